namespace Pralix.Scenes;

/// <summary>How the match scene is built: drawn in a window with its stand-in HUD, or bare for a headless run.</summary>
public sealed record MainSceneOptions(bool Drawn, bool Bodies, bool PlaceholderHud)
{
    /// <summary>The window's scene: the field drawn, the players' bodies, the placeholder HUD.</summary>
    public static readonly MainSceneOptions Window = new(true, true, true);

    /// <summary>A headless scene: no drawing, no bodies, and no HUD (the caller puts its own).</summary>
    public static readonly MainSceneOptions Headless = new(false, false, false);
}
