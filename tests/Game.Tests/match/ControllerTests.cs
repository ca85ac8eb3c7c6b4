/*
 * Checks the in-game controller's offers, throws, pick-offs and swings against a generated game. A
 * test builds a ControllerFixture in a chosen state, sets scoreboard, vitality or flags by hand,
 * calls the GameplayManager and reads back its flags, the team data and the recording HUD. The
 * state given to the fixture matters, because pick-offs and swings are refused in the wrong one.
 * Tests that throw several pitches call ResetPitchFlags before the next, since swing and offer
 * flags outlive a pitch. Disposing the fixture resets the shared World.
 */
using System.Numerics;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;
using Pralix.Saves;

namespace Pralix.Game.Tests.Match;

public sealed class ControllerTests
{
    [Theory]
    [InlineData(5, 0.30f, false)]
    [InlineData(5, 0.19f, true)]
    [InlineData(6, 0.30f, true)]
    [InlineData(6, 0.41f, false)]
    [InlineData(1, 0f, true)]
    public void Relief_is_offered_below_a_fifth_of_full_vitality_to_the_5th_inning_and_two_fifths_from_the_6th(
        int inning, float left, bool offered)
    {
        using var f = new ControllerFixture();
        f.Game.Scoreboard.Inning = inning;
        TeamData pitching = f.Game.PitchingTeam;
        int full = f.App.GetVitality(pitching.Pitcher);
        // The share is of this pitcher's own full vitality, rounded down. At 0.30 the same pitcher
        // is kept in inning 5, where the limit is a fifth, and relieved in inning 6, where it is
        // two fifths.
        pitching.CurrentPitcherVitality = (int)MathF.Floor(full * left);

        Assert.Equal(offered, f.Gameplay.ShouldChangePitcher());
        Assert.Equal(offered, f.Gameplay.ShouldDrink());
    }

    [Fact]
    public void A_pitcher_without_a_full_vitality_counts_as_rested()
    {
        using var f = new ControllerFixture();
        // No pitcher has this number, so the lookup of his full vitality logs the expected error.
        // The -5 would be under a fifth of any real full value, yet relief must still not be
        // offered.
        f.Game.PitchingTeam.Pitcher = 999;
        f.Game.PitchingTeam.CurrentPitcherVitality = -5;
        using ExpectedErrors log = TestLog.Expect("GetVitality: no pitcher 999");

        Assert.False(f.Gameplay.ShouldChangePitcher());
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("13", true)]
    [InlineData("12", false)]
    [InlineData("2", false)]
    [InlineData("", false)]
    public void A_pick_off_is_offered_with_a_runner_on_first_and_second_open(string bases, bool offered)
    {
        using var f = new ControllerFixture();
        f.Runners(bases);

        Assert.Equal(offered, f.Gameplay.ShouldPickOff());
        Assert.Equal(offered, f.Gameplay.ShouldShowPitcherInfo());
    }

    [Fact]
    public void In_the_tutorial_nothing_is_offered()
    {
        using var f = new ControllerFixture();
        f.App.isTutorials = true;
        f.Runners("1");
        // An empty pitcher and a lone runner on first would bring the relief and pick-off offers
        // in a normal game, so here it is the tutorial flag that holds them back.
        f.Game.PitchingTeam.CurrentPitcherVitality = 0;

        Assert.False(f.Gameplay.ShouldPickOff() || f.Gameplay.ShouldChangePitcher() || f.Gameplay.ShouldSteal()
            || f.Gameplay.ShouldBunt() || f.Gameplay.ShouldChangeBatter() || f.Gameplay.ShouldAuto());
    }

    [Fact]
    public void The_steal_offer_is_drawn_once_per_pitch_and_kept_for_the_card()
    {
        using var f = new ControllerFixture(userPlays: EGameStyle.HitBall);
        f.Runners("1");
        var perPitch = new List<bool>();
        for (int pitch = 0; pitch < 40; pitch++)
        {
            // The reset allows a new draw. Without it the first answer would stand for all 40
            // pitches, and the check below for both outcomes could not pass.
            f.Gameplay.ResetPitchFlags();
            bool first = f.Gameplay.ShouldSteal();
            for (int i = 0; i < 10; i++)
            {
                // Asking again must not draw again, or the card could show an offer that is gone
                // when the user takes it. The card itself is shown for a steal or, failing that, a
                // bunt.
                Assert.Equal(first, f.Gameplay.ShouldSteal());
                Assert.Equal(first || f.Gameplay.ShouldBunt(), f.Gameplay.ShouldShowBatterInfo());
            }

            perPitch.Add(first);
        }

        Assert.Contains(true, perPitch);
        Assert.Contains(false, perPitch);
    }

