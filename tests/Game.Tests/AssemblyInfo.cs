// The game keeps one current world, clock, random source and set of managers; tests take turns with them.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
