/*
 * Drives a whole match through MatchHarness up to a pitch released towards the user's batter, then
 * taps the field at a chosen moment. PitchToTheUser does the shared part and returns with the ball
 * in flight. From there each test waits until the ball has a given time left before the plate, so
 * contact depends on that timing and not on a frame number. The fixed seed keeps the rest of the
 * match the same from run to run.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;

namespace Pralix.Game.Tests.Scenes;

/// <summary>
/// The user's swing in the match scene as the window builds it, run headless: the tap on the field swings the
/// batter's own bat, the contact search runs against it, and a batter who puts the ball in play leaves the bat
/// at the plate.
/// </summary>
public sealed class MainSceneSwingTests
{
    private const int Seed = 5;

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.25f, true)]
    [InlineData(0.9f, false)]
    [InlineData(0.03f, false)]
    public void A_swing_timed_on_the_pitch_meets_it_and_one_far_off_misses(float secondsBeforeThePlate, bool contact)
    {
        MatchHarness h = PitchToTheUser();
        Ball ball = h.Scene.Field.Ball!;
        Batter batter = h.Scene.Field.Batter!;
        Assert.True(h.RunUntil(() => ball.Duration - ball.CurrentTime() <= secondsBeforeThePlate, 5f), "the pitch on its way");

        h.Scene.Buttons.OnButtonClick(GameScene.TapArea);
        h.Step();

        Assert.True(h.Gameplay.didSwing);
        Assert.Equal(contact, h.Gameplay.didHit);
        Assert.Equal(!contact, h.Gameplay.DidBatterSwingAndMiss());
        Assert.Equal(AnimationName.swingUp, batter.ModelInfo!.anim!.GetCurrentClip(0)!.name);
        Assert.Equal(AnimationName.swingDown, batter.ModelInfo.anim.GetCurrentClip(1)!.name);
        // The bat must have left its start angle after a single step, on a miss as well as on a
        // hit.
        Assert.NotEqual(batter.Bat!.startAngle, batter.Bat.CurrentAngle());
    }

    [Fact]
    public void A_batter_who_puts_the_ball_in_play_drops_the_bat_he_swung_and_runs_without_it()
    {
        MatchHarness h = PitchToTheUser();
        Ball ball = h.Scene.Field.Ball!;
        Batter batter = h.Scene.Field.Batter!;
        GameObject bat = batter.batModel!;
        Assert.Same(h.Scene.Stage.Outfits.BatterBat, bat.GetComponentInChildren<MeshRenderer>());
        Assert.True(bat.transform.IsChildOf(batter.transform));
        Assert.True(h.RunUntil(() => ball.Duration - ball.CurrentTime() <= 0.3f, 5f), "the pitch on its way");
        h.Scene.Buttons.OnButtonClick(GameScene.TapArea);
        // No step lies between the tap and this check, so contact is decided inside the button
        // click itself.
        Assert.True(h.Gameplay.didHit);

        Assert.True(h.RunUntil(() => batter.currentState.state is Runner.RunnerState.RunToBaseStraight
            or Runner.RunnerState.RunToBaseWithRounding or Runner.RunnerState.RunToBaseStraightWithSuperAcceleration, 5f), "the run");
        Assert.True(h.RunUntil(() => !batter.HoldsBat, 0.2f), "the bat let go");
        Assert.Null(bat.transform.parent);
        // The condition is never true, so this just lets 1.5 seconds pass for the bat to fall and
        // the batter to get away. The result is ignored on purpose.
        h.RunUntil(() => false, 1.5f);

        Vector3 at = bat.transform.GetComponentInChildren<MeshRenderer>()!.transform.position;
        Assert.InRange(at.Y, -0.05f, 0.4f);
        // The distance is taken from the world origin on the ground plane, which works because the
        // plate lies there.
        Assert.True(new Vector2(at.X, at.Z).Length() < 3f, "the bat lies by the plate: " + at);
        Assert.True(Vector3.Distance(batter.transform.position, at) > 3f, "the batter is on his way without it");
    }

    // A quick game with the user batting first, the batter's card answered and the pitch sent down the middle.
    private static MatchHarness PitchToTheUser()
    {
        MatchHarness h = MatchHarness.Boot(new MatchSetup { Seed = Seed, UserAtHome = false });
        h.Player.Enabled = false;
        Assert.True(h.RunUntil(() => h.Hud.Open == HudChoice.BatterCard, 10f), "the batter's card");
        // The card is closed first and its first action is then called directly, which answers it
        // without a click.
        h.Hud.Close();
        h.Hud.Actions[0]();
        Assert.True(h.RunUntil(() => h.Control.fsm!.CurrentStateID == StateID.BallInTheAirState, 10f), "the pitch");
        // The state is entered while the pitcher still holds the ball. Flags and targets are set
        // in that gap, before the release, so that they apply to this pitch.
        h.Gameplay.isHitByPitch = false;
        h.Gameplay.SetRunningPlay(false, false, false);
        Pitcher pitcher = h.Scene.Field.Pitcher!;
        pitcher.fHorizontalTarget = 2f;
        pitcher.fVerticalTarget = 2f;
        Assert.True(h.RunUntil(() => !pitcher.HasBall(), 5f), "the release");
        return h;
    }
}
