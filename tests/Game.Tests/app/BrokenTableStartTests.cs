using Pralix.Engine;
using Pralix.Scenes;

namespace Pralix.Game.Tests.App;

/// <summary>A shipped table that cannot be used stops the game's start cleanly, as the window host runs it.</summary>
public sealed class BrokenTableStartTests : AppCoreTestBase
{
    public BrokenTableStartTests()
    {
        // The window host logs what game code throws and goes on, so a follow-on fault would show as a line.
        World.RethrowExceptions = false;
    }

    public override void Dispose()
    {
        Resources.ClearOverrides();
        base.Dispose();
    }

    [Theory]
    [InlineData("PitcherDataList", "<broken")]
    [InlineData("LevelDataList", "<Root></Root>")]
    public void TheTableErrorIsTheOnlyLineAndTheGameAsksToEndWithAFailure(string table, string text)
    {
        Resources.OverrideText("Data/" + table, text);
        using LogCapture log = Log.Capture();

        // The window host runs frames until the game asks to end.
        GameScenes.Start();
        Host.RunUntil(() => World.QuitRequested, 1f);
        int framesToQuit = Time.FrameCount;

        Assert.True(World.Failed, "the game did not report a failure");
        Assert.True(framesToQuit <= 1, $"the game asked to end only after {framesToQuit} frames");
        string error = Assert.Single(log.Errors);
        Assert.StartsWith("Data/" + table, error, StringComparison.Ordinal);
        Assert.DoesNotContain(log.Messages, m => m.Contains("Exception", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Messages, m => m.Contains("New team set up", StringComparison.Ordinal));
        Assert.Empty(Preferences.WriteLog);
        Assert.Equal(0, Preferences.SaveCount);
    }
}
