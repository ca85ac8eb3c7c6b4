/*
 * Checks how the computer chooses a pitch type and target, and how a hit-by-pitch overrides them.
 * Each test sets up a PitcherWorld, gives it a count and a plan, runs the choice with a user's
 * innings and reads the result from the pitcher's own fields. Those fields carry over from pitch
 * to pitch, since the next choice depends on the last type and target, so tests either reset them
 * or let them run on purpose. Draws come from a seed where shares are counted and from a script
 * where one path is traced.
 */
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Sim;

namespace Pralix.Game.Tests.Field.Actors;

public sealed class PitcherChoiceTests
{
    /// <summary>
    /// Seeds run from 1 to this number, so every run counts the same pitches. The expected counts
    /// below, such as 15 edges for a chance of 0.05, are worked out from 300 and must change with
    /// it.
    /// </summary>
    private const int Seeds = 300;

    [Theory]
    [InlineData(0, EHandedness.Right, 2f, 2f)]
    [InlineData(1, EHandedness.Left, 2f, 2f)] // "at most one pitch" thrown still aims at the centre
    [InlineData(2, EHandedness.Right, 4f, 4f)]
    [InlineData(7, EHandedness.Left, 0f, 4f)]
    [InlineData(3, EHandedness.Both, 4f, 4f)]
    public void Tutorial_pitches_are_fastballs_at_the_centre_then_high_and_away(int thrown, EHandedness batterSide,
        float h, float v)
    {
        // The repertoire has no fastball, which shows that the tutorial ignores it. The slider and
        // the index 4 set below tell apart what the tutorial keeps (previousPitch) from what it
        // clears (iPitch).
        var w = new PitcherWorld(EPitchType.Curve, EPitchType.Slider);
        AppManager.instance!.isTutorials = true;
        w.Sim.Fielding.pitchesNum = thrown;
        w.Batter.SetHandedness(batterSide);
        w.Pitcher.previousPitch = EPitchType.Slider;
        w.Pitcher.iPitch = 4;
        w.Sim.Script(); // the tutorial draws nothing

        w.Pitcher.determinePitchTypeAndTarget(0);

        // From the third pitch on, H is 4 against a right-handed batter and 0 against a
        // left-handed one; a switch hitter is treated as right-handed. V 4 lies above the zone,
        // which ends at 3.
        Assert.Equal((h, v), (w.Pitcher.fHorizontalTarget, w.Pitcher.fVerticalTarget));
        Assert.Equal(EPitchType.Fastball, w.Pitcher.currentPitch);
        Assert.Equal(0, w.Pitcher.iPitch);
        Assert.Equal(EPitchType.Slider, w.Pitcher.previousPitch);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(20, 1)]
    [InlineData(29, 2)]
    [InlineData(100, 0)]
    [InlineData(100, 2)]
    public void Three_balls_in_a_normal_plan_always_aim_at_the_middle_band(int innings, int strikes)
    {
        var w = new PitcherWorld(EPitchType.Fastball, EPitchType.Sinker, EPitchType.Curve, EPitchType.Changeup);
        w.At(3, strikes);
        // The band is 0.6 either side of the centre at 2. It holds even at 100 innings, where
        // other plans may aim at the edge.
        foreach ((float h, float v, _) in w.Choices(innings, Seeds))
        {
            Assert.InRange(h, 1.4f, 2.6f);
            Assert.InRange(v, 1.4f, 2.6f);
        }
    }

