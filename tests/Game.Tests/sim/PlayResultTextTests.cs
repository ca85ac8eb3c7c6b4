/*
 * Checks the text shown after a play, which PlayResultText.Build makes from the hit result, an
 * extra line, the strike count and whether the pitch was a strike. The cases need no match, since
 * everything goes in as arguments and comes back as one string. A last test pins the numbers
 * behind the enums, so that a changed value is noticed.
 */
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Game.Tests.Sim;

public sealed class PlayResultTextTests
{
    /// <summary>
    /// Strings are compared exactly, line breaks and exclamation marks included. The extra line can
    /// also change the headline: GroundOutPossibleDP reads "Ground Out" alone but "Grounder..."
    /// before a double play. In the wild pitch and passed ball rows the last argument contradicts
    /// the expected "Ball!" or "Strike!", so that word must not come from it.
    /// </summary>
    public static TheoryData<EHitResult, ESpecialPostPlayInfoToShow, int, bool, string> Banners => new()
    {
        { EHitResult.HomeRun, ESpecialPostPlayInfoToShow.GrandSlam, 0, false, "Home Run!\nGrand Slam!" },
        { EHitResult.GroundOutPossibleDP, ESpecialPostPlayInfoToShow.DoublePlayButRunComesHome, 1, false, "Grounder...\nDouble Play!\n1 Run Scores" },
        { EHitResult.GroundOutPossibleDP, ESpecialPostPlayInfoToShow.None, 0, false, "Ground Out" },
        { EHitResult.GroundOutPossibleFieldersChoice, ESpecialPostPlayInfoToShow.FieldersChoiceOutAtSecondButRunComesHome, 0, false, "Grounder...\nOut at 2nd on\nFielder's Choice\nAnd 1 Run Scores" },
        { EHitResult.GroundOutPossibleFieldersChoice, ESpecialPostPlayInfoToShow.OneRunScores, 0, false, "Ground Out\n1 Run Scores!" },
        { EHitResult.OutOnPickoff, ESpecialPostPlayInfoToShow.OutOnSteal, 0, false, "Runner is OUT! Picked Off!\nCaught Stealing!" },
        { EHitResult.SafeOnSteal, ESpecialPostPlayInfoToShow.SafeOnSteal, 1, true, "Strike! Runner is SAFE!\nStolen Base!" },
        { EHitResult.FlyOutRunnerOnThirdTags, ESpecialPostPlayInfoToShow.OneRunScoresOnSacFly, 0, false, "Sacrifice Fly!\n1 Run Scores!" },
        { EHitResult.FlyOutRunnerOnThirdTags, ESpecialPostPlayInfoToShow.None, 0, false, "Fly Out" },
        { EHitResult.WildPitch, ESpecialPostPlayInfoToShow.AllRunnersAdvance, 0, true, "Ball! Wild Pitch!\nRunners Advance" },
        { EHitResult.PassedBall, ESpecialPostPlayInfoToShow.None, 2, false, "Strike! Passed Ball!" },
        { EHitResult.InfieldInGrounderLeadRunnerOut, ESpecialPostPlayInfoToShow.None, 0, false, "Infield In Gounder" },
        { EHitResult.Single, ESpecialPostPlayInfoToShow.BasesLoaded, 0, false, "Single!\nBases Loaded" },
        { EHitResult.FoulBunt, ESpecialPostPlayInfoToShow.None, 2, false, "Foul Ball!" },
        { EHitResult.Walk, ESpecialPostPlayInfoToShow.OneRunScores, 0, false, "Ball 4! It's a Walk!\n1 Run Scores!" },
        { EHitResult.None, ESpecialPostPlayInfoToShow.None, 0, false, "" },
    };

    [Theory]
    [MemberData(nameof(Banners))]
    public void Banner_names_the_play_and_adds_its_line(EHitResult result, ESpecialPostPlayInfoToShow line, int strikes,
        bool pitchWasStrike, string expected)
    {
        Assert.Equal(expected, PlayResultText.Build(result, line, strikes, pitchWasStrike));
    }

    /// <summary>
    /// Count and pitch disagree on purpose: two strikes with a ball thrown still says "Ball!", and
    /// no strikes with a strike thrown says "Strike!".
    /// </summary>
    [Theory]
    [InlineData(EHitResult.SafeOnSteal, 2, false, "Ball! Runner is SAFE!")]
    [InlineData(EHitResult.OutOnSteal, 0, true, "Strike! Runner is OUT!")]
    [InlineData(EHitResult.OutOnSteal, 1, false, "Ball! Runner is OUT!")]
    public void Steal_banner_says_strike_by_the_pitch_not_by_the_count(EHitResult result, int strikes, bool pitchWasStrike,
        string expected)
    {
        Assert.Equal(expected, PlayResultText.Build(result, ESpecialPostPlayInfoToShow.None, strikes, pitchWasStrike));
    }

    [Fact]
    public void Hit_results_keep_their_stored_numbers()
    {
        int[] values = [-1, 0, 4, 7, 9, 11, 14, 15, 17, 18, 19, 21, 23, 25, 26, 27, 28, 29, 30, 31, 32, 33, 34, 35, 36,
            38, 39, 40, 41, 42, 43, 44];
        // Enum.GetValues sorts by unsigned value, which puts −1 last, hence the Order call.
        // Adding, removing or renumbering a member fails here.
        Assert.Equal(values, Enum.GetValues<EHitResult>().Select(v => (int)v).Order().ToArray());
        // The list above would not notice two names swapping numbers, so some members are also
        // pinned by name.
        Assert.Equal(14, (int)EHitResult.FlyOutRunnerOnThirdTags);
        Assert.Equal(44, (int)EHitResult.InfieldSingleInHole);
        Assert.Equal(5, (int)EContactType.None);
        Assert.Equal(15, (int)ESpecialPostPlayInfoToShow.OutOnSteal);
    }
}
