using Pralix.DevTools;

namespace Pralix.Window.Tests;

/// <summary>
/// Quick matches in the real window played by injected touches on the HUD, each stopping at its moment: the
/// pitch choice, the aim box, the timing meter and a pre-pitch card (the moments of the first pitch, which a
/// real-time window reaches within seconds); started side by side and shared by the tests that look at them.
/// </summary>
public sealed class HudWalkRuns : IDisposable
{
    /// <summary>The most frames a walk may take; each ends itself at its moment.</summary>
    public const int MaxFrames = 3000;

    /// <summary>The walks run.</summary>
    public static readonly string[] Walks = { MatchWalks.Pitch, MatchWalks.Aim, MatchWalks.Meter, MatchWalks.Card };

    private readonly Dictionary<string, ScreenshotRun> runs;

    public HudWalkRuns()
    {
        ScreenshotRun[] done = Walks.AsParallel().AsOrdered().Select(Walk).ToArray();
        runs = Walks.Zip(done).ToDictionary(p => p.First, p => p.Second);
    }

    /// <summary>The run that stopped at <paramref name="walk"/>.</summary>
    public ScreenshotRun Of(string walk) => runs[walk];

    public void Dispose()
    {
        foreach (ScreenshotRun run in runs.Values)
        {
            run.Dispose();
        }
    }

    private static ScreenshotRun Walk(string walk) =>
        new(new[] { "--scene", walk, "--fixed-step" }, MaxFrames);
}
