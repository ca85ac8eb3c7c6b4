using System.Diagnostics.CodeAnalysis;
using Pralix.App;
using Pralix.DevTools;
using Pralix.Engine;
using Pralix.Engine.Raylib;
using Pralix.Platform;
using Pralix.Scenes;

namespace Pralix.Desktop;

/// <summary>The game's entry point: reads the options, opens the window host and runs the game in it.</summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The launcher answers its command line on the console.")]
public static class Program
{
    /// <summary>The game's folder under the user's data folder.</summary>
    public const string DataFolderName = "pralix";

    /// <summary>The environment variable that puts the data folder elsewhere (tests always set it).</summary>
    public const string DataDirVariable = "PRALIX_DATA_DIR";

    public static int Main(string[] args)
    {
        if (!LaunchOptions.TryParse(args, out LaunchOptions options, out string? error))
        {
            Console.Error.WriteLine($"pralix: {error} (see --help)");
            return ExitCodes.Usage;
        }

        if (options.ShowHelp)
        {
            Console.Out.Write(LaunchOptions.Usage);
            return ExitCodes.Success;
        }

        var console = new ConsoleLogSink(options.Verbose ? LogLevel.Info : LogLevel.Warning);
        Log.Sink = console;
        if (options.Seed is int seed)
        {
            Rand.Seed(seed);
        }

        QualityManager.QualityOverride = options.Quality;
        if (options.VideoMemory is int megabytes)
        {
            QualityManager.GraphicsMemorySize = megabytes;
        }

        var host = new RaylibHost(new RaylibHostSettings
        {
            Width = options.Size?.Width ?? 1280,
            Height = options.Size?.Height ?? 720,
            MaxFrames = options.Frames,
            ScreenshotPath = options.ScreenshotPath,
            FixedStep = options.FixedStep ? 1f / 60f : null,
        });
        FileLogSink? logFile = null;
        try
        {
            return host.Run(() => logFile = StartGame(options, console));
        }
        finally
        {
            Log.Sink = console;
            logFile?.Dispose();
        }
    }

    // Runs once the window is open, so a run without a display leaves the data folder untouched.
    // The host flushes the preferences when the window closes.
    private static FileLogSink? StartGame(LaunchOptions options, ConsoleLogSink console)
    {
        string dataDir = options.DataDir ?? FilePreferenceStore.DefaultDirectory(DataFolderName, DataDirVariable);
        FileLogSink? logFile = FileLogSink.Open(dataDir, out string? logProblem);
        Log.Sink = logFile != null ? new TeeLogSink(logFile, console) : console;
        if (logProblem != null)
        {
            Log.Warning("The log cannot be written to " + Path.Combine(dataDir, FileLogSink.FileName) + ": " + logProblem);
        }

        var store = new FilePreferenceStore(dataDir);
        SaveFailureNotice.Watch(store);
        Prefs.Store = store;
        AdSettings.Current = AdSettings.Load(Path.Combine(AppContext.BaseDirectory, "ads.json"));
        ExternalLinks.Opener = OpenInBrowser;
        if (options.ShowFps)
        {
            FrameRateOverlay.Create();
        }

        if (options.Scene != null)
        {
            DevScenes.Start(options.Scene);
            return logFile;
        }

        GameScenes.Start();
        return logFile;
    }

    // The address is a checked http(s) address (see ExternalLinks.Open), handed to the desktop's opener as a
    // single argument, never through a shell command line.
    private static void OpenInBrowser(Uri address)
    {
        try
        {
            using var opener = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning("Could not open " + address.AbsoluteUri + ": " + e.Message);
        }
    }
}
