// Each test builds its own world (the current world is per thread), so test classes run in parallel.
[assembly: CollectionBehavior(DisableTestParallelization = false)]

// Every line the engine logs during a test goes to that test; an error it did not expect fails it.
[assembly: TestFramework("Pralix.Testing.TestLogFramework", "Pralix.Game.Tests")]
