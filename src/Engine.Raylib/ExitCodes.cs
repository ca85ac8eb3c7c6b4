namespace Pralix.Engine.Raylib;

/// <summary>Process exit codes of the game, so scripts and tests can tell failures apart.</summary>
public static class ExitCodes
{
    /// <summary>The game ran and closed normally.</summary>
    public const int Success = 0;

    /// <summary>The game ran but something it was asked to do failed (for example writing the screenshot).</summary>
    public const int Failure = 1;

    /// <summary>The command line could not be understood.</summary>
    public const int Usage = 2;

    /// <summary>No display was available to open the window on.</summary>
    public const int NoDisplay = 3;
}
