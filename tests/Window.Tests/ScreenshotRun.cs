namespace Pralix.Window.Tests;

/// <summary>
/// One run of the game for 30 frames with a screenshot, shared by the tests that look at it. The save folder
/// and the screenshot live in a temporary folder that is removed afterwards.
/// </summary>
public sealed class ScreenshotRun : IDisposable
{
    public ScreenshotRun()
    {
        Folder = Directory.CreateTempSubdirectory("pralix-window-test-").FullName;
        ScreenshotPath = Path.Combine(Folder, "shot.png");
        DataDir = Path.Combine(Folder, "data");
        Result = GameProcess.Run(new[]
        {
            "--frames", "30", "--screenshot", ScreenshotPath, "--data-dir", DataDir, "--seed", "7",
        });
    }

    public string Folder { get; }

    public string ScreenshotPath { get; }

    public string DataDir { get; }

    public GameProcess.Result Result { get; }

    /// <summary>Fails the calling test, with the game's error output, unless the run ended with exit code 0.</summary>
    public void AssertEndedCleanly()
    {
        Assert.True(Result.ExitCode == 0, $"exit code {Result.ExitCode}; stderr:\n{Result.StdErr}");
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}
