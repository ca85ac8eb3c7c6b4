/*
 * Pins down how BaseballSim turns a contact into a hit result. A test sets the bases, ratings and
 * contact type in a SimWorld, scripts the random draws in the order the rule takes them, calls
 * DetermineHitResult and reads hitResult. On the usual path the draws decide hit or out first,
 * then extra bases for a hit, or fly or grounder, error and kind of out. Since the draws are
 * positional, a rule that takes one more or one fewer shifts the meaning of those after it.
 * Tutorials, bunts, steals and a drawn-in infield have tests of their own.
 */
using Pralix.Career;
using Pralix.Data;
using Pralix.Field;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Game.Tests.Sim;

public sealed class HitResultTests
{
    private readonly SimWorld world = new();

    /// <summary>
    /// Sets the common starting point: a hit chance of 0.3 on contact, a normal at-bat and good
    /// contact. Tests that call DetrmineContactType afterwards let it set the contact and the pull
    /// and side flags from the angle.
    /// </summary>
    public HitResultTests()
    {
        world.Storage.BatDataList.bat = [new BatData()];
        world.Sim.fCurrentHitChanceIfContact = 0.3f;
        world.Sim.atBatExpectedStyle = EAtBatExpectedStyle.Normal;
        world.Sim.contactType = EContactType.GoodContact;
    }

    /// <summary>
    /// With good contact a single draw picks the out, from liner through fly and fielder's choice
    /// to an advancing grounder. The two weak contacts have a fixed result, and their draw of -1
    /// only tells the test to script nothing.
    /// </summary>
    [Theory]
    [InlineData(EContactType.GoodContact, 0.05f, EHitResult.Lineout)]
    [InlineData(EContactType.GoodContact, 0.3f, EHitResult.FlyOutRunnerOnThirdTags)]
    [InlineData(EContactType.GoodContact, 0.7f, EHitResult.GroundOutPossibleFieldersChoice)]
    [InlineData(EContactType.GoodContact, 0.9f, EHitResult.GroundOutRunnersAdvance)]
    [InlineData(EContactType.WeakGrounder, -1f, EHitResult.GroundOutRunnersAdvance)]
    [InlineData(EContactType.WeakContact, -1f, EHitResult.Popout)]
    public void An_expected_strikeout_put_in_play_is_an_out(EContactType contact, float draw, EHitResult expected)
    {
        world.Sim.atBatExpectedStyle = EAtBatExpectedStyle.Strikeout;
        world.Sim.contactType = contact;
        world.Runners("1");
        world.Script(draw < 0f ? [] : [draw]);
        world.Sim.DetermineHitResult(world.Pitcher, world.Batter, 60f, 9);
        Assert.Equal(expected, world.Sim.hitResult);
    }

    /// <summary>
    /// The draws sit on both sides of each border. Not pulled, 0.11 / 6 = 0.01833 ends the home
    /// runs and adding 0.06 ends the doubles at 0.07833. Pulled, the borders are 0.2475 and 0.2475
    /// + 0.36 = 0.6075. Anything above is a single.
    /// </summary>
    [Theory]
    [InlineData(41f, 0.36f, 0.0183f, EHitResult.HomeRun)] // not pulled: hit chance 0.3 × 1.2, k = 0.11 / 6
    [InlineData(41f, 0.36f, 0.0184f, EHitResult.Double)] // d = 0.18 / 3 on top
    [InlineData(41f, 0.36f, 0.0783f, EHitResult.Double)]
    [InlineData(41f, 0.36f, 0.0784f, EHitResult.Single)]
    [InlineData(60f, 0.24f, 0.2474f, EHitResult.HomeRun)] // pulled: hit chance 0.3 × 0.8, k = 2.25 × 0.11
    [InlineData(60f, 0.24f, 0.2476f, EHitResult.Double)] // d = 2 × 0.18 on top
    [InlineData(60f, 0.24f, 0.6074f, EHitResult.Double)]
    [InlineData(60f, 0.24f, 0.6076f, EHitResult.Single)]
    public void Good_contact_hit_by_the_home_run_and_double_bands(float angle, float h, float r5, EHitResult expected)
    {
        // This call must come before DetermineHitResult, since it sets the pull flag that chooses
        // between the two sets of bands.
        world.Runners("1-2");
        // A right-hander, not to the right side (no deep-gap chance); he pulls above 45 degrees.
        world.Sim.DetrmineContactType(2f, 2f, angle, world.Pitcher, world.Batter);
        // The hit, then the power draw r2 (taken also for a pulled ball; 0.99 drives nobody), r5 and r6.
        world.Script(h - 0.0001f, 0.99f, r5, 0.5f);
        world.Sim.DetermineHitResult(world.Pitcher, world.Batter, angle, 9);
        Assert.Equal(expected, world.Sim.hitResult);
    }

