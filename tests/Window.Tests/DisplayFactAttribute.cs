using Pralix.Engine.Raylib;

namespace Pralix.Window.Tests;

/// <summary>
/// A test that opens the game's window. Without a display it is reported as skipped, with the reason; under CI
/// (<c>CI=true</c>) a display is part of the set-up, so the test runs and fails instead.
/// </summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        Skip = SkipReason();
    }

    // The runner builds these attributes on several threads at once, and Xlib connections opened concurrently
    // fail now and then; one probe per test run gives every test the same answer. Its connection stays open for
    // the whole run: an X server resets whenever its last client leaves, and a game starting during that reset
    // cannot reach the display, so the server must never be left without a client between two games.
    private static readonly Lazy<string?> Problem = new(HoldDisplay, LazyThreadSafetyMode.ExecutionAndPublication);

    private static DisplayConnection? heldDisplay;

    /// <summary>Why a window test cannot run here, or null when it can (always null under CI).</summary>
    internal static string? SkipReason() =>
        Environment.GetEnvironmentVariable("CI") == "true" ? null : Problem.Value;

    private static string? HoldDisplay()
    {
        heldDisplay = DisplayProbe.Open(out string? problem);
        return problem;
    }
}
