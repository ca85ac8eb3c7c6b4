/*
 * Checks tweens and the spring by running frames and reading the positions, scales and colours
 * they write, and checks one broadcast message to a tree of objects. Slide builds the position
 * tween that the timing tests share, and those tests count frames at 60 a second to know how far
 * it should be. Other tests call Sample or Ease directly and need no frames. Tests that slow the
 * game set the time scale before they start the motion.
 */
using System.Numerics;
using Pralix.Engine.Animation;
using Pralix.Engine.UI;

namespace Pralix.Engine.Tests.UI;

public class TweenTests : UITestBase
{
    /// <summary>
    /// The tween runs from X = 0 to 100, so without a curve the X position reads as the percentage
    /// of the way done. The ends and times are set before the reset and the start, which rely on
    /// them.
    /// </summary>
    private TweenPosition Slide(float duration, float delay = 0f)
    {
        var tween = Add("Panel").AddComponent<TweenPosition>();
        tween.from = Vector3.Zero;
        tween.to = new Vector3(100f, 0f, 0f);
        tween.duration = duration;
        tween.delay = delay;
        tween.ResetToBeginning();
        tween.PlayForward();
        return tween;
    }

    [Fact]
    public void ATweenRunsOnUnscaledTimeSoAFrozenGameStillOpensItsDialogs()
    {
        Time.TimeScale = 0.0001f;
        TweenPosition tween = Slide(0.3f);
        int finished = 0;
        tween.onFinished.Add(() => finished++);

        // Nine frames are 0.15 s, half of the 0.3 s, so X should be near 50; the range leaves room
        // for a frame either way. Twelve more make 0.35 s, past the end, where the tween stands on
        // its target, switches itself off and reports once.
        Host.RunFrames(9);
        Assert.InRange(tween.transform.localPosition.X, 40f, 60f);
        Host.RunFrames(12);

        Assert.Equal(100f, tween.transform.localPosition.X);
        Assert.False(tween.enabled);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void OnScaledTimeATweenAllButStopsWhileTheGameIsFrozen()
    {
        Time.TimeScale = 0.0001f;
        TweenPosition tween = Slide(0.3f);
        tween.ignoreTimeScale = false;
        // Sixty frames are one real second but 0.0001 s of scaled time. Of a 0.3 s tween that is
        // about 0.03 units out of 100, so it has hardly moved and must still be enabled.
        Host.RunFrames(60);

        Assert.True(tween.enabled);
        Assert.InRange(tween.transform.localPosition.X, 0f, 0.1f);
    }

    [Fact]
    public void TheDelayPassesBeforeTheTweenMovesAndSampleSetsAnyPoint()
    {
        TweenPosition tween = Slide(0.5f, delay: 0.5f);
        // After 25 frames, about 0.42 s, the 0.5 s delay is still running. After 65 frames, about
        // 1.08 s, both the delay and the 0.5 s of movement are over.
        Host.RunFrames(25);
        Assert.Equal(0f, tween.transform.localPosition.X);
        Host.RunFrames(40);
        Assert.Equal(100f, tween.transform.localPosition.X);

        tween.Sample(0.25f, false);
        Assert.Equal(25f, tween.transform.localPosition.X);
        // The curve peaks at the middle, so sampling at 0.5 gives the full 100, where a straight
        // run would give 50.
        tween.animationCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0f));
        tween.Sample(0.5f, false);
        Assert.Equal(100f, tween.transform.localPosition.X, 3);
        tween.animationCurve = null;
        tween.ResetToBeginning();
        Assert.Equal(0f, tween.transform.localPosition.X);
    }

    [Theory]
    [InlineData(UITweener.Style.Loop, 1.25f, 25f)]
    [InlineData(UITweener.Style.PingPong, 1.25f, 75f)]
    [InlineData(UITweener.Style.PingPong, 2.5f, 50f)]
    public void LoopingTweensKeepGoing(UITweener.Style style, float seconds, float x)
    {
        // With a duration of 1 s, 1.25 s is a quarter into the second pass: a loop starts again
        // and stands at 25, a ping-pong is on its way back at 75. At 2.5 s the ping-pong is
        // halfway through its third pass, forward again, at 50.
        TweenPosition tween = Slide(1f);
        tween.style = style;
        Host.RunFrames((int)MathF.Round(seconds * 60f));

        Assert.True(tween.enabled);
        Assert.Equal(x, tween.transform.localPosition.X, 0);
    }

    [Fact]
    public void AlphaScaleAndColourTweensChangeTheirTargets()
    {
        GameObject go = Add("Dialog");
        UIPanel panel = go.AddComponent<UIPanel>();
        UISprite sprite = Add("Icon").AddComponent<UISprite>();
        var fade = go.AddComponent<TweenAlpha>();
        fade.from = 0f;
        fade.to = 1f;
        var grow = go.AddComponent<TweenScale>();
        // No end is set, so the expected 0.75 halfway from 0.5 also pins the default end scale of
        // 1.
        grow.from = new Vector3(0.5f, 0.5f, 1f);
        var tint = sprite.gameObject.AddComponent<TweenColor>();
        tint.to = Color.red;

        fade.Sample(0.5f, false);
        grow.Sample(0.5f, false);
        tint.Sample(1f, true);

        // The fade is read from the panel on the tween's own object and the tint from the sprite
        // on its own, so each tween must find the widget beside it.
        Assert.Equal(0.5f, panel.alpha);
        Assert.Equal(new Vector3(0.75f, 0.75f, 1f), go.transform.localScale);
        Assert.Equal(Color.red, sprite.color);
    }

    [Theory]
    [InlineData(UITweener.Method.Linear, 0.5f, 0.5f)]
    [InlineData(UITweener.Method.EaseOut, 0.5f, 0.7071f)]
    [InlineData(UITweener.Method.EaseIn, 0.5f, 0.2929f)]
    [InlineData(UITweener.Method.EaseInOut, 0.5f, 0.5f)]
    [InlineData(UITweener.Method.BounceOut, 1f, 1f)]
    [InlineData(UITweener.Method.BounceIn, 0f, 0f)]
    public void EasingsStartAtZeroAndEndAtOne(UITweener.Method method, float t, float expected)
    {
        // The middle values are those of a quarter sine wave: ease-out gives sin(45°) = 0.7071 and
        // ease-in 1 - cos(45°) = 0.2929. The bounce rows pin an end point only.
        Assert.Equal(expected, UITweener.Ease(method, t), 3);
        Assert.Equal(0f, UITweener.Ease(method, 0f), 3);
        Assert.Equal(1f, UITweener.Ease(method, 1f), 3);
    }

    [Fact]
    public void ASpringPullsTowardsItsTargetOnUnscaledTimeAndStopsOnIt()
    {
        Time.TimeScale = 0.0001f;
        GameObject row = Add("Row");
        int finished = 0;
        SpringPosition spring = SpringPosition.Begin(row, new Vector3(0f, 200f, 0f), 8f);
        spring.onFinished.Add(() => finished++);

        // Six frames are 0.1 s, and with strength 8 the exponent is 0.8, so the row should be
        // about 110 of the 200 units up. After 120 more frames it must stand on the target, be
        // disabled and have reported once.
        Host.RunFrames(6);
        float early = row.transform.localPosition.Y;
        Host.RunFrames(120);

        // After 0.1 s, 1 - e^-0.8 of the way.
        Assert.Equal(200f * (1f - MathF.Exp(-0.8f)), early, 0);
        Assert.Equal(200f, row.transform.localPosition.Y);
        Assert.False(spring.enabled);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void TheEnableCollidersMessageReachesEveryActiveDescendant()
    {
        GameObject row = Add("Row");
        var own = row.AddComponent<ColliderSwitch>();
        var child = Add("Cell", row.transform).AddComponent<ColliderSwitch>();
        var hidden = Add("Hidden", row.transform).AddComponent<ColliderSwitch>();
        hidden.gameObject.SetActive(false);

        UIEvents.BroadcastEnableColliders(row, false);

        // State starts as true, so a true at the end means the message did not arrive. The row
        // itself and its active child get it; the inactive child does not.
        Assert.Equal((false, false, true), (own.State, child.State, hidden.State));
    }

    private sealed class ColliderSwitch : Behaviour, IEnableCollidersMessage
    {
        public bool State { get; private set; } = true;

        public void EnableColliders(bool enable) => State = enable;
    }
}