    /// <summary>
    /// The chance is 0.3 × 1.2 = 0.36 for a ball that is not pulled, so a draw of 0.3601 is just
    /// too high for a hit.
    /// </summary>
    [Fact]
    public void The_hit_chance_border_decides_hit_or_out()
    {
        world.Runners("1-2");
        world.Sim.DetrmineContactType(2f, 2f, 30f, world.Pitcher, world.Batter);
        world.Script(0.3601f, 0.9f, 0.5f, 0.1f); // r ≥ h: out; a fly (f ≥ 0.571); no error; r4 0.1
        world.Sim.DetermineHitResult(world.Pitcher, world.Batter, 30f, 9);
        Assert.Equal(EHitResult.FlyOutRunnerOnThirdTags, world.Sim.hitResult);
    }

    /// <summary>
    /// With no runners set, the multiplier shrinks as the innings argument grows and is gone at 9.
    /// Drawing 0.0002 below the expected chance gives a hit only if the boost is at least that
    /// large: 0.36 × 1.95 = 0.702, for example, lets 0.7018 through.
    /// </summary>
    [Theory]
    [InlineData(0, 0.9f)] // 0.36 × 2.5
    [InlineData(4, 0.702f)] // × 1.95
    [InlineData(7, 0.45f)] // × 1.25
    [InlineData(9, 0.36f)]
    public void The_newcomer_boost_with_the_bases_empty(int innings, float h)
    {
        world.Sim.DetrmineContactType(2f, 2f, 30f, world.Pitcher, world.Batter);
        world.Script(h - 0.0002f, 0.5f, 0.99f, 0.1f, 0.9f); // hit, no extra bases, a single, then the bases-empty draw
        world.Sim.DetermineHitResult(world.Pitcher, world.Batter, 30f, innings);
        Assert.Equal(EHitResult.Single, world.Sim.hitResult);
    }

    /// <summary>
    /// A draw of 0 would fall into any home run or double band wider than nothing, so a single
    /// shows that both chances are zero for weak contact.
    /// </summary>
    [Fact]
    public void Weak_contact_never_gives_extra_bases()
    {
        world.Runners("2");
        world.Sim.contactType = EContactType.WeakContact;
        world.Script(0.01f, 0f, 0f); // a hit at 0.15, then r5 = 0 against chances of 0
        world.Sim.DetermineHitResult(world.Pitcher, world.Batter, 30f, 9);
        Assert.Equal(EHitResult.Single, world.Sim.hitResult);
    }

    /// <summary>
    /// A draw of 0 is the surest error, yet at 4 and 86 degrees the grounder stays an out. At 60
    /// degrees the same draw gives the error, and 0.3 is already too high.
    /// </summary>
    [Theory]
    [InlineData(60f, 0f, EHitResult.ErrorOneBaseOnGrounderField)]
    [InlineData(60f, 0.3f, EHitResult.GroundOutRunnersAdvance)] // e = 0.0225: no error
    [InlineData(86f, 0f, EHitResult.GroundOutRunnersAdvance)] // near the line: never an error
    [InlineData(4f, 0f, EHitResult.GroundOutRunnersAdvance)]
    public void Errors_on_grounders(float angle, float errorDraw, EHitResult expected)
    {
        world.Runners("2");
        world.Sim.contactType = EContactType.WeakContact;
        world.Script(0.9f, 0.1f, 0.1f, errorDraw, 0.5f); // out, grounder, error branch, e, r4
        world.Sim.DetermineHitResult(world.Pitcher, world.Batter, angle, 9);
        Assert.Equal(expected, world.Sim.hitResult);
    }