    [Theory]
    [InlineData(EAtBatExpectedStyle.Strikeout, 0, 0)]
    [InlineData(EAtBatExpectedStyle.Strikeout, 3, 1)]
    [InlineData(EAtBatExpectedStyle.AlmostStrikeout, 1, 0)]
    [InlineData(EAtBatExpectedStyle.Walk, 3, 1)]
    [InlineData(EAtBatExpectedStyle.Walk, 2, 0)]
    public void Only_a_user_of_45_innings_or_more_sees_pitches_on_the_zones_edge(EAtBatExpectedStyle expected, int balls,
        int strikes)
    {
        int EdgePitches(int innings)
        {
            // A new world for each innings value keeps the targets and last pitch of one user from
            // leaking into the next count.
            var w = new PitcherWorld(EPitchType.Fastball, EPitchType.Sinker, EPitchType.Curve);
            w.At(balls, strikes, expected);
            // An edge pitch sets H to exactly 1 or 3, so exact comparison is enough to tell it
            // from a middle-band pitch.
            return w.Choices(innings, Seeds).Count(c => (c.H == 1f || c.H == 3f) && c.V >= 1.4f && c.V <= 2.6f);
        }

        // 44 and 45 stand on either side of the limit, so shifting it by one inning fails the
        // test.
        Assert.Equal(0, EdgePitches(0));
        Assert.Equal(0, EdgePitches(44));
        Assert.True(EdgePitches(45) > 0);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(10, 1, 0)]
    [InlineData(44, 3, 0)]
    [InlineData(45, 0, 15)] // pEdge 0.05 of 300
    [InlineData(100, 3, 30)] // pEdge 0.1 with more balls than strikes
    public void Walk_plan_with_two_strikes_throws_a_ball_except_on_the_edge(int innings, int balls, int expectedEdges)
    {
        var w = new PitcherWorld(EPitchType.Fastball, EPitchType.Curve);
        w.At(balls, 2, EAtBatExpectedStyle.Walk);
        // A ball may keep one of the previous coordinates, so the first choice needs a known
        // start. Later choices start from the target the seed before them left.
        w.Pitcher.fHorizontalTarget = 2f;
        w.Pitcher.fVerticalTarget = 2f;
        var choices = w.Choices(innings, Seeds);

        var strikes = choices.Where(c => Pitcher.IsInZone(c.H, c.V)).ToList();
        Assert.All(strikes, c => Assert.True(c.H == 1f || c.H == 3f, $"a strike at ({c.H}, {c.V})"));
        // The bounds are wide because the count is a sample: 15 expected allows 7.5 to 24.5, and
        // 30 allows 15 to 48.5. With 0 expected the range is 0 to 0.5, so not one strike may
        // appear.
        Assert.InRange(strikes.Count, expectedEdges * 0.5, expectedEdges * 1.6 + 0.5);
    }

    [Fact]
    public void A_high_or_low_ball_keeps_the_previous_h_and_a_wide_ball_the_previous_v()
    {
        var w = new PitcherWorld(EPitchType.Fastball, EPitchType.Curve);
        w.At(0, 2, EAtBatExpectedStyle.Walk); // pStrike 0: every pitch a ball
        int highOrLow = 0;
        int wide = 0;
        for (int seed = 1; seed <= Seeds; seed++)
        {
            // Both values are put back for each seed and differ from every target a ball can be
            // given, so finding one unchanged proves that this coordinate was kept.
            w.Pitcher.fHorizontalTarget = 2.2f;
            w.Pitcher.fVerticalTarget = 1.8f;
            Rand.Seed(seed);
            w.Pitcher.determinePitchTypeAndTarget(10);
            (float h, float v) = (w.Pitcher.fHorizontalTarget, w.Pitcher.fVerticalTarget);
            // An unchanged H means the ball missed by height alone. A corner changes both
            // coordinates and falls through to the last branch.
            if (h == 2.2f)
            {
                // A slow or change pitch aimed high is taken down to the bottom of the box three times in four.
                Assert.True(v is 3.5f or 0.5f or 0f, $"high or low at {v}");
                highOrLow++;
            }
            else if (v == 1.8f)
            {
                Assert.True(h is 0f or 4f, $"wide at {h}");
                wide++;
            }
            else
            {
                Assert.True(h is 0f or 4f && v is 3.5f or 0.5f or 0f, $"a corner at ({h}, {v})");
            }
        }

        // Both kinds must occur, or the checks in their branches would never have run.
        Assert.True(highOrLow > 0 && wide > highOrLow, $"{highOrLow} high or low, {wide} wide");
    }

    [Fact]
    public void A_novice_against_fastball_and_change_alternates_plain_pitches()
    {
        // None of the three is a plain fastball or changeup, so the plain types expected below can
        // come only from the novice rule.
        var w = new PitcherWorld(EPitchType.Cutter, EPitchType.Slider, EPitchType.CircleChange);
        // Seeded once, outside the loop, because the pitches must form one sequence in which each
        // choice sees the type thrown before it.
        Rand.Seed(5);
        var thrown = new List<EPitchType>();
        for (int pitch = 0; pitch < 200; pitch++)
        {
            // The remainders by 4 and 3 step through all twelve counts, 0-0 to 3-2, before they
            // repeat.
            w.At(pitch % 4, pitch % 3);
            w.Pitcher.determinePitchTypeAndTarget(3);
            thrown.Add(w.Pitcher.currentPitch);
        }

        Assert.All(thrown, t => Assert.True(t is EPitchType.Fastball or EPitchType.Changeup, t.ToString()));
        Assert.Contains(EPitchType.Fastball, thrown);
        for (int i = 1; i < thrown.Count; i++)
        {
            Assert.False(thrown[i - 1] == EPitchType.Fastball && thrown[i] == EPitchType.Fastball, $"two fastballs at {i}");
        }
    }

