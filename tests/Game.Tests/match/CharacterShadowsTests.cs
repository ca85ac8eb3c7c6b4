/*
 * Checks how often each player's shadow is redrawn, depending on how large the player appears. Two
 * equal bodies stand 3 m and 113 m from the camera, and a shadow counts as drawn in a frame when
 * its shadow camera is enabled after the step. The frame numbers gathered per player are turned
 * into gaps and compared with the redraw intervals of CharacterShadows.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Match;

namespace Pralix.Game.Tests.Match;

public sealed class CharacterShadowsTests : IDisposable
{
    private const int PlayerLayer = 20;

    private readonly HeadlessHost host;

    public CharacterShadowsTests()
    {
        World.Reset();
        host = new HeadlessHost();
        host.SetScreenSize(1280, 720);
    }

    public void Dispose() => World.Reset();

    [Fact]
    public void Every_shadow_draws_on_the_first_frame_then_a_tall_player_every_other_frame_and_a_small_one_every_sixth()
    {
        var view = new GameObject("View").AddComponent<Camera>();
        view.transform.position = new Vector3(0f, 1f, -3f);
        var root = new GameObject("Players");
        // Players, light and layer have to be in place before the component wakes, so the root
        // stays inactive until then.
        root.SetActive(false);
        Player(root, "Near", new Vector3(0f, 0.9f, 0f));
        Player(root, "Far", new Vector3(0f, 0.9f, 110f));
        CharacterShadows shadows = root.AddComponent<CharacterShadows>();
        shadows.lightTrans = new GameObject("Sun").transform;
        shadows.lightTrans.rotation = QuaternionEx.Euler(60f, 30f, 0f);
        shadows.shadowCasterLayer = 1 << PlayerLayer;
        root.SetActive(true);

        var drawn = new[] { new List<int>(), new List<int>() };
        for (int frame = 1; frame <= 30; frame++)
        {
            host.Step(1f / 60f);
            for (int i = 0; i < 2; i++)
            {
                if (shadows.shadows[i].mShadowCamera!.enabled)
                {
                    drawn[i].Add(frame);
                }
            }
        }

        Assert.Equal(1, drawn[0][0]);
        Assert.Equal(1, drawn[1][0]);
        Assert.All(Gaps(drawn[0]), gap => Assert.Equal(CharacterShadows.TallRedrawFrames, gap));
        Assert.All(Gaps(drawn[1]), gap => Assert.Equal(CharacterShadows.SmallRedrawFrames, gap));
        // Assert.All passes on an empty list, so this makes sure there were gaps to check.
        Assert.True(drawn[1].Count >= 4, "the far player's shadow stopped being drawn");
    }

    /// <summary>
    /// Leaves out the gap after the first frame, because the shared first draw need not fit a
    /// shadow's later rhythm: draws at 1, 6, 12, 18 give 6 and 6, without the 5.
    /// </summary>
    private static IEnumerable<int> Gaps(List<int> frames) => frames.Skip(2).Zip(frames.Skip(1), (b, a) => b - a);

    private static void Player(GameObject root, string name, Vector3 at)
    {
        var player = new GameObject(name);
        player.transform.SetParent(root.transform, false);
        GameObject body = PrimitiveMesh.CreateObject(PrimitiveType.Cube, name + " Body");
        body.Layer = PlayerLayer;
        body.transform.SetParent(player.transform, false);
        body.transform.position = at;
        body.transform.localScale = new Vector3(0.5f, 1.8f, 0.3f);
    }
}
