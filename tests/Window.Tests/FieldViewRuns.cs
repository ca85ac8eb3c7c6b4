using System.Globalization;

namespace Pralix.Window.Tests;

/// <summary>
/// The field views run once each, one after the other (more windows at once strain the software renderer of the
/// virtual screen), with a fixed step and a seed: the batting view at 1280 × 720 and
/// at 800 × 480, the pitching view, a fly ball coming down in the outfield and a grounder fielded by the
/// shortstop. Shared by the tests that look at the screenshots.
/// </summary>
public sealed class FieldViewRuns : IDisposable
{
    /// <summary>The shots: name, scene, frames, window size.</summary>
    public static readonly (string Name, string Scene, int Frames, int Width, int Height)[] Shots =
    {
        ("batting", "field", 20, 1280, 720),
        ("batting-small", "field", 20, 800, 480),
        ("pitching", "field-pitching", 20, 1280, 720),
        ("outfield", "field-outfield", 236, 1280, 720),
        ("grounder", "field-first", 150, 1280, 720),
    };

    private readonly Dictionary<string, ScreenshotRun> runs;

    public FieldViewRuns()
    {
        using var slots = new SemaphoreSlim(1);
        Task<(string, ScreenshotRun)>[] started = Shots.Select(shot => Task.Run(() =>
        {
            slots.Wait();
            try
            {
                return (shot.Name, new ScreenshotRun(new[]
                {
                    "--scene", shot.Scene, "--fixed-step", "--seed", "3",
                    "--frames", shot.Frames.ToString(CultureInfo.InvariantCulture),
                    "--size", FormattableString.Invariant($"{shot.Width}x{shot.Height}"),
                }));
            }
            finally
            {
                slots.Release();
            }
        })).ToArray();
        Task.WaitAll(started);
        runs = started.ToDictionary(t => t.Result.Item1, t => t.Result.Item2);
    }

    public ScreenshotRun this[string name] => runs[name];

    public void Dispose()
    {
        foreach (ScreenshotRun run in runs.Values)
        {
            run.Dispose();
        }
    }
}
