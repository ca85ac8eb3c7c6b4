// The engine keeps one current world, clock and random source; tests take turns with them.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