    /// <summary>
    /// The rows fit feetPerSecond * (0.15375 + 0.00875 * arm): arm 5 at 132 gives 132 * 0.1975 =
    /// 26.07, and arm 7 at 100 gives 100 * 0.215 = 21.5.
    /// </summary>
    [Theory]
    [InlineData(5, 132f, 26.07f)]
    [InlineData(10, 132f, 31.845f)]
    [InlineData(0, 132f, 20.295f)]
    [InlineData(7, 100f, 21.5f)]
    public void The_pitch_path_speed_grows_with_the_arm(int arm, float feetPerSecond, float expected)
    {
        Assert.Equal(expected, GameplayManager.PathSpeed(arm, feetPerSecond), 3);
    }

    [Fact]
    public void Every_tutorial_pitch_travels_at_132_feet_per_second()
    {
        using var f = new ControllerFixture();
        f.App.isTutorials = true;
        foreach (EPitchType type in new[] { EPitchType.Fastball, EPitchType.Knuckleball, EPitchType.Curve })
        {
            // The comparison has no tolerance. Floats near 132 lie about 0.000015 apart, so a
            // plain 132f would already fail.
            Assert.Equal(132.00003f, f.Gameplay.CurrentPitchFeetPerSecond(type, 30));
        }

        f.App.isTutorials = false;
        Assert.NotEqual(132.00003f, f.Gameplay.CurrentPitchFeetPerSecond(EPitchType.Knuckleball, 30));
    }

    [Theory]
    [InlineData(EPitchType.Fastball, 1)]
    [InlineData(EPitchType.Curve, 2)]
    [InlineData(EPitchType.SidearmCurve, 9)]
    [InlineData(EPitchType.Knuckleball, 15)]
    public void The_release_costs_the_pitcher_the_vitality_of_the_pitch_types_difficulty(EPitchType type, int cost)
    {
        using var f = new ControllerFixture(StateID.BallInTheAirState);
        TeamData pitching = f.Game.PitchingTeam;
        pitching.CurrentPitcherVitality = 100;
        int pitches = pitching.pitchesNum;
        // The type must be set before the throw, because the release charges for the pitch held at
        // that moment: a knuckleball takes 100 down to 85.
        f.Field.Pitcher!.currentPitch = type;

        f.ThrowAPitch();

        Assert.Equal(100 - cost, pitching.CurrentPitcherVitality);
        Assert.Equal(pitches + 1, pitching.pitchesNum);
    }

    [Fact]
    public void A_pick_off_from_the_card_costs_a_point_of_vitality_skips_the_pitch_and_is_taken_once()
    {
        using var f = new ControllerFixture(StateID.ShowPitcherInfo);
        f.Runners("1");
        f.Game.PitchingTeam.CurrentPitcherVitality = 50;

        f.Gameplay.StartPickOff();
        // The second call must leave no trace: one transition, one point of vitality (50 to 49)
        // and one camera call are all that may remain after both.
        f.Gameplay.StartPickOff();

        Assert.Equal(new[] { Transition.BallInAir }, f.Asked);
        Assert.Equal(49, f.Game.PitchingTeam.CurrentPitcherVitality);
        Assert.True(f.Gameplay.IsPickOff);
        Assert.False(f.Gameplay.isStartInThrow);
        // The play is decided by the simulation, so either outcome is accepted.
        Assert.Contains(f.Sim.hitResult, new[] { EHitResult.SafeOnPickoff, EHitResult.OutOnPickoff });
        Assert.Equal(1, f.Hud.Count("Camera.SetHit"));
    }

    /// <summary>
    /// The first and last rows have a runner on first but the wrong state; the middle row has the
    /// state of the pitch choice but empty bases.
    /// </summary>
    [Theory]
    [InlineData(StateID.BallInTheAirState, "1")]
    [InlineData(StateID.ThrowBallState, "")]
    [InlineData(StateID.PostPitch, "1")]
    public void A_pick_off_is_refused_outside_the_pitch_choice_or_without_a_runner_on_first(StateID state, string bases)
    {
        using var f = new ControllerFixture(state);
        f.Runners(bases);
        // Raised by hand so that the refusal cannot be put down to a choice that was never opened.
        f.Gameplay.isStartInThrow = true;

        f.Gameplay.StartPickOff();

        Assert.Empty(f.Asked);
        Assert.False(f.Gameplay.IsPickOff);
    }

