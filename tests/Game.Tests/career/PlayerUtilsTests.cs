/*
 * Checks the small helpers that turn career values into what the screens show, and text back into
 * values: abbreviations, stars, ordinals, clock texts, free-agent prices and parsing. Most helpers
 * are plain functions of their arguments. The exceptions are the star and background setters,
 * which change the sprites passed in, and the next free-agent time, which reads the device clock.
 * The world is reset before each test because the sprites are made as components of game objects.
 */
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career;

public sealed class PlayerUtilsTests
{
    public PlayerUtilsTests() => World.Reset();

    private const string H = "3_star";
    private const string M = "3_star_4";
    private const string S = "3_star_1";

    /// <summary>
    /// Positions are flags that can be combined. A value has to equal one named position to get a
    /// text, so None, All and any mixture give an empty one, even a mixture that includes Outfield.
    /// </summary>
    [Theory]
    [InlineData(EPlayerPosition.Catcher, "C")]
    [InlineData(EPlayerPosition.Shortstop, "SS")]
    [InlineData(EPlayerPosition.Outfield, "OF")]
    [InlineData(EPlayerPosition.DesignatedHitter, "DH")]
    [InlineData(EPlayerPosition.Starter, "SP")]
    [InlineData(EPlayerPosition.LongRelief, "LONG")]
    [InlineData(EPlayerPosition.MiddleRelief, "MR")]
    [InlineData(EPlayerPosition.ShortRelief, "SR")]
    [InlineData(EPlayerPosition.None, "")]
    [InlineData(EPlayerPosition.All, "")]
    [InlineData(EPlayerPosition.FirstBase | EPlayerPosition.ThirdBase, "")]
    [InlineData(EPlayerPosition.LeftField | EPlayerPosition.Outfield, "")]
    public void Position_abbreviations_name_single_positions_only(EPlayerPosition position, string expected) =>
        Assert.Equal(expected, PlayerUtils.Abbr(position));

    /// <summary>
    /// The three substitutes share one text, while starters and relievers keep their number. Values
    /// outside the named slots, such as 23 and -1, give an empty text and do not throw.
    /// </summary>
    [Theory]
    [InlineData(ERosterPositionType.Catcher, "C")]
    [InlineData(ERosterPositionType.DesignatedHitter, "DH")]
    [InlineData(ERosterPositionType.Sub1, "SUB")]
    [InlineData(ERosterPositionType.Sub3, "SUB")]
    [InlineData(ERosterPositionType.SP1, "SP1")]
    [InlineData(ERosterPositionType.SP5, "SP5")]
    [InlineData(ERosterPositionType.LongRelief, "LONG")]
    [InlineData(ERosterPositionType.RP2, "RP2")]
    [InlineData(ERosterPositionType.SetupMan, "SM")]
    [InlineData(ERosterPositionType.Closer, "CL")]
    [InlineData(ERosterPositionType.Inactive, "INA")]
    [InlineData((ERosterPositionType)23, "")]
    [InlineData((ERosterPositionType)(-1), "")]
    public void Roster_slot_abbreviations(ERosterPositionType slot, string expected) =>
        Assert.Equal(expected, PlayerUtils.Abbr(slot));

    // H is the filled star, M the half and S the empty one: a grade of 10 shows five filled stars.
    [Theory]
    [InlineData(0, false, S, S, S, S, S)]
    [InlineData(5, false, H, H, M, S, S)]
    [InlineData(6, true, H, H, H, S, S)]
    [InlineData(7, true, H, H, H, M, S)]
    [InlineData(10, true, H, H, H, H, H)]
    public void Star_display_of_a_grade(int grade, bool gold, params string[] sprites)
    {
        // The sixth sprite is one more than the display uses, to show that only the first five are
        // written.
        UISprite[] stars = Sprites(6);
        stars[5].spriteName = "untouched";

        PlayerUtils.SetStar(stars, grade);

        Assert.Equal(sprites, stars.Take(5).Select(s => s.spriteName));
        Color expected = gold ? new Color(0.91f, 0.58f, 0.14f, 1f) : new Color(1f, 1f, 1f, 1f);
        Assert.All(stars.Take(5), s => Assert.Equal(expected, s.color));
        Assert.Equal("untouched", stars[5].spriteName);
    }

