namespace Pralix.Scenes;

/// <summary>How the match scene is built: drawn in a window, or bare for a headless run; with or without the HUD.</summary>
public sealed record MainSceneOptions(bool Drawn, bool Bodies, bool Hud)
{
    /// <summary>The window's scene: the field drawn, the players' bodies, the HUD.</summary>
    public static readonly MainSceneOptions Window = new(true, true, true);

    /// <summary>A headless scene: no drawing, no bodies, and no HUD (the caller puts its own).</summary>
    public static readonly MainSceneOptions Headless = new(false, false, false);

    /// <summary>The window's scene playing by itself behind a stand-in HUD that draws nothing (for watching the field).</summary>
    public static readonly MainSceneOptions SelfPlayingWindow = new(true, true, false) { SelfPlaying = true };

    /// <summary>Whether a stand-in HUD answers every choice, so the match plays by itself.</summary>
    public bool SelfPlaying { get; init; }

    /// <summary>A headless scene played through the real HUD.</summary>
    public static readonly MainSceneOptions HeadlessWithHud = new(false, false, true);
}