    [Theory]
    [InlineData(10, new[] { EPitchType.Fastball, EPitchType.Changeup })] // a beginner: plain pitches off the centre
    [InlineData(20, new[] { EPitchType.Fastball, EPitchType.Changeup, EPitchType.Sinker, EPitchType.Slider })]
    [InlineData(100, new[] { EPitchType.Cutter, EPitchType.Sinker, EPitchType.Slider, EPitchType.CircleChange, EPitchType.Fastball, EPitchType.Changeup })]
    public void Users_with_fewer_innings_see_plainer_pitches(int innings, EPitchType[] seen)
    {
        var w = new PitcherWorld(EPitchType.Cutter, EPitchType.Sinker, EPitchType.Slider, EPitchType.CircleChange);
        var thrown = new HashSet<EPitchType>();
        for (int count = 0; count < 12; count++)
        {
            w.At(count % 4, count % 3);
            thrown.UnionWith(w.Choices(innings, 60).Select(c => c.Type));
        }

        // The first argument is the allowed set: every type thrown must be in it, but a listed
        // type need not turn up. The next check therefore makes sure that the typical fast pitch
        // really does.
        Assert.Subset(seen.ToHashSet(), thrown);
        Assert.Contains(innings >= 30 ? EPitchType.Cutter : EPitchType.Fastball, thrown);
    }

    [Fact]
    public void An_exhausted_pitcher_behind_in_the_count_can_throw_fastball_after_fastball()
    {
        var w = new PitcherWorld(EPitchType.Fastball, EPitchType.Changeup);
        w.Tire(0.15f);
        // Confirms the premise first: if 15 % of full vitality stopped meaning exhausted, the
        // share below would measure something else.
        Assert.Equal(EPitcherFatigue.Exhausted, w.Sim.Sim.GetPitcherFatigueForTeamsCurrentPitcher(w.Sim.Fielding));
        w.At(2, 1);
        int repeats = 0;
        for (int seed = 1; seed <= Seeds; seed++)
        {
            // Put back for each seed, so that every choice follows a fastball and the novice rule
            // applies to it.
            w.Pitcher.currentPitch = EPitchType.Fastball;
            Rand.Seed(seed);
            w.Pitcher.determinePitchTypeAndTarget(3);
            repeats += w.Pitcher.currentPitch == EPitchType.Fastball ? 1 : 0;
        }

        // The novice rule turns every fastball into a changeup; three times in four the fatigue turns it back.
        Assert.InRange(repeats, Seeds * 0.65, Seeds * 0.85);
    }

    [Theory]
    [InlineData(new[] { EPitchType.Knuckleball, EPitchType.Spitball }, 100)]
    [InlineData(new[] { EPitchType.Spitball }, 0)]
    public void A_pitcher_with_only_special_pitches_throws_only_those(EPitchType[] repertoire, int innings)
    {
        var w = new PitcherWorld(repertoire);
        Rand.Seed(3);
        for (int pitch = 0; pitch < 100; pitch++)
        {
            // The cycles of 4, 3 and 5 meet again only after 60 pitches, so 100 pitches cover
            // every count under each of the five plan values.
            w.At(pitch % 4, pitch % 3, (EAtBatExpectedStyle)(pitch % 5));
            w.Pitcher.determinePitchTypeAndTarget(innings);
            Assert.Contains(w.Pitcher.currentPitch, repertoire);
            // The index must follow the chosen type here, unlike in the steal and hit-by-pitch
            // cases, which leave it alone.
            Assert.Equal((int)w.Pitcher.currentPitch, w.Pitcher.iPitch);
        }
    }

    [Fact]
    public void An_experienced_users_strikeout_plan_throws_a_moving_pitch_on_the_edge()
    {
        // Strikeout plan (pStrike 0.1, pEdge 0.5): r 0.3 lands on the edge, V 2.0, H 3; the count's weights
        // (FB 0.1, FM 0.3, SM 0.6) lose 85 % of the fastball to the fast movement, so 0.2 draws FastMovement.
        var w = new PitcherWorld(EPitchType.Fastball, EPitchType.Sinker, EPitchType.Curve);
        w.At(0, 0, EAtBatExpectedStyle.Strikeout);
        // The draws are used in order: zone, V, H, style, then one more. After the move FB keeps
        // 0.1 × 0.15 = 0.015 and FM has 0.385, so 0.2 falls between 0.015 and 0.4.
        w.Sim.Script(0.3f, 0.5f, 0.7f, 0.2f, 0.5f);

        w.Pitcher.determinePitchTypeAndTarget(100);

        Assert.Equal((3f, 2f), (w.Pitcher.fHorizontalTarget, w.Pitcher.fVerticalTarget));
        Assert.Equal(EPitchType.Sinker, w.Pitcher.currentPitch);
        Assert.Equal((int)EPitchType.Sinker, w.Pitcher.iPitch);
    }

