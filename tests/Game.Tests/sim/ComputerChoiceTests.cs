/*
 * Pins the chances and conditions behind the simulator's choices around a pitch: steals, swings,
 * bunts and contact by the computer, wild pitches, passed balls, hit batters, and the bunt and
 * steal offers made to the user. Each test sets runners, count and ratings on a SimWorld, scripts
 * the random draws it needs, then calls the method under test on world.Sim. Where a chance is
 * tested, two draws just either side of it go to two calls in a row, so the order of the draws
 * must match the order of the asserts. Where the situation alone decides, the script is mostly
 * left empty.
 */
using Pralix.Career;
using Pralix.Data;
using Pralix.Sim;

namespace Pralix.Game.Tests.Sim;

public sealed class ComputerChoiceTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each theory row, so the counts, ratings and
    /// runners set by one row do not reach the next.
    /// </summary>
    private readonly SimWorld world = new();

    public ComputerChoiceTests()
    {
        // ThrowBall means that the user pitches and the computer bats; tests that need a computer
        // pitcher switch to HitBall before they act.
        world.Gameplay.gameStyle = EGameStyle.ThrowBall;
        world.Sim.fThrowOffset = 0.5f; // the perfect window: −0.2 on the batter's chances
    }

    /// <summary>
    /// In the first row a draw of 0.399 steals and 0.401 does not, which fixes the chance at 0.4. A
    /// chance of 0 marks a situation that rules the steal out, even for a runner with speed 90.
    /// </summary>
    [Theory]
    [InlineData("1", 0, 0, 0, 61, 0.4f)]
    [InlineData("1", 1, 0, 0, 60, 0.2f)]
    [InlineData("1-3", 0, 0, 0, 90, 0.4f)]
    [InlineData("1", 2, 0, 0, 90, 0f)] // two outs
    [InlineData("1", 0, 1, 0, 90, 0f)] // not the first pitch of the at-bat
    [InlineData("1-2", 0, 0, 0, 90, 0f)] // second base taken
    [InlineData("2", 0, 0, 0, 90, 0f)] // nobody on first
    public void Computer_runner_steals_only_on_a_first_pitch(string bases, int outs, int balls, int strikes, int speed,
        float chance)
    {
        world.Runners(bases);
        world.Board.Outs = outs;
        world.Board.Balls = balls;
        world.Board.Strikes = strikes;
        world.Player(205).SpeedRating = speed;
        if (chance == 0f)
        {
            // No draws are scripted, so the refusal has to come from the situation and not from a
            // random number.
            world.Script();
            Assert.False(world.Sim.ShouldStealInThrow());
            return;
        }

        // The first draw lies just under the chance and the second just over it, so a chance that
        // moves by more than 0.001 either way breaks one of the two asserts.
        world.Script(chance - 0.001f, chance + 0.001f);
        Assert.True(world.Sim.ShouldStealInThrow());
        Assert.False(world.Sim.ShouldStealInThrow());
    }

    /// <summary>
    /// The last column is the chance to swing, also in the rows where the draw is compared with the
    /// chance to take the pitch. The vertical target stays at 2, so only the horizontal one moves a
    /// pitch out of the zone.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, 0, 0, 0.8f)] // in the zone: 1 + 0 − 0.2
    [InlineData(2f, 2f, 3, 2, 0.85f)]
    [InlineData(2f, 2f, 3, 0, 0.95f)] // 1.2 − 0.2 = 1.0, capped
    [InlineData(2f, 2f, 1, 2, 0.7f)]
    [InlineData(0f, 2f, 0, 0, 0.2f)] // out of the zone: swing when the draw is not below the take chance 0.8
    [InlineData(0f, 2f, 1, 2, 0.1f)] // two strikes: take 0.9
    [InlineData(0f, 2f, 3, 1, 0.4f)] // three balls: take 0.6
    public void Computer_swing_chance_by_zone_and_count(float h, float v, int balls, int strikes, float swingChance)
    {
        world.Field.Pitcher!.fHorizontalTarget = h;
        world.Field.Pitcher.fVerticalTarget = v;
        world.Board.Balls = balls;
        world.Board.Strikes = strikes;
        bool inZone = h >= 1f;
        // Outside the zone a high draw swings, so the pair is mirrored: for a swing chance of 0.2
        // the draws are 0.801, which swings, and 0.799, which takes. The first draw is the one
        // that swings in both cases.
        float below = inZone ? swingChance - 0.001f : 1f - swingChance + 0.001f;
        float above = inZone ? swingChance + 0.001f : 1f - swingChance - 0.001f;
        world.Script(below, above);
        Assert.True(world.Sim.ShouldSwingInThrow(world.Pitcher, world.Batter));
        Assert.False(world.Sim.ShouldSwingInThrow(world.Pitcher, world.Batter));
    }

    /// <summary>
    /// The take chance stops at 0.95 however good the hitter's eye: a draw of 0.949 still takes the
    /// pitch and 0.951 swings. The asserts therefore run False then True, the reverse of the other
    /// chance tests.
    /// </summary>
    [Fact]
    public void Computer_chases_at_least_five_percent_of_balls()
    {
        world.Field.Pitcher!.fHorizontalTarget = 4f;
        world.Sim.fThrowOffset = 0f; // +0.2
        world.Batter.HittingRating = 99;
        world.Script(0.949f, 0.951f);
        Assert.False(world.Sim.ShouldSwingInThrow(world.Pitcher, world.Batter));
        Assert.True(world.Sim.ShouldSwingInThrow(world.Pitcher, world.Batter));
    }

    /// <summary>
    /// The zero rows each differ from the first row in one thing only, the bases, the outs or the
    /// strikes, so that one thing is enough to rule the bunt out for the same weak hitter.
    /// </summary>
    [Theory]
    [InlineData("1", 0, 0, 40, 0.6f)]
    [InlineData("3", 1, 1, 60, 0.2f)]
    [InlineData("1-2", 0, 0, 40, 0f)] // first and second: never
    [InlineData("", 0, 0, 40, 0f)]
    [InlineData("1", 2, 0, 40, 0f)]
    [InlineData("1", 0, 2, 40, 0f)]
    public void Computer_bunts_only_in_bunting_situations(string bases, int outs, int strikes, int hitting, float chance)
    {
        world.Runners(bases);
        world.Board.Outs = outs;
        world.Board.Strikes = strikes;
        world.Batter.HittingRating = hitting;
        if (chance == 0f)
        {
            world.Script();
            Assert.False(world.Sim.ShouldBuntingInThorw(world.Pitcher, world.Batter));
            return;
        }

        world.Script(chance - 0.001f, chance + 0.001f);
        Assert.True(world.Sim.ShouldBuntingInThorw(world.Pitcher, world.Batter));
        Assert.False(world.Sim.ShouldBuntingInThorw(world.Pitcher, world.Batter));
    }

    /// <summary>
    /// Three balls give 0.9 with no strikes but 0.7 with two, so in these rows two strikes cost the
    /// batter more than three balls gain him.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.8f)]
    [InlineData(3, 2, 0.7f)]
    [InlineData(3, 0, 0.9f)]
    public void Computer_contact_chance_by_count(int balls, int strikes, float chance)
    {
        world.Board.Balls = balls;
        world.Board.Strikes = strikes;
        world.Script(chance - 0.001f, chance + 0.001f);
        Assert.True(world.Sim.ShouldDidHitInThrow(world.Pitcher, world.Batter));
        Assert.False(world.Sim.ShouldDidHitInThrow(world.Pitcher, world.Batter));
    }

    /// <summary>
    /// The count includes the pitch being judged, so 1 and 2 are the misses and 3 is the first one
    /// hit. The count alone settles it, hence the empty script.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void Tutorial_batter_misses_the_first_two_pitches(int pitchesThrown, bool contact)
    {
        world.App.isTutorials = true;
        world.Fielding.pitchesNum = pitchesThrown;
        world.Script();
        Assert.Equal(contact, world.Sim.ShouldDidHitInThrow(world.Pitcher, world.Batter));
    }

    /// <summary>
    /// The rows fit 0.05 − 0.0005 × control: 50 gives 0.025 and 80 gives 0.01. Control 5 would give
    /// 0.0475 on that line, but the floor keeps it at 0.045.
    /// </summary>
    [Theory]
    [InlineData(50, 0.025f)]
    [InlineData(10, 0.045f)]
    [InlineData(5, 0.045f)] // control counts as at least 10
    [InlineData(80, 0.01f)]
    public void Wild_pitch_chance_by_control(int control, float chance)
    {
        world.Gameplay.gameStyle = EGameStyle.HitBall;
        world.Runners("1");
        world.Pitcher.ControlRating = control;
        world.Script(chance - 0.0005f, chance + 0.0005f);
        Assert.True(world.Sim.ShouldThePitcherThrowAWildPitch(world.Pitcher));
        Assert.False(world.Sim.ShouldThePitcherThrowAWildPitch(world.Pitcher));
    }

    /// <summary>
    /// Having a runner is not enough: first and third together refuses, and so does a runner on
    /// second once there is a ball in the count.
    /// </summary>
    [Theory]
    [InlineData(EGameStyle.ThrowBall, "1", 0)] // never while the user pitches
    [InlineData(EGameStyle.HitBall, "", 0)]
    [InlineData(EGameStyle.HitBall, "1-3", 0)]
    [InlineData(EGameStyle.HitBall, "2", 1)]
    public void Wild_pitches_and_passed_balls_need_a_runner_to_move_up(EGameStyle style, string bases, int balls)
    {
        world.Gameplay.gameStyle = style;
        world.Runners(bases);
        world.Board.Balls = balls;
        world.Script();
        Assert.False(world.Sim.ShouldThePitcherThrowAWildPitch(world.Pitcher));
        Assert.False(world.Sim.ShouldTheCatcherAllowAPassedBall());
    }

    [Fact]
    public void Passed_ball_chance_is_half_a_percent()
    {
        world.Gameplay.gameStyle = EGameStyle.HitBall;
        world.Runners("2");
        world.Script(0.0049f, 0.0051f);
        Assert.True(world.Sim.ShouldTheCatcherAllowAPassedBall());
        Assert.False(world.Sim.ShouldTheCatcherAllowAPassedBall());
    }

    /// <summary>
    /// From control 10 to 50 the chance drops by 0.032, or 0.0008 a point. Control 0 would reach
    /// 0.095 at that rate but stays at the 0.087 of control 10. The rate does not carry on to 100,
    /// which is pinned at 0.155.
    /// </summary>
    [Theory]
    [InlineData(50, 0.055f)]
    [InlineData(10, 0.087f)]
    [InlineData(0, 0.087f)]
    [InlineData(100, 0.155f)]
    public void Hit_by_pitch_of_an_expected_walk_by_control(int control, float chance)
    {
        world.Gameplay.gameStyle = EGameStyle.HitBall;
        world.Sim.atBatExpectedStyle = EAtBatExpectedStyle.Walk;
        world.Pitcher.ControlRating = control;
        world.Script(chance - 0.0005f, chance + 0.0005f);
        Assert.True(world.Sim.ShouldBatterBeHitByAPitch(world.Pitcher, world.Batter, false));
        Assert.False(world.Sim.ShouldBatterBeHitByAPitch(world.Pitcher, world.Batter, false));
    }

    [Fact]
    public void Hit_by_pitch_while_the_user_bats_needs_an_expected_walk_unless_simulated()
    {
        world.Gameplay.gameStyle = EGameStyle.HitBall;
        world.Sim.atBatExpectedStyle = EAtBatExpectedStyle.Normal;
        // A draw of 0 passes any chance above zero, so the first call can only refuse because of
        // the expected style, not through luck.
        world.Script(0f);
        Assert.False(world.Sim.ShouldBatterBeHitByAPitch(world.Pitcher, world.Batter, false));
        Assert.True(world.Sim.ShouldBatterBeHitByAPitch(world.Pitcher, world.Batter, true));
    }

    /// <summary>
    /// At a target of 0.3, 2.5 the draws put the chance between 0.59 and 0.61. At a horizontal
    /// target of 2 even a draw of 0 hits nobody.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 2.5f, 0.59f, true)]
    [InlineData(0.3f, 2.5f, 0.61f, false)]
    [InlineData(2f, 2.5f, 0f, false)] // the target misses the batter
    public void Hit_by_pitch_while_the_user_pitches_follows_his_target(float h, float v, float draw, bool hit)
    {
        world.Field.Pitcher!.fHorizontalTarget = h;
        world.Field.Pitcher.fVerticalTarget = v;
        world.Script(draw);
        Assert.Equal(hit, world.Sim.ShouldBatterBeHitByAPitch(world.Pitcher, world.Batter, false));
    }

    /// <summary>
    /// The offer involves no chance: 71 against 50 is a lead of 21 and is enough, 70 is a lead of
    /// exactly 20 and is not. The last three rows lead by 80, so their bases or outs must be what
    /// refuses them.
    /// </summary>
    [Theory]
    [InlineData("1", 1, 71, 50, true)]
    [InlineData("1", 1, 70, 50, false)] // stuff must be more than 20 above the hitting
    [InlineData("1-2", 0, 90, 10, false)]
    [InlineData("", 0, 90, 10, false)]
    [InlineData("3", 2, 90, 10, false)]
    public void Bunt_offer(string bases, int outs, int stuff, int hitting, bool offered)
    {
        world.Runners(bases);
        world.Board.Outs = outs;
        // ShouldUserGetChoiceForBunt is not passed a pitcher, so the one whose stuff is set below
        // has to stand on the field.
        world.Field.Pitcher!.data = world.Pitcher;
        world.Pitcher.StuffRating = stuff;
        world.Batter.HittingRating = hitting;
        Assert.Equal(offered, world.Sim.ShouldUserGetChoiceForBunt());
    }

    [Theory]
    [InlineData("1", EHandedness.Right, 0.79f, true)]
    [InlineData("1", EHandedness.Right, 0.81f, false)]
    [InlineData("1", EHandedness.Left, 0.19f, true)]
    [InlineData("1", EHandedness.Both, 0.21f, false)]
    [InlineData("2", EHandedness.Right, 0.59f, true)]
    [InlineData("2-3", EHandedness.Right, 0f, false)]
    public void Steal_offer_by_runner_and_pitcher(string bases, EHandedness hand, float draw, bool offered)
    {
        world.Runners(bases);
        world.Pitcher.Handedness = hand;
        // Both draws are equal, so the answer is the same whichever of them decides. Rand.Source
        // is static and outlives this test's world, so a test that draws must install its own
        // source first.
        Pralix.Engine.Rand.Source = new Pralix.Engine.ScriptedRandomSource(draw, draw);
        Assert.Equal(offered, world.Sim.ShouldUserGetChoiceForSteal());
    }

    /// <summary>
    /// Each row breaks one limit and leaves the other two counts at zero, with a lone runner on
    /// first who could otherwise bring an offer.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(0, 2, 0)]
    [InlineData(0, 0, 2)]
    public void No_steal_offer_with_three_balls_two_strikes_or_two_outs(int balls, int strikes, int outs)
    {
        world.Runners("1");
        world.Board.Balls = balls;
        world.Board.Strikes = strikes;
        world.Board.Outs = outs;
        world.Script();
        Assert.False(world.Sim.ShouldUserGetChoiceForSteal());
    }
}
