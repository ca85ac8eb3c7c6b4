/*
 * Checks the player's animation clips: their fixed positions in the controller's list, their
 * names, wrap modes and layers, and how the two swing clips blend. Callers reach some clips by
 * index, so the order of the list is part of what is tested. The blend tests build several bodies
 * in one world, start a swing on each and run the same frames for all, so that wrist positions can
 * be compared at the same moment.
 */
using System.Numerics;
using System.Reflection;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.Animation;
using Pralix.Field;

namespace Pralix.Game.Tests.Art;

public sealed class PlayerClipsTests : IDisposable
{
    private static readonly IReadOnlyList<AnimationClip> Clips = PlayerClips.Controller.animationClips;

    private readonly HeadlessHost host;

    public PlayerClipsTests()
    {
        World.Reset();
        host = new HeadlessHost();
    }

    public void Dispose() => World.Reset();

    [Theory]
    [InlineData(4, AnimationName.idleBatter, WrapMode.Loop, 0)]
    [InlineData(9, AnimationName.run, WrapMode.Loop, 0)]
    [InlineData(11, AnimationName.swingDown, WrapMode.Once, 1)]
    [InlineData(13, AnimationName.swingUp, WrapMode.Once, 0)]
    [InlineData(14, AnimationName.idleThrow, WrapMode.Loop, 0)]
    [InlineData(15, AnimationName.idleCatcher, WrapMode.Loop, 0)]
    [InlineData(26, AnimationName.idleThrowLeft, WrapMode.Loop, 0)]
    public void Clips_reached_by_position_sit_where_their_callers_look(int index, string name, WrapMode wrap, int layer)
    {
        // Inserting or moving a clip shifts the later indices, and code that asks by number would
        // then play another clip without any error.
        Assert.Equal(name, Clips[index].name);
        Assert.Equal(wrap, Clips[index].wrapMode);
        Assert.Equal(layer, Clips[index].layer);
    }

    [Fact]
    public void Every_animation_name_has_exactly_one_clip()
    {
        // The names are read by reflection, so a new constant is covered at once. Distinct allows
        // two constants to share one text, and ordinal sorting keeps the order independent of the
        // machine's culture.
        string[] names = typeof(AnimationName).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(f => (string)f.GetValue(null)!).Distinct().Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(27, names.Length);
        // The clip side is not reduced to distinct names, so a doubled clip fails here as well as
        // a missing one.
        Assert.Equal(names, Clips.Select(c => c.name).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Only_the_idle_poses_and_the_run_loop()
    {
        string[] looping = Clips.Where(c => c.wrapMode == WrapMode.Loop).Select(c => c.name).Order(StringComparer.Ordinal).ToArray();
        string[] expected = new[]
        {
            AnimationName.idleBatter, AnimationName.idleCatcher, AnimationName.idlePlayer, AnimationName.idleThrow,
            AnimationName.idleThrowLeft, AnimationName.run,
        }.Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(expected, looping);
    }

    [Fact]
    public void The_two_swings_keep_in_step()
    {
        // Both layers run at the animator's one speed, so equal lengths keep the blended swings at
        // the same point of the stroke.
        Assert.Equal(Clips[PlayerClips.HighSwingClip].length, Clips[PlayerClips.LowSwingClip].length);
    }

    // The batter's swing: the high swing on the base layer, then the low one on the override layer, whose weight
    // ends at 1 − the high-swing share. A share of 1 must show the high swing alone, a share near 0 the low one.
    [Theory]
    [InlineData(1f, PlayerClips.HighSwingClip)]
    [InlineData(0f, PlayerClips.LowSwingClip)]
    public void A_swing_blend_at_either_end_shows_that_swing_alone(float upWeight, int shownClip)
    {
        Animator blended = Body(out Transform blendedWrist);
        Swing(blended, upWeight);

        Animator single = Body(out Transform singleWrist);
        single.speed = blended.speed;
        // At full weight the override layer shows the low swing unmixed. When the high swing is
        // the one played, nothing has been started on that layer, so the weight changes nothing.
        single.SetLayerWeight(1, 1f);
        single.Play(Clips[shownClip].name);

        host.RunFrames(20);
        Assert.True(Vector3.Distance(singleWrist.position, blendedWrist.position) < 1e-4f);
    }

    [Fact]
    public void A_swing_halfway_puts_the_hands_between_the_high_and_the_low_swing()
    {
        Animator high = Body(out Transform highWrist);
        Swing(high, 1f);
        Animator low = Body(out Transform lowWrist);
        Swing(low, 0f);
        Animator half = Body(out Transform halfWrist);
        Swing(half, 0.5f);

        host.RunFrames(18);
        // The margin of 0.01 at both ends makes a blend fail if it merely copies one of the two
        // swings.
        Assert.InRange(halfWrist.position.Y, MathF.Min(highWrist.position.Y, lowWrist.position.Y) + 0.01f,
            MathF.Max(highWrist.position.Y, lowWrist.position.Y) - 0.01f);
    }

    [Fact]
    public void A_swing_plays_once_and_the_stance_loops_on()
    {
        Animator animator = Body(out _);
        animator.SetWrapMode(PlayerClips.StanceClip, WrapMode.Loop);
        animator.Play(AnimationName.idleBatter);
        host.RunFrames(300);
        // After 300 frames a clip that did not loop would report itself finished.
        Assert.False(animator.IsFinished(0));

        Swing(animator, 0.7f);
        host.RunFrames(60);
        // Layer 0 carries the high swing and layer 1 the low one; both have to end, since either
        // could keep the swing going.
        Assert.True(animator.IsFinished(0));
        Assert.True(animator.IsFinished(1));
    }

    /// <summary>
    /// Builds a new model in the current world and hands out its animator together with the right
    /// wrist, which the tests use to measure the pose.
    /// </summary>
    private Animator Body(out Transform rightWrist)
    {
        GameObject model = EngineObject.Instantiate(PlayerBody.BuildModel);
        PlayerModelInfo info = model.GetComponent<PlayerModelInfo>()!;
        rightWrist = info.RightWrist!;
        return info.anim!;
    }

    private static void Swing(Animator animator, float upWeight)
    {
        animator.speed = 1.2f;
        animator.SetWrapMode(PlayerClips.HighSwingClip, WrapMode.Once);
        animator.SetLayerWeight(1, upWeight);
        animator.Play(Clips[PlayerClips.HighSwingClip].name);
        animator.SetWrapMode(PlayerClips.LowSwingClip, WrapMode.Once);
        // This replaces the weight set for the high swing. For a share of 0.7 the override layer
        // ends at 0.3, and no frame runs in between, so the earlier 0.7 is never shown.
        animator.SetLayerWeight(1, 1f - upWeight);
        animator.Play(Clips[PlayerClips.LowSwingClip].name);
    }
}
