/*
 * Checks that TrailRenderEnabler turns the trail off on small screens. Screen size and trail are
 * set up before the enabler is added, and no frame runs before the assertion, so adding it must
 * suffice.
 */
using Pralix.Engine;
using Pralix.Field;

namespace Pralix.Game.Tests.Field;

public sealed class TrailRenderEnablerTests
{
    [Theory]
    [InlineData(320, 480, false)] // a small phone's screen: narrower than 500
    [InlineData(800, 329, false)] // lower than 330
    [InlineData(1280, 720, true)]
    public void The_trail_is_switched_off_on_a_small_phone_only(int width, int height, bool trailShown)
    {
        World.Reset();
        var host = new HeadlessHost();
        host.SetScreenSize(width, height);
        var ball = new GameObject("Ball");
        TrailRenderer trail = ball.AddComponent<TrailRenderer>();
        ball.AddComponent<TrailRenderEnabler>();

        Assert.Equal(trailShown, trail.enabled);
    }
}
