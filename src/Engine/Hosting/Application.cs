namespace Pralix.Engine;

/// <summary>Application-wide requests the game makes of its host.</summary>
public static class Application
{
    /// <summary>True once the game asked to quit; a window host closes after the current frame.</summary>
    public static bool IsQuitRequested => World.Current.QuitRequested;

    /// <summary>Asks the host to close the application after this frame.</summary>
    public static void Quit() => World.Current.QuitRequested = true;

    /// <summary>
    /// Asks the host to close after this frame because the game cannot go on (the reason is already logged); the
    /// process then ends with the failure exit code.
    /// </summary>
    public static void Fail()
    {
        World.Current.QuitRequested = true;
        World.Current.Failed = true;
    }
}
