using Pralix.Engine;

namespace Pralix.DevTools;

/// <summary>
/// Scripted quick matches in the window, started like development scenes: a player touches the HUD's buttons
/// and the run ends at a named moment, so its last frame shows that moment.
/// </summary>
public static class MatchWalks
{
    public const string Pitch = "main-pitch";
    public const string Aim = "main-aim";
    public const string Meter = "main-meter";
    public const string Batted = "main-batted";
    public const string Card = "main-card";
    public const string Inning = "main-inning";

    /// <summary>Every walk's name.</summary>
    public static readonly string[] Names = { Pitch, Aim, Meter, Batted, Card, Inning };

    /// <summary>Starts the quick match with the driver that stops at <paramref name="walk"/>.</summary>
    public static void Start(string walk, int seed)
    {
        QuickMatchScene.Start();
        var driver = new GameObject("MatchWalk");
        EngineObject.DontDestroyOnLoad(driver);
        MatchWalkDriver walker = driver.AddComponent<MatchWalkDriver>();
        walker.moment = walk;
        walker.player = new HudTouchPlayer(seed);
    }
}