    /// <summary>
    /// A draw of 0.25 gives 0.01875, and the hands add 0.007 to make 0.02575. That is above the
    /// 0.0225 which the 60-degree row of the previous test shows to be no error.
    /// </summary>
    [Fact]
    public void Infield_hands_make_errors_rarer()
    {
        world.Runners("2");
        world.Sim.contactType = EContactType.WeakContact;
        world.Fielding.RosterData.InfieldHands = 4; // +0.007
        world.Script(0.9f, 0.1f, 0.1f, 0.25f, 0.5f); // e = 0.01875 would be an error without the hands
        world.Sim.DetermineHitResult(world.Pitcher, world.Batter, 60f, 9);
        Assert.Equal(EHitResult.GroundOutRunnersAdvance, world.Sim.hitResult);
    }

    /// <summary>
    /// The pair in each note holds the two borders of the ladder: below the first a double play,
    /// between them a fielder's choice, above the second an advancing grounder. So 0.44 is still a
    /// double play when pulled, where the first border is 0.45, but would be a fielder's choice
    /// when not pulled.
    /// </summary>
    [Theory]
    [InlineData(false, 0.3f, EHitResult.GroundOutPossibleDP)] // not pulled, not to the right side: (0.4, 0.7)
    [InlineData(false, 0.5f, EHitResult.GroundOutPossibleFieldersChoice)]
    [InlineData(true, 0.44f, EHitResult.GroundOutPossibleDP)] // pulled, not to the right side: (0.45, 0.9)
    [InlineData(true, 0.95f, EHitResult.GroundOutRunnersAdvance)]
    public void Good_grounder_ladders(bool pulled, float r4, EHitResult expected)
    {
        world.Runners("1");
        world.Board.Outs = 2; // no double-play swap draw
        float angle = pulled ? 60f : 41f;
        world.Sim.DetrmineContactType(2f, 2f, angle, world.Pitcher, world.Batter);
        // Out, grounder, no error, then r4. The third draw of 0.5 stays out of the error branch,
        // so no error roll is taken between it and r4.
        world.Script(0.9f, 0.1f, 0.5f, r4);
        world.Sim.DetermineHitResult(world.Pitcher, world.Batter, angle, 9);
        Assert.Equal(expected, world.Sim.hitResult);
    }

    /// <summary>
    /// The ladder first gives the opposite of the expected result: 0.5 is a fielder's choice for
    /// the slow batter and 0.3 a double play for the fast one. The last draw, 0.1, then triggers
    /// the swap.
    /// </summary>
    [Theory]
    [InlineData(40, EHitResult.GroundOutPossibleDP)] // a slow batter turns the force at second into two
    [InlineData(70, EHitResult.GroundOutPossibleFieldersChoice)]
    public void Batter_speed_swaps_double_plays_and_fielders_choices(int speed, EHitResult expected)
    {
        world.Runners("1");
        world.Batter.SpeedRating = speed;
        world.Sim.DetrmineContactType(2f, 2f, 41f, world.Pitcher, world.Batter);
        float r4 = speed < 60 ? 0.5f : 0.3f; // FC for the slow one, DP for the fast one
        world.Script(0.9f, 0.1f, 0.5f, r4, 0.1f);
        world.Sim.DetermineHitResult(world.Pitcher, world.Batter, 41f, 9);
        Assert.Equal(expected, world.Sim.hitResult);
    }

    /// <summary>
    /// The draws are the same in all rows, so only bases and angle decide. With runners on second
    /// and third, 20 degrees moves them up while 10 degrees leaves the fielder's choice.
    /// </summary>
    [Theory]
    [InlineData("2", 30f, EHitResult.GroundOutRunnersAdvance)]
    [InlineData("2", 50f, EHitResult.GroundOutPossibleFieldersChoice)]
    [InlineData("2-3", 20f, EHitResult.GroundOutRunnersAdvance)]
    [InlineData("2-3", 10f, EHitResult.GroundOutPossibleFieldersChoice)]
    [InlineData("3", 70f, EHitResult.GroundOutRunnersAdvance)]
    public void Without_a_force_at_second_grounders_move_the_runners_up(string bases, float angle, EHitResult expected)
    {
        world.Runners(bases);
        world.Sim.atBatExpectedStyle = EAtBatExpectedStyle.Normal;
        world.Sim.DetrmineContactType(2f, 2f, angle, world.Pitcher, world.Batter);
        // Out, grounder, error branch without an error, r4 = 0 raised by 0.3 (runners on second or third): FC.
        world.Script(0.9f, 0.1f, 0.1f, 0.5f, 0f);
        world.Sim.DetermineHitResult(world.Pitcher, world.Batter, angle, 9);
        Assert.Equal(expected, world.Sim.hitResult);
    }