    [Fact]
    public void The_users_throw_is_taken_only_while_the_pitch_choice_is_open()
    {
        using var f = new ControllerFixture(StateID.ThrowBallState);
        f.Gameplay.StartThrowPitchInThrow();
        Assert.False(f.Gameplay.isStartInThrow);

        f.Gameplay.StartPrePitchInThrow();
        Assert.True(f.Gameplay.isStartInThrow);
        Assert.Equal(1, f.Hud.Count(nameof(IMatchHud.ShowChoicePitch)));
        f.Hud.AimX = 3f;
        f.Hud.AimY = 1f;
        f.Gameplay.StartThrowPitchInThrow();

        Assert.False(f.Gameplay.isStartInThrow);
        // The throw may stray from the aim, so the target is only held to within one unit of AimX,
        // 3.
        Assert.InRange(f.Field.Pitcher!.fHorizontalTarget, 2f, 4f);
    }

    [Fact]
    public void A_swing_before_the_release_is_an_early_miss_and_a_swing_outside_the_pitch_is_ignored()
    {
        using var f = new ControllerFixture(StateID.PostPitch, EGameStyle.HitBall);
        f.Gameplay.Hit();
        Assert.False(f.Gameplay.didSwing);

        using var g = new ControllerFixture(StateID.BallInTheAirState, EGameStyle.HitBall);
        // No pitch has been thrown yet, so the state alone lets the swing through. It counts as
        // early, and a swing and miss makes the pitch a strike.
        g.Gameplay.Hit();
        Assert.True(g.Gameplay.didSwing);
        Assert.True(g.Gameplay.isEarly);
        Assert.False(g.Gameplay.didHit);
        Assert.True(g.Gameplay.DidBatterSwingAndMiss());
        Assert.True(g.Gameplay.WasPitchAStrike());
    }

    [Fact]
    public void A_missed_swing_is_early_while_the_ball_is_a_unit_out_on_both_axes_and_late_once_it_is_closer()
    {
        using var f = new ControllerFixture(StateID.BallInTheAirState, EGameStyle.HitBall);
        f.Field.Batter!.bat = new GameObject("Bat far away") { }.AddComponent<Bat>();
        // A bat this far from the plate cannot meet the ball, which leaves timing as the only
        // thing under test.
        f.Field.Batter.bat.transform.position = new Vector3(-40f, 1f, -40f);
        Ball ball = f.ThrowAPitch();
        f.Host.RunUntil(() => ball.CurrentPosition().X < 6f, 5f, "the ball half-way");
        f.Gameplay.Hit();
        Assert.True(f.Gameplay.isEarly);

        f.Gameplay.ResetPitchFlags();
        Ball late = f.ThrowAPitch();
        // The ball comes in towards X = 0. Below 0.8 it is less than a unit out on X, which is
        // enough to make the miss late whatever its Z.
        f.Host.RunUntil(() => late.CurrentPosition().X < 0.8f, 5f, "the ball at the plate");
        f.Gameplay.Hit();
        Assert.True(f.Gameplay.didSwing);
        Assert.False(f.Gameplay.isEarly);
    }

    [Fact]
    public void A_computer_hit_leaves_the_bat_from_where_the_pitch_is_on_its_path_at_contact()
    {
        using var f = new ControllerFixture(StateID.BallInTheAirState);
        Ball? ball = null;
        // Contact by the computer batter is a matter of chance, so pitches are repeated until one
        // is hit. The cap of 300 turns a batter who never connects into a failure instead of an
        // endless loop.
        for (int pitch = 0; pitch < 300 && !f.Gameplay.didHit; pitch++)
        {
            f.Gameplay.ResetPitchFlags();
            ball = f.ThrowAPitch();
            f.Host.RunUntil(() => new Vector2(ball.CurrentPosition().X, ball.CurrentPosition().Z).Length() < 3f, 5f, "the pitch near the plate");
            f.Gameplay.HitInThrow();
        }

        Assert.True(f.Gameplay.didHit, "no contact in 300 pitches");
        // Read before StartHitBall, which gives the ball a new path. The point 0.1 seconds ahead
        // on the pitch must be the first point of the batted path.
        Vector3 contact = ball!.GetPosAfterTime(0.1f);
        f.Gameplay.StartHitBall();

        Assert.Equal(contact.X, ball.positions[0].X, 2);
        Assert.Equal(contact.Y, ball.positions[0].Y, 2);
        Assert.Equal(contact.Z, ball.positions[0].Z, 2);
        Assert.True(contact.Y > 0.3f, "contact at " + contact);
    }

    [Fact]
    public void A_batter_who_backed_away_or_was_hit_cannot_swing()
    {
        using var f = new ControllerFixture(StateID.BallInTheAirState, EGameStyle.HitBall);
        // The two flags are raised one at a time, so each has to block the swing by itself. The
        // state is one in which a swing is otherwise taken.
        f.Gameplay.didBackAway = true;
        f.Gameplay.Hit();
        f.Gameplay.didBackAway = false;
        f.Gameplay.didHitByPitch = true;
        f.Gameplay.Hit();

        Assert.False(f.Gameplay.didSwing);
    }
}
