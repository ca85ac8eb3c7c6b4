namespace Pralix.Scenes;

/// <summary>
/// How the match scene is built: drawn in a window or not, and which HUD answers the user's choices. The field,
/// the players with their bats and outfits, the ball and the cameras are the same in every form.
/// </summary>
public sealed record MainSceneOptions(bool Drawn, bool Hud)
{
    /// <summary>The window's scene: the park drawn, the HUD.</summary>
    public static readonly MainSceneOptions Window = new(true, true);

    /// <summary>A headless scene with no HUD (the caller puts its own).</summary>
    public static readonly MainSceneOptions Headless = new(false, false);

    /// <summary>A headless scene played through the real HUD.</summary>
    public static readonly MainSceneOptions HeadlessWithHud = new(false, true);

    /// <summary>The window's scene playing by itself behind a stand-in HUD that draws nothing (for watching the field).</summary>
    public static readonly MainSceneOptions SelfPlayingWindow = new(true, false) { SelfPlaying = true };

    /// <summary>Whether a stand-in HUD answers every choice, so the match plays by itself.</summary>
    public bool SelfPlaying { get; init; }
}
