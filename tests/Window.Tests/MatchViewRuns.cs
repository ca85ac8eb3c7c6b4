using System.Globalization;

namespace Pralix.Window.Tests;

/// <summary>
/// A real match in the window ("main" with a fixed step and a seed), run once for each moment, one run after the
/// other (more windows at once strain the software renderer of the virtual screen): the batting view before the
/// first pitch, the pitching view as the pitch flies, a batted ball in the outfield (seed 3, the second pitch is
/// hit to centre) and a grounder thrown to first (seed 5, the third pitch).
/// </summary>
public sealed class MatchViewRuns : IDisposable
{
    /// <summary>The shots: name, seed, frames.</summary>
    public static readonly (string Name, int Seed, int Frames)[] Shots =
    {
        ("batting", 3, 30),
        ("pitching", 3, 180),
        ("outfield", 3, 845),
        ("first", 5, 1275),
    };

    private readonly Dictionary<string, ScreenshotRun> runs = new();

    public MatchViewRuns()
    {
        foreach ((string name, int seed, int frames) in Shots)
        {
            runs[name] = new ScreenshotRun(
                new[] { "--scene", "main", "--fixed-step", "--seed", seed.ToString(CultureInfo.InvariantCulture) },
                frames);
        }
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