    [Theory]
    [InlineData(0.3f, 0.5f, EHitResult.Popout)] // DP → runners advance, then with one out: a pop-up
    [InlineData(0.3f, 0.7f, EHitResult.InfieldInGrounderLeadRunnerOut)]
    [InlineData(0.5f, 0f, EHitResult.Single)]
    public void A_drawn_in_infield(float first, float second, EHitResult expected)
    {
        // The infield must be drawn in before the call, because the rule reads the formation while
        // it works out the out.
        world.Field.defenseTypeInfield = FieldingManager.DefenseType.InfieldIn;
        world.Runners("1-3");
        world.Sim.atBatExpectedStyle = EAtBatExpectedStyle.Strikeout;
        world.Sim.contactType = EContactType.GoodContact;
        // The expected strikeout makes 0.7 the ladder's only draw, so the two values after it
        // belong to the drawn-in infield rule. There 0.3, 0.5 and 0.7 lead to three different
        // results.
        world.Script(0.7f, first, second); // the ladder gives a fielder's choice
        world.Sim.DetermineHitResult(world.Pitcher, world.Batter, 60f, 9);
        Assert.Equal(expected, world.Sim.hitResult);
    }

    /// <summary>
    /// The r5 column is not the draw itself but chooses it: 0 scripts 0.5, which is past the double
    /// band, and 0.5 scripts 0.05, which is inside it. Without extra bases the hit is reported as
    /// GroundOutRunnersAdvance.
    /// </summary>
    [Theory]
    [InlineData(0.0f, EHitResult.GroundOutRunnersAdvance)] // a single during a steal
    [InlineData(0.5f, EHitResult.Double)]
    public void A_ball_in_play_during_a_steal_is_a_hit_and_run(float r5, EHitResult expected)
    {
        world.Runners("1-2");
        world.Gameplay.isStealing = true;
        world.Sim.DetrmineContactType(2f, 2f, 30f, world.Pitcher, world.Batter);
        world.Script(0.1f, 0.5f, r5 == 0f ? 0.5f : 0.05f, 0.5f);
        world.Sim.DetermineHitResult(world.Pitcher, world.Batter, 30f, 9);

        Assert.Equal(expected, world.Sim.hitResult);
        // The steal has to be ended and replaced by the hit-and-run state, and the fielders
        // covering the bases are called off exactly once.
        Assert.False(world.Gameplay.IsStealing);
        Assert.True(world.Gameplay.isHitAndRun);
        Assert.Equal(1, world.Field.StopCoveringCalls);
    }

    /// <summary>
    /// While batting, the first tutorial pitch gives a double and the second a fly out. The seventh
    /// pitch in the throwing lesson is a fly out as well.
    /// </summary>
    [Theory]
    [InlineData(EGameStyle.ThrowBall, 7, EHitResult.FlyOut)]
    [InlineData(EGameStyle.HitBall, 1, EHitResult.Double)]
    [InlineData(EGameStyle.HitBall, 2, EHitResult.FlyOut)]
    public void Tutorial_results_are_scripted(EGameStyle style, int pitches, EHitResult expected)
    {
        world.App.isTutorials = true;
        world.Gameplay.gameStyle = style;
        world.Fielding.pitchesNum = pitches;
        // An empty script: these results must come from the pitch number and the style, not from a
        // random draw.
        world.Script();
        world.Sim.DetermineHitResult(world.Pitcher, world.Batter, 30f, 9);
        Assert.Equal(expected, world.Sim.hitResult);
    }

    [Fact]
    public void From_the_third_tutorial_pitch_the_users_contact_is_decided()
    {
        world.App.isTutorials = true;
        world.Fielding.pitchesNum = 3;
        world.Runners("1-2");
        world.Sim.DetrmineContactType(2f, 2f, 30f, world.Pitcher, world.Batter);
        // Cleared so that the single asserted below can only come from this call.
        world.Sim.hitResult = EHitResult.None;
        world.Script(0.1f, 0.5f, 0.5f, 0.5f);
        world.Sim.DetermineHitResult(world.Pitcher, world.Batter, 30f, 9);
        Assert.Equal(EHitResult.Single, world.Sim.hitResult);
    }

    [Fact]
    public void A_bunt_takes_the_bunt_rule_with_fouls_allowed()
    {
        world.Gameplay.isBunting = true;
        world.Script(0.1f);
        world.Sim.DetermineHitResult(world.Pitcher, world.Batter, 30f, 9);
        Assert.Equal(EHitResult.FoulBunt, world.Sim.hitResult);
    }