    [Fact]
    public void A_grade_shown_again_replaces_the_stars_and_colour_of_the_last_one()
    {
        UISprite[] stars = Sprites(5);
        PlayerUtils.SetStar(stars, 10);

        // Going from 10 down to 3 has to overwrite both sprite and colour, or filled gold stars
        // would remain from the earlier grade.
        PlayerUtils.SetStar(stars, 3);

        Assert.Equal(new[] { H, M, S, S, S }, stars.Select(s => s.spriteName));
        Assert.All(stars, s => Assert.Equal(Color.white, s.color));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(10)]
    public void Every_grade_has_the_same_portrait_background_on_the_first_sprite(int grade)
    {
        UISprite[] sprites = Sprites(2);

        PlayerUtils.SetPlayerBg(sprites, grade);

        // The second sprite keeps its initial null, since only the first is set.
        Assert.Equal(new[] { "3_touxiang", null }, sprites.Select(s => s.spriteName));
    }

    /// <summary>
    /// The last digit chooses the suffix, except that 11, 12 and 13 take th, in the hundreds too:
    /// 111th but 101st. The sign plays no part, so -1 ends like 1.
    /// </summary>
    [Theory]
    [InlineData(0, "0th")]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(12, "12th")]
    [InlineData(13, "13th")]
    [InlineData(21, "21st")]
    [InlineData(22, "22nd")]
    [InlineData(23, "23rd")]
    [InlineData(101, "101st")]
    [InlineData(111, "111th")]
    [InlineData(112, "112th")]
    [InlineData(-1, "-1st")]
    public void Ordinals_take_the_english_suffix(int number, string expected) =>
        Assert.Equal(expected, PlayerUtils.Ordinalize(number));

    [Fact]
    public void Round_event_and_inning_texts()
    {
        // Rounds count from zero, and -1 reads as the final as well.
        Assert.Equal(
            ["First Round", "Second Round", "Semi-Finals", "Finals", "Finals"],
            new[] { 0, 1, 2, 3, -1 }.Select(PlayerUtils.GetCupRound));
        Assert.Equal("the 2nd event", PlayerUtils.GetGameNum(2));
        Assert.Equal("the 21st event", PlayerUtils.GetGameNum(21));
        Assert.Equal("End of 12th top", PlayerUtils.GetInning(12, EInningHalf.Top));
        Assert.Equal("End of 7th bottom", PlayerUtils.GetInning(7, EInningHalf.Bottom));
        Assert.Equal("End of 1st bottom", PlayerUtils.GetInning(1, EInningHalf.Bottom));
    }

    /// <summary>
    /// The first text splits off hours and the second folds them into minutes: 3725 seconds are 1 h
    /// 2 min 5 s, or 62 min 5 s. Two digits are a minimum width, so 100 hours are written in full.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05", "62:05")]
    [InlineData(307, "00:05:07", "05:07")]
    [InlineData(36000, "10:00:00", "600:00")]
    [InlineData(600, "00:10:00", "10:00")]
    [InlineData(59, "00:00:59", "00:59")]
    [InlineData(0, "00:00:00", "00:00")]
    [InlineData(360000, "100:00:00", "6000:00")]
    public void Clock_texts(int seconds, string hours, string minutes)
    {
        Assert.Equal(hours, PlayerUtils.getSpeTime(seconds));
        Assert.Equal(minutes, PlayerUtils.getFillTime(seconds));
    }

    /// <summary>
    /// Six o'clock itself already counts as past: at 05:59 the answer is the same day, at 06:00 the
    /// next one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(5, 0, 10)]
    [InlineData(5, 59, 10)]
    [InlineData(6, 0, 11)]
    [InlineData(20, 0, 11)]
    [InlineData(23, 59, 11)]
    public void Next_free_agent_time_is_the_next_six_oclock(int hour, int minute, int expectedDay)
    {
        DeviceClock.Source = new ManualDeviceClock(new DateTime(2026, 3, 10, hour, minute, 0));

        Assert.Equal(new DateTime(2026, 3, expectedDay, 6, 0, 0).Ticks, PlayerUtils.GetNextFreeTime());
    }

    [Fact]
    public void Next_free_agent_time_crosses_a_month_end()
    {
        DeviceClock.Source = new ManualDeviceClock(new DateTime(2026, 3, 31, 20, 0, 0));

        Assert.Equal(new DateTime(2026, 4, 1, 6, 0, 0).Ticks, PlayerUtils.GetNextFreeTime());
    }

    // Expected values are the single-precision results; the same formulas in double precision differ
    // (for instance 0.05 instead of 0.049999997 at 0.24).
    [Theory]
    [InlineData(0f, 0.200000003f, 0f)]
    [InlineData(0.24f, 0.049999997f, 0.474999994f)]
    [InlineData(0.48f, -0.100000009f, 0.949999988f)]
    [InlineData(0.5f, -0.200000003f, 1f)]
    [InlineData(0.6f, -0.200000003f, 1f)]
    [InlineData(0.7f, -0.0250000209f, 0.712500095f)]
    [InlineData(0.8f, 0.0500000045f, 0.474999994f)]
    [InlineData(1f, 0.200000018f, 0f)]
    public void Timing_bar_curves_in_single_precision(float offset, float hit, float thrown)
    {
        // Compared without a tolerance, so a change in the order of operations or in precision can
        // fail here.
        Assert.Equal(hit, PlayerUtils.GetHitBallOffset(offset));
        Assert.Equal(thrown, PlayerUtils.GetThrowOffset(offset));
    }

    /// <summary>
    /// A grade costs 200 times as many coins as chips, for example 200 chips or 40000 coins at
    /// grade 7. The prices come back as text ready to show.
    /// </summary>
    [Theory]
    [InlineData(10, "2000", "400000")]
    [InlineData(7, "200", "40000")]
    [InlineData(2, "2", "400")]
    public void Free_agent_prices_by_grade(int grade, string chips, string coins)
    {
        Assert.Equal(chips, PlayerUtils.GetFreePlayerGem(grade));
        Assert.Equal(coins, PlayerUtils.GetFreePlayerMoney(grade));
    }

    /// <summary>
    /// 1 and 11 lie just outside the priced grades tested above.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    public void A_grade_without_a_price_logs_and_gives_no_text(int grade)
    {
        using LogCapture log = Log.Capture();

        Assert.Equal(string.Empty, PlayerUtils.GetFreePlayerGem(grade));
        Assert.Equal(string.Empty, PlayerUtils.GetFreePlayerMoney(grade));
        // Each of the two calls logs its own error, hence the same line twice.
        Assert.Equal(new[] { "No free-agent price for grade " + grade, "No free-agent price for grade " + grade }, log.Errors);
    }

    [Fact]
    public void Linear_map_maps_one_range_onto_another()
    {
        Assert.Equal(15f, PlayerUtils.LinearMap(0.5f, 0f, 1f, 10f, 20f));
        // 2 lies halfway from 1 to 3, and the target range may run downwards, so the result is
        // halfway from 0 to -20.
        Assert.Equal(-10f, PlayerUtils.LinearMap(2f, 1f, 3f, 0f, -20f));
    }

    /// <summary>
    /// Reading starts exactly at the position and stops at the first character that is not a digit;
    /// it does not search ahead, so position 4 of uniform12, an o, gives 0. A position outside the
    /// text and a number too large for an int also give 0.
    /// </summary>
    [Theory]
    [InlineData(0, "123abc", 123)]
    [InlineData(4, "uniform12", 0)]
    [InlineData(7, "uniform12", 12)]
    [InlineData(3, "abc", 0)]
    [InlineData(-1, "12", 0)]
    [InlineData(0, "99999999999", 0)]
    public void Getnum_reads_the_digits_from_a_position(int start, string text, int expected) =>
        Assert.Equal(expected, PlayerUtils.getnum(start, text));

    [Fact]
    public void Parsing_helpers_read_vectors_and_lists_in_the_invariant_culture()
    {
        Assert.Equal(new System.Numerics.Vector3(1.5f, -2f, 3f), PlayerUtils.getVector("(1.5,-2,3)"));
        // The type of the out variable selects the overload, so it has to be written out here; var
        // would leave the call ambiguous.
        PlayerUtils.mySplit("1,3,19", out int[] ints);
        PlayerUtils.mySplit("0.25,1.5", out float[] floats);
        PlayerUtils.mySplit("7", out int one);
        PlayerUtils.mySplit("x", out string text);
        Assert.Equal([1, 3, 19], ints);
        Assert.Equal([0.25f, 1.5f], floats);
        Assert.Equal(7, one);
        Assert.Equal("x", text);
    }

    [Fact]
    public void Text_that_does_not_parse_gives_zero_with_a_warning()
    {
        using LogCapture log = Log.Capture();

        // A bad entry becomes 0 in its own place instead of being dropped, so later entries keep
        // their index.
        PlayerUtils.mySplit("1,,x", out int[] ints);
        Assert.Equal([1, 0, 0], ints);
        Assert.Equal(System.Numerics.Vector3.Zero, PlayerUtils.getVector("1,2"));
        // Two warnings come from the empty entry and the x, and one from the vector with only two
        // parts.
        Assert.Equal(3, log.Messages.Count());
    }

    /// <summary>
    /// A component needs a game object to sit on, so each sprite gets its own.
    /// </summary>
    private static UISprite[] Sprites(int count) =>
        Enumerable.Range(0, count).Select(i => new GameObject("Star " + i).AddComponent<UISprite>()).ToArray();
}
