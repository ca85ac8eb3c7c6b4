namespace Pralix.Engine.Raylib;

/// <summary>How the window host opens its window and when it stops.</summary>
public sealed class RaylibHostSettings
{
    /// <summary>The window title.</summary>
    public string Title { get; init; } = "Pralix";

    /// <summary>The window's starting width in pixels.</summary>
    public int Width { get; init; } = 1280;

    /// <summary>The window's starting height in pixels.</summary>
    public int Height { get; init; } = 720;

    /// <summary>Close after this many frames; null runs until the player closes the window.</summary>
    public int? MaxFrames { get; init; }

    /// <summary>Save the last frame drawn to this file as PNG; null saves nothing.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>When set, every frame advances the game by exactly this many seconds, whatever the real frame time.</summary>
    public float? FixedStep { get; init; }
}