    /// <summary>
    /// The chance of the tilt grows with the hitting rating: at 69 even a draw of 0 leaves the
    /// pop-up, at 85 the border lies between 0.79 and 0.81, and at 90 a draw of 0.99 still gives a
    /// liner.
    /// </summary>
    [Theory]
    [InlineData(90, 0.99f, EHitResult.Lineout)] // a strong hitter's pop-up with the bases empty is a liner
    [InlineData(85, 0.79f, EHitResult.Lineout)]
    [InlineData(85, 0.81f, EHitResult.Popout)]
    [InlineData(69, 0f, EHitResult.Popout)]
    public void Hard_hit_tilt_with_the_bases_empty(int hitting, float tiltDraw, EHitResult expected)
    {
        world.Batter.HittingRating = hitting;
        world.Sim.DetrmineContactType(2f, 2f, 30f, world.Pitcher, world.Batter);
        world.Script(0.99f, 0.9f, 0.5f, 0.51f, tiltDraw); // out, a fly, no error, r4 → pop-up, the tilt draw
        world.Sim.DetermineHitResult(world.Pitcher, world.Batter, 30f, 9);
        Assert.Equal(expected, world.Sim.hitResult);
    }

    /// <summary>
    /// The tilt draw is 0.99 in both rows, so the power rating alone makes the difference: 3 turns
    /// the liner into a pop-up and 4 keeps it.
    /// </summary>
    [Theory]
    [InlineData(3, EHitResult.Popout)] // a weak hitter's liner is a pop-up when his power is tiny
    [InlineData(4, EHitResult.Lineout)]
    public void Weak_hit_tilt_with_the_bases_empty(int power, EHitResult expected)
    {
        world.Batter.HittingRating = 10;
        world.Batter.PowerRating = power;
        world.Sim.atBatExpectedStyle = EAtBatExpectedStyle.Strikeout;
        world.Script(0.01f, 0.99f); // a liner, then the tilt draw
        world.Sim.DetermineHitResult(world.Pitcher, world.Batter, 30f, 9);
        Assert.Equal(expected, world.Sim.hitResult);
    }

    [Fact]
    public void Good_and_hit_result_classes()
    {
        // Goes through the whole enum, so a newly added result counts as not good here until it is
        // listed below.
        foreach (EHitResult result in Enum.GetValues<EHitResult>())
        {
            world.Sim.hitResult = result;
            bool good = result is EHitResult.HomeRun or EHitResult.Double or EHitResult.Single
                or EHitResult.FlyOutRunnerOnThirdTags or EHitResult.FlyOut or EHitResult.ErrorOneBaseOnFlyBall
                or EHitResult.InfieldSingle or EHitResult.InfieldSingleInHole;
            Assert.Equal(good, world.Sim.IsGoodHitResult());
            // IsHitResult answers true for Foul and None alone, the reverse of what its name
            // suggests; callers have to read it that way.
            Assert.Equal(result is EHitResult.Foul or EHitResult.None, world.Sim.IsHitResult());
        }
    }

    /// <summary>
    /// Pulling depends on the hand, the side of the field on the angle alone: 20 degrees is to the
    /// right for both hands, but only the left-hander pulls it.
    /// </summary>
    [Theory]
    [InlineData(EHandedness.Right, 70f, true, false)]
    [InlineData(EHandedness.Right, 20f, false, true)]
    [InlineData(EHandedness.Left, 20f, true, true)]
    public void The_computer_batters_drawn_angle_sets_the_pull_flags(EHandedness hand, float angle, bool pulled, bool rightSide)
    {
        world.Gameplay.gameStyle = EGameStyle.ThrowBall;
        world.Batter.Handedness = hand;
        // Both flags start as the opposite of the expected values, so the test passes only if the
        // call writes them itself.
        world.Sim.bBallPulled = !pulled; // left over from the last contact
        world.Sim.bBallHitToRightSide = !rightSide;
        // The draws do not matter for the flags; the seed just keeps the run repeatable.
        world.Seed(4);
        world.Sim.DetermineHitResult(world.Pitcher, world.Batter, angle, 200);
        Assert.Equal(pulled, world.Sim.bBallPulled);
        Assert.Equal(rightSide, world.Sim.bBallHitToRightSide);
    }
}
