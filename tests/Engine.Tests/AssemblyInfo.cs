// Each test builds its own world (the current world is per thread), so test classes run in parallel.
[assembly: CollectionBehavior(DisableTestParallelization = false)]
