/*
 * Turns the outcome of a play into banner text by two independent lookups, one for the headline
 * and one for the detail below it. Build runs both and joins them, and the detail strings carry
 * their own line breaks, so joining is plain concatenation. The sole state is the cache of joined
 * banners, a concurrent dictionary that is never emptied but stays small because both lookups
 * return only fixed literals.
 */
using System.Collections.Concurrent;
using Pralix.Saves;

namespace Pralix.Sim;

/// <summary>The banner that names a play, with an optional second line about runs and runners.</summary>
internal static class PlayResultText
{
    // Each two-line banner is joined once: the lines are a fixed set, and a play ends every few seconds.
    private static readonly ConcurrentDictionary<(string First, string Second), string> Joined = new();

    /// <summary>
    /// The banner text: the play's first line, then the second line when there is one. The steal and
    /// running-play lines start with "Strike!" or "Ball!" by the pitch of the play or by the count.
    /// </summary>
    public static string Build(EHitResult result, ESpecialPostPlayInfoToShow special, int strikes, bool pitchWasStrike)
    {
        // The special value goes into both lookups, so a grounder with DoublePlay reads
        // "Grounder..." and then "Double Play!" on the next line.
        string first = FirstLine(result, special, strikes, pitchWasStrike);
        string second = SecondLine(special);
        // With no second line the literal is returned as it is and the cache is not touched.
        // Otherwise the pair of texts is the key, so different results that share both texts share
        // one joined string.
        return second.Length == 0 ? first : Joined.GetOrAdd((first, second), static lines => lines.First + lines.Second);
    }

    /// <summary>
    /// Picks the headline from the result; the other arguments matter only to a few results. A
    /// result without an arm gives an empty string, not an exception.
    /// </summary>
    private static string FirstLine(EHitResult result, ESpecialPostPlayInfoToShow special, int strikes, bool pitchWasStrike)
    {
        // Used only for wild pitches and passed balls: a count of 0 strikes gives "Ball!", 1 or
        // more gives "Strike!". The steal lines use pitchWasStrike instead.
        bool countStrike = strikes >= 1;
        // Three results also depend on special: a tagging fly is a "Sacrifice Fly!" only with
        // OneRunScoresOnSacFly, and the two possible-play grounders become "Grounder..." only when
        // their own double play or fielder's choice follows in the second line.
        return result switch
        {
            EHitResult.HomeRun => "Home Run!",
            EHitResult.Double => "Double!",
            EHitResult.Single => "Single!",
            EHitResult.Popout or EHitResult.BuntPopout => "Popout",
            EHitResult.Lineout => "Lineout",
            EHitResult.FlyOutRunnerOnThirdTags => special == ESpecialPostPlayInfoToShow.OneRunScoresOnSacFly
                ? "Sacrifice Fly!" : "Fly Out",
            EHitResult.FlyOut => "Fly Out",
            EHitResult.GroundOutPossibleDP => special is ESpecialPostPlayInfoToShow.DoublePlay
                or ESpecialPostPlayInfoToShow.DoublePlayButRunComesHome ? "Grounder..." : "Ground Out",
            EHitResult.GroundOutPossibleFieldersChoice => special is ESpecialPostPlayInfoToShow.FieldersChoiceOutAtSecond
                or ESpecialPostPlayInfoToShow.FieldersChoiceOutAtSecondButRunComesHome ? "Grounder..." : "Ground Out",
            EHitResult.GroundOutRunnersAdvance => "Ground Out",
            EHitResult.ErrorOneBaseOnFlyBall or EHitResult.ErrorOneBaseOnGrounderField => "Error! Safe at First!",
            EHitResult.Walk => "Ball 4! It's a Walk!",
            EHitResult.Strikeout => "Strike 3!",
            EHitResult.Foul or EHitResult.FoulBunt => "Foul Ball!",
            EHitResult.SafeGoingForExtraBase or EHitResult.SafeOnPickoff => "Runner is SAFE!",
            EHitResult.OutGoingForExtraBase => "Runner is OUT!",
            EHitResult.SafeOnSteal => pitchWasStrike ? "Strike! Runner is SAFE!" : "Ball! Runner is SAFE!",
            EHitResult.OutOnSteal => pitchWasStrike ? "Strike! Runner is OUT!" : "Ball! Runner is OUT!",
            EHitResult.SingleOnBunt => "Single! Great Bunt!",
            EHitResult.InfieldSingle or EHitResult.InfieldSingleInHole => "Infield Hit!",
            EHitResult.SacrificeBuntRunnersAdvance => "Sacrifice Bunt",
            EHitResult.InfieldInGrounderLeadRunnerOut => "Infield In Gounder",
            EHitResult.OutOnPickoff => "Runner is OUT! Picked Off!",
            EHitResult.WildPitch => countStrike ? "Strike! Wild Pitch!" : "Ball! Wild Pitch!",
            EHitResult.PassedBall => countStrike ? "Strike! Passed Ball!" : "Ball! Passed Ball!",
            EHitResult.HitByPitch => "Hit By Pitch!",
            _ => "",
        };
    }

    /// <summary>
    /// Each text starts with its own line break, which Build relies on, and some hold more, so a
    /// banner can reach four lines. None and unlisted values give an empty string, which Build
    /// takes as no second line.
    /// </summary>
    private static string SecondLine(ESpecialPostPlayInfoToShow special) => special switch
    {
        ESpecialPostPlayInfoToShow.GrandSlam => "\nGrand Slam!",
        ESpecialPostPlayInfoToShow.ThreeRunsScore => "\n3 Runs Score!",
        ESpecialPostPlayInfoToShow.TwoRunsScore => "\n2 Runs Score!",
        ESpecialPostPlayInfoToShow.OneRunScores or ESpecialPostPlayInfoToShow.OneRunScoresOnSacFly => "\n1 Run Scores!",
        ESpecialPostPlayInfoToShow.RunnerToSecond => "\nRunner to Second",
        ESpecialPostPlayInfoToShow.RunnerToThird => "\nRunner to Third",
        ESpecialPostPlayInfoToShow.AllRunnersAdvance => "\nRunners Advance",
        ESpecialPostPlayInfoToShow.BasesLoaded => "\nBases Loaded",
        ESpecialPostPlayInfoToShow.DoublePlay => "\nDouble Play!",
        ESpecialPostPlayInfoToShow.DoublePlayButRunComesHome => "\nDouble Play!\n1 Run Scores",
        ESpecialPostPlayInfoToShow.FieldersChoiceOutAtSecond => "\nOut at 2nd on\nFielder's Choice",
        ESpecialPostPlayInfoToShow.FieldersChoiceOutAtSecondButRunComesHome =>
            "\nOut at 2nd on\nFielder's Choice\nAnd 1 Run Scores",
        ESpecialPostPlayInfoToShow.SafeOnSteal => "\nStolen Base!",
        ESpecialPostPlayInfoToShow.OutOnSteal => "\nCaught Stealing!",
        _ => "",
    };
}
