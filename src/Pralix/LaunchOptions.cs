using System.Globalization;
using Pralix.App;
using Pralix.DevTools;

namespace Pralix.Desktop;

/// <summary>The options the game accepts on its command line.</summary>
public sealed class LaunchOptions
{
    /// <summary>The text printed for <c>--help</c>.</summary>
    public static string Usage =>
        "Usage: Pralix [options]\n"
        + "  --frames N         quit after N frames\n"
        + "  --screenshot FILE  save the last frame as a PNG image\n"
        + "  --seed N           seed the random numbers, for a repeatable run\n"
        + "  --data-dir DIR     keep saved progress and settings in DIR (as PRALIX_DATA_DIR does)\n"
        + "  --quality TIER     force the graphics tier: worst, low, medium or high\n"
        + "  --video-memory MB  the graphics card's memory, used to pick the tier (default 1024)\n"
        + "  --scene NAME       development: start in one of these scenes instead of the game (see the README):\n"
        + Wrapped(DevScenes.Names, "                     ", 100)
        + "  --fixed-step       advance every frame by exactly 1/60 s of game time (repeatable window runs)\n"
        + "  --size WxH         open the window at this size in pixels (default 1280x720)\n"
        + "  --fps              development: show the frame rate in the top-right corner\n"
        + "  --verbose          print the whole log on the console, not only warnings and errors\n"
        + "  --help             show this text\n";

    /// <summary>Quit after this many frames; null runs until the window is closed.</summary>
    public int? Frames { get; private set; }

    /// <summary>Where to save the last frame as PNG; null saves nothing.</summary>
    public string? ScreenshotPath { get; private set; }

    /// <summary>The random seed; null leaves the seed to the clock.</summary>
    public int? Seed { get; private set; }

    /// <summary>The folder for the preferences file; null uses PRALIX_DATA_DIR or the user's data folder.</summary>
    public string? DataDir { get; private set; }

    /// <summary>The forced quality tier; null lets the machine's memory decide.</summary>
    public Quality? Quality { get; private set; }

    /// <summary>The graphics card's memory in megabytes; null keeps the default.</summary>
    public int? VideoMemory { get; private set; }

    /// <summary>The development scene to start in; null starts the game.</summary>
    public string? Scene { get; private set; }

    /// <summary>The window size in pixels; null keeps the default.</summary>
    public (int Width, int Height)? Size { get; private set; }

    /// <summary>True when <c>--fixed-step</c> was given: every frame is 1/60 s of game time.</summary>
    public bool FixedStep { get; private set; }

    /// <summary>True when <c>--fps</c> was given: the frame-rate label is shown over every screen.</summary>
    public bool ShowFps { get; private set; }

    /// <summary>True when <c>--verbose</c> was given: every log line reaches the console, not only warnings and errors.</summary>
    public bool Verbose { get; private set; }

    /// <summary>True when <c>--help</c> was given.</summary>
    public bool ShowHelp { get; private set; }

    /// <summary>
    /// Reads <paramref name="args"/>. On a bad command line returns false with a one-line
    /// <paramref name="error"/>; options are then left unset.
    /// </summary>
    public static bool TryParse(IReadOnlyList<string> args, out LaunchOptions options, out string? error)
    {
        options = new LaunchOptions();
        error = null;
        for (int i = 0; i < args.Count && error == null; i++)
        {
            string name = args[i];
            if (name == "--help" || name == "-h")
            {
                options.ShowHelp = true;
                continue;
            }

            if (name == "--fixed-step")
            {
                options.FixedStep = true;
                continue;
            }

            if (name == "--fps")
            {
                options.ShowFps = true;
                continue;
            }

            if (name == "--verbose")
            {
                options.Verbose = true;
                continue;
            }

            if (!IsKnown(name))
            {
                error = $"unknown option '{name}'";
                break;
            }

            // A following option is a forgotten value, not a file or folder named "--frames".
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                error = $"option '{name}' needs a value";
                break;
            }

            error = options.Apply(name, args[++i]);
        }

        if (error != null)
        {
            options = new LaunchOptions();
            return false;
        }

        return true;
    }

    private static bool IsKnown(string name) =>
        name is "--frames" or "--screenshot" or "--seed" or "--data-dir" or "--quality" or "--video-memory"
            or "--scene" or "--size";

    private string? Apply(string name, string value)
    {
        switch (name)
        {
            case "--frames":
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames < 1)
                {
                    return $"--frames needs a whole number of at least 1, not '{value}'";
                }

                Frames = frames;
                return null;
            case "--seed":
                if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
                {
                    return $"--seed needs a whole number, not '{value}'";
                }

                Seed = seed;
                return null;
            case "--quality":
                if (!QualityManager.TryParseQuality(value, out Quality quality))
                {
                    return $"--quality needs worst, low, medium or high, not '{value}'";
                }

                Quality = quality;
                return null;
            case "--video-memory":
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int megabytes) || megabytes < 1)
                {
                    return $"--video-memory needs a whole number of megabytes, not '{value}'";
                }

                VideoMemory = megabytes;
                return null;
            case "--scene":
                if (Array.IndexOf(DevScenes.Names, value) < 0)
                {
                    return $"--scene needs {string.Join(" or ", DevScenes.Names)}, not '{value}'";
                }

                Scene = value;
                return null;
            case "--size":
                return ApplySize(value);
            case "--screenshot":
                ScreenshotPath = NonEmpty(value);
                return ScreenshotPath == null ? "--screenshot needs a file name" : null;
            default:
                DataDir = NonEmpty(value);
                return DataDir == null ? "--data-dir needs a folder" : null;
        }
    }

    private string? ApplySize(string value)
    {
        string[] parts = value.Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int height)
            && width >= 320 && height >= 240 && width <= 8192 && height <= 8192)
        {
            Size = (width, height);
            return null;
        }

        return $"--size needs a width and a height such as 1280x720 (at least 320x240), not '{value}'";
    }

    // The names joined by commas into indented lines of at most width characters.
    private static string Wrapped(IReadOnlyList<string> names, string indent, int width)
    {
        var text = new System.Text.StringBuilder();
        var line = new System.Text.StringBuilder(indent);
        for (int i = 0; i < names.Count; i++)
        {
            string item = names[i] + (i + 1 < names.Count ? "," : "");
            if (line.Length > indent.Length && line.Length + 1 + item.Length > width)
            {
                text.Append(line).Append('\n');
                line.Clear().Append(indent);
            }

            line.Append(line.Length > indent.Length ? " " : "").Append(item);
        }

        return text.Append(line).Append('\n').ToString();
    }

    private static string? NonEmpty(string value) => string.IsNullOrWhiteSpace(value) ? null : value;
}
