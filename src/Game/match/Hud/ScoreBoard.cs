using System.Globalization;
using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>The HUD's scoreboard strip: both teams and their runs, the inning, the count, the outs, the bases and the pitch count.</summary>
public class ScoreBoard : Behaviour
{
    /// <summary>Balls and strikes, "3-2".</summary>
    public UILabel? BallsAndStrikes;

    /// <summary>Lit in the bottom half.</summary>
    public GameObject? BottomInningIndicator;

    /// <summary>Lit when first base is occupied.</summary>
    public GameObject? FirstBaseActive;

    /// <summary>The home team's name.</summary>
    public UILabel? HTeamName;

    /// <summary>The home team's runs.</summary>
    public UILabel? HTeamScore;

    /// <summary>The inning as an ordinal.</summary>
    public UILabel? Inning;

    /// <summary>The outs as words.</summary>
    public UILabel? Outs;

    /// <summary>Lit when second base is occupied.</summary>
    public GameObject? SecondBaseActive;

    /// <summary>Lit when third base is occupied.</summary>
    public GameObject? ThirdBaseActive;

    /// <summary>Lit in the top half.</summary>
    public GameObject? TopInningIndicator;

    /// <summary>The visiting team's name.</summary>
    public UILabel? VTeamName;

    /// <summary>The visiting team's runs.</summary>
    public UILabel? VTeamScore;

    /// <summary>The pitching team's pitch count.</summary>
    public UILabel? pitchesNum;

    /// <summary>
    /// Writes the active game's state; the lights change only while the strip is showing, and no base is lit
    /// once the half has its third out.
    /// </summary>
    public void UpdateScoreBoard()
    {
        if (AppManager.instance?.ActiveGame is not { Scoreboard: { } s } game)
        {
            return;
        }

        LabelText.Set(VTeamName, game.VisitingTeam.RosterData.Name);
        LabelText.Set(VTeamScore, Number(s.VisitingTeamScore));
        LabelText.Set(HTeamName, game.HomeTeam.RosterData.Name);
        LabelText.Set(HTeamScore, Number(s.HomeTeamScore));
        LabelText.Set(Inning, PlayerUtils.Ordinalize(s.Inning));
        LabelText.Set(BallsAndStrikes, Number(s.Balls) + "-" + Number(s.Strikes));
        if (gameObject.activeInHierarchy)
        {
            bool top = s.InningHalf == EInningHalf.Top;
            TopInningIndicator?.SetActive(top);
            BottomInningIndicator?.SetActive(!top);
            // The runners stay on the record until the next half begins, but with the third out they are left on
            // base: the half is over and nobody stands on a base any more.
            bool halfOver = s.Outs >= 3;
            FirstBaseActive?.SetActive(!halfOver && game.ManOnBase(1));
            SecondBaseActive?.SetActive(!halfOver && game.ManOnBase(2));
            ThirdBaseActive?.SetActive(!halfOver && game.ManOnBase(3));
        }

        string? outs = OutsText(s.Outs);
        if (outs != null)
        {
            LabelText.Set(Outs, outs);
        }

        LabelText.Set(pitchesNum, Number(game.PitchingTeam.pitchesNum));
    }

    /// <summary>The outs in words, or none for a count the strip does not show.</summary>
    public static string? OutsText(int outs) => outs switch
    {
        0 => "No Outs",
        1 => "1 Out",
        2 => "2 Outs",
        3 => "3 Outs",
        _ => null,
    };

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
