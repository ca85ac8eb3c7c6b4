/*
 * Checks that TimeFreeze counts its open freezes, so that overlapping ones hold the game until the
 * last ends, and that the loading scene drops any left open. The count and the time scale outlive
 * a test, hence the reset on both sides.
 */
using Pralix.Engine;
using Pralix.Match;
using Pralix.Scenes;

namespace Pralix.Game.Tests.Match;

public sealed class TimeFreezeTests : IDisposable
{
    public TimeFreezeTests() => World.Reset();

    public void Dispose() => World.Reset();

    [Fact]
    public void Play_gets_its_speed_back_only_when_the_last_open_freeze_ends()
    {
        TimeFreeze.Begin(TimeFreeze.TouchToStart);
        TimeFreeze.Begin(TimeFreeze.Popup);
        Assert.Equal(TimeFreeze.Popup, Time.TimeScale);

        TimeFreeze.End();
        Assert.Equal(1, TimeFreeze.Count);
        Assert.NotEqual(1f, Time.TimeScale);

        TimeFreeze.End();
        // One End too many must leave the count at 0, not -1.
        TimeFreeze.End();
        Assert.Equal((0, 1f), (TimeFreeze.Count, Time.TimeScale));
    }

    [Fact]
    public void The_loading_scene_clears_a_freeze_left_open_by_a_way_out_of_the_match()
    {
        var host = new HeadlessHost();
        TimeFreeze.Begin(TimeFreeze.Popup);
        LoadingSceneBuilder.BuildScreen();

        host.RunFrames(1);

        Assert.Equal((0, 1f), (TimeFreeze.Count, Time.TimeScale));
        // A fresh pair must balance, which a leftover count would prevent.
        TimeFreeze.Begin(TimeFreeze.Popup);
        TimeFreeze.End();
        Assert.Equal(1f, Time.TimeScale);
    }
}
