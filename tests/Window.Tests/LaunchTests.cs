/*
 * Checks the game's command line at two levels. Two tests start the built game through GameProcess
 * and judge its exit code and error output; the others call LaunchOptions.TryParse in the test
 * process, so they need neither a window nor a child process.
 */
using Pralix.App;
using Pralix.Desktop;
using Pralix.Engine.Raylib;

namespace Pralix.Window.Tests;

public class LaunchTests
{
    [Fact]
    public void WithoutADisplayTheGameFailsWithOneClearLine()
    {
        // A null value removes the variable from the child's environment, so neither X11 nor
        // Wayland can be found even when the test machine has a display.
        GameProcess.Result result = GameProcess.Run(
            new[] { "--frames", "1" },
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.Equal(ExitCodes.NoDisplay, result.ExitCode);
        // The newline ending the message would otherwise add an empty entry and break the count of
        // one.
        string[] lines = result.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.Contains("display", lines[0], StringComparison.Ordinal);
        Assert.DoesNotContain("Exception", result.StdErr + result.StdOut, StringComparison.Ordinal);
    }

    [Fact]
    public void ABadCommandLineIsOneLineAndExitCodeTwo()
    {
        GameProcess.Result result = GameProcess.Run(new[] { "--frames", "many" });

        Assert.Equal(ExitCodes.Usage, result.ExitCode);
        Assert.Single(result.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        // The values include a space in a path, a negative seed that begins with a dash like an
        // option, and an upper-case quality name.
        string[] args =
        {
            "--frames", "30", "--screenshot", "a b.png", "--seed", "-4", "--data-dir", "/tmp/x", "--quality", "LOW",
            "--video-memory", "512", "--scene", "uitest", "--fps", "--size", "800x480", "--verbose",
        };

        Assert.True(LaunchOptions.TryParse(args, out LaunchOptions options, out string? error), error);
        Assert.Equal((30, "a b.png", -4, "/tmp/x"), (options.Frames, options.ScreenshotPath, options.Seed, options.DataDir));
        Assert.Equal((Quality.Low, 512), (options.Quality, options.VideoMemory));
        Assert.Equal(("uitest", (800, 480)), (options.Scene, options.Size));
        Assert.True(options.ShowFps && options.Verbose);
        Assert.False(options.ShowHelp);
    }

    /// <summary>
    /// 99999999999 exceeds int's 2147483647, and "--screenshot --frames" shows that an option name
    /// is not taken as a value.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "1.5")]
    [InlineData("--frames", "99999999999")]
    [InlineData("--seed", "x")]
    [InlineData("--screenshot", "--frames")]
    [InlineData("--data-dir", " ")]
    [InlineData("--data-dir")]
    [InlineData("--speed", "2")]
    [InlineData("--quality", "ultra")]
    [InlineData("--video-memory", "0")]
    [InlineData("--scene", "menu")]
    [InlineData("--size", "800")]
    [InlineData("--size", "800x")]
    [InlineData("--size", "100x100")]
    [InlineData("--size", "800x480x2")]
    public void BadOptionsAreRefusedWithAReason(params string[] args)
    {
        Assert.False(LaunchOptions.TryParse(args, out LaunchOptions options, out string? error));
        Assert.False(string.IsNullOrWhiteSpace(error));
        // Even a refused parse hands back an options object, with no frame count set.
        Assert.Null(options.Frames);
    }
}
