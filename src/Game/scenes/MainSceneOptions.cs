namespace Pralix.Scenes;

/// <summary>How the match scene is built: drawn in a window, or bare for a headless run; with or without the HUD.</summary>
public sealed record MainSceneOptions(bool Drawn, bool Bodies, bool Hud)
{
    /// <summary>The window's scene: the field drawn, the players' bodies, the HUD.</summary>
    public static readonly MainSceneOptions Window = new(true, true, true);

    /// <summary>A headless scene: no drawing, no bodies, and no HUD (the caller puts its own).</summary>
    public static readonly MainSceneOptions Headless = new(false, false, false);

    /// <summary>A headless scene played through the real HUD.</summary>
    public static readonly MainSceneOptions HeadlessWithHud = new(false, false, true);
}
