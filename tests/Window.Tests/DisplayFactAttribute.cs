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
    // fail now and then; one probe per test run gives every test the same answer.
    private static readonly Lazy<string?> Problem = new(DisplayProbe.FindProblem, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Why a window test cannot run here, or null when it can (always null under CI).</summary>
    internal static string? SkipReason() =>
        Environment.GetEnvironmentVariable("CI") == "true" ? null : Problem.Value;
}
