/*
 * Checks how a sky component scrolls its material's texture offset. Each test hangs the component
 * on a sphere with a known material, runs half-second frames on a headless host, and reads the
 * offset back. The world is reset before the host is created and again after each test, since it
 * is shared static state.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Match;

namespace Pralix.Game.Tests.Match;

public sealed class MySkyTests : IDisposable
{
    private readonly HeadlessHost host;

    public MySkyTests()
    {
        World.Reset();
        host = new HeadlessHost { FrameTime = 0.5f };
    }

    public void Dispose() => World.Reset();

    /// <summary>
    /// In the first case x goes 0.96 + 0.1 = 1.06, wraps to 0.06, then reaches 0.16. The direction
    /// decides which axes move: y keeps 0.5 there despite its speed.
    /// </summary>
    [Theory]
    [InlineData(MySky.UVDirection.X, 0.2f, 0.1f, 0.96f, 0.5f, 0.16f, 0.5f)]
    [InlineData(MySky.UVDirection.Y, 0.2f, 0.1f, 0.96f, 0.5f, 0.96f, 0.6f)]
    [InlineData(MySky.UVDirection.XY, 0.2f, -0.1f, 0.96f, -0.98f, 0.16f, -0.08f)]
    [InlineData(MySky.UVDirection.XY, 0.01f, 0f, 0.999f, 0f, 0.009f, 0f)]
    public void Clouds_drift_by_real_time_and_wrap_once_past_one(MySky.UVDirection direction, float xSpeed, float ySpeed,
        float startX, float startY, float endX, float endY)
    {
        var material = new Material { mainTextureOffset = new Vector2(startX, startY) };
        GameObject go = PrimitiveMesh.CreateObject(PrimitiveType.Sphere, "Sky");
        go.GetComponent<MeshRenderer>()!.material = material;
        MySky sky = go.AddComponent<MySky>();
        sky.uvDirection = direction;
        sky.xSpeed = xSpeed;
        sky.ySpeed = ySpeed;

        host.RunFrames(1);
        Vector2 afterFirst = material.mainTextureOffset;
        host.RunFrames(1);

        // Two half-second frames: a second of drift, wrapped by one step as it passes 1 or -1.
        Assert.Equal(endX, material.mainTextureOffset.X, 3);
        Assert.Equal(endY, material.mainTextureOffset.Y, 3);
        Assert.NotEqual(afterFirst, material.mainTextureOffset);
    }

    [Fact]
    public void The_sky_keeps_drifting_while_the_game_is_paused()
    {
        var material = new Material();
        GameObject go = PrimitiveMesh.CreateObject(PrimitiveType.Sphere, "Sky");
        go.GetComponent<MeshRenderer>()!.material = material;
        MySky sky = go.AddComponent<MySky>();
        sky.xSpeed = 0.1f;
        // With game time stopped, only unscaled time can move the offset: 0.1 per second over two
        // half-second frames gives 0.1.
        Time.TimeScale = 0f;

        host.RunFrames(2);

        Assert.Equal(0.1f, material.mainTextureOffset.X, 3);
    }
}
