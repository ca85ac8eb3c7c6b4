// Window tests start the game process one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
