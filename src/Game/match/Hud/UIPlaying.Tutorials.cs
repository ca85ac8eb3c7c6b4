using Pralix.App;
using Pralix.Platform;

namespace Pralix.Match;

/// <summary>The tutorial's analytics steps.</summary>
public partial class UIPlaying
{
    /// <summary>
    /// The analytics value of the meter's verdict in a tutorial match: ten times the pitches thrown plus 8 (at most
    /// 10), plus 0 for "Great!", 1 for "Too Early!", 2 for "Too Late!", or 3 for a release at the meter's very end.
    /// </summary>
    public static int TutorialVerdictStep(int pitchesThrown, float ratio)
    {
        int code = ratio > 0.999f ? 3 : Verdicts.OfRelease(ratio) switch
        {
            Verdicts.Great => 0,
            Verdicts.TooEarly => 1,
            _ => 2,
        };
        return 10 * Math.Min(pitchesThrown + 8, 10) + code;
    }

    // A tutorial step is logged only until the first tutorial match has been played through.
    private static void TutorialStep(int value)
    {
        if (AppManager.instance?.StoreManager?.myTeamData.tutorialsData.firstPlay == false)
        {
            Platform.Platform.FlurryLogEvent(Flurry.Tutorial, FlurryType.Step, value);
        }
    }

    private static bool TutorialBeforeFirstPitch() =>
        AppManager.instance is { isTutorials: true } app && app.ActiveGame?.PitchingTeam.pitchesNum == 0;
}
