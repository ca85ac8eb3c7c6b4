// Window tests start the game process one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// Every line the engine logs during a test goes to that test; an error it did not expect fails it.
[assembly: TestFramework("Pralix.Testing.TestLogFramework", "Pralix.Window.Tests")]
