/*
 * Fills one standings row from the current season's data, deriving losses and percentage from the
 * wins and the game counter. Without a season the row stays as it was.
 */
using System.Globalization;
using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Saves;
using Pralix.UI;
using static Pralix.Shell.CareerViews;

namespace Pralix.Shell;

/// <summary>One team's row of the standings: name, won-lost, winning percentage and games behind.</summary>
public class RankItem : Behaviour
{
    public UILabel? labelName;
    public UILabel? labelNum;
    public UILabel? labelPct;
    public UILabel? labelGb;
    public GameObject? spriteYellow;
    public GameObject? spriteBlack;

    /// <summary>Fills the row of team <paramref name="id"/> (0 the player's team).</summary>
    public void Set(int id)
    {
        MySeasonData? season = Team?.seasonData;
        if (season == null)
        {
            return;
        }

        // Team 0 has no entry in rosterData, so team 1 reads index 0, whereas victory is indexed
        // by the id itself.
        LabelText.Set(labelName, id == 0 ? GlobeData.UserName : season.rosterData[id - 1].Name);
        int wins = season.victory[id];
        // At gameNum 11 ten games count as played, so 6 wins show as "6 - 4" and "0.600".
        int played = season.gameNum - 1;
        LabelText.Set(labelNum, Num(wins) + " - " + Num(played - wins));
        // Before the first game, dividing would be zero by zero, so fixed text is used.
        LabelText.Set(labelPct, played == 0 ? "0.000" : ((float)wins / played).ToString("f3", CultureInfo.InvariantCulture));
        LabelText.Set(labelGb, Num(season.GetGb(id)) + ".000");
        SetShown(spriteYellow, id == 0);
        SetShown(spriteBlack, id != 0);
    }
}