    [Fact]
    public void A_novices_first_pitch_after_a_fastball_is_a_changeup_even_without_one()
    {
        // 0-0, normal plan: 0.1 gives pStrike 0.8, 0.5 the middle band at (2.3, 1.7). The fast-movement weight has
        // gone to the fastball and the slow one to the change, which he lacks, so his fastball is thrown,
        // and a novice never sees two fastballs in a row.
        var w = new PitcherWorld(EPitchType.Fastball, EPitchType.Curve);
        w.At(0, 0);
        w.Pitcher.currentPitch = EPitchType.Fastball;
        // V is drawn before H: 1.4 + 0.25 × 1.2 = 1.7, then 1.4 + 0.75 × 1.2 = 2.3. The next 0.5
        // lies past the fastball's 0.1 + 0.3 = 0.4, so it draws the change.
        w.Sim.Script(0.1f, 0.5f, 0.25f, 0.75f, 0.5f, 0f);

        w.Pitcher.determinePitchTypeAndTarget(2);

        Assert.Equal(2.3f, w.Pitcher.fHorizontalTarget, 4);
        Assert.Equal(1.7f, w.Pitcher.fVerticalTarget, 4);
        Assert.Equal(EPitchType.Changeup, w.Pitcher.currentPitch);
        Assert.Equal(EPitchType.Fastball, w.Pitcher.previousPitch);
    }

    [Fact]
    public void A_steal_pitch_is_the_first_type_over_the_middle_or_to_a_far_corner()
    {
        var w = new PitcherWorld(EPitchType.Slider, EPitchType.Fastball);
        w.Sim.Gameplay.isStealing = true;
        // A marker value: a steal pitch must leave the index as it found it.
        w.Pitcher.iPitch = 9;
        var choices = w.Choices(100, Seeds);
        Assert.All(choices, c =>
        {
            Assert.Equal(EPitchType.Slider, c.Type);
            Assert.True((c.H, c.V) == (2f, 2f) || (c.H is 0f or 4f && c.V is 3.5f or 0.5f), $"({c.H}, {c.V})");
        });
        // The centre is expected about half the time, 120 to 180 of 300. H alone identifies it,
        // since a corner has H 0 or 4.
        Assert.InRange(choices.Count(c => c.H == 2f), Seeds * 0.4, Seeds * 0.6);
        Assert.Equal(9, w.Pitcher.iPitch);
    }

    [Theory]
    [InlineData(EPitchType.Curve, EPitchType.Fastball, EHandedness.Right, 0f)]
    [InlineData(EPitchType.Changeup, EPitchType.Fastball, EHandedness.Left, 4f)]
    [InlineData(EPitchType.Knuckleball, EPitchType.Fastball, EHandedness.Both, 4f)]
    [InlineData(EPitchType.Sinker, EPitchType.Sinker, EHandedness.Right, 0f)]
    [InlineData(EPitchType.Cutter, EPitchType.Cutter, EHandedness.Right, 0f)]
    public void A_hit_by_pitch_aims_at_the_batters_body_with_a_hard_pitch(EPitchType chosen, EPitchType thrown,
        EHandedness side, float h)
    {
        var w = new PitcherWorld();
        w.Batter.SetHandedness(side);
        w.Pitcher.currentPitch = chosen;
        w.Pitcher.iPitch = 7;

        // Soft pitches become a fastball, while a sinker or cutter is kept. The side is the
        // reverse of the tutorial's away pitch: H 0 hits a right-handed batter, and a switch
        // hitter is treated as left-handed, at 4.
        w.Pitcher.OverridePitchTypeAndTargetForHitByPitch(w.Batter);

        Assert.Equal((h, 2f), (w.Pitcher.fHorizontalTarget, w.Pitcher.fVerticalTarget));
        Assert.Equal(thrown, w.Pitcher.currentPitch);
        Assert.Equal(7, w.Pitcher.iPitch);
    }
}
