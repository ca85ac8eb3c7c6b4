using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Platform;
using Pralix.Saves;
using Pralix.UI;
using static Pralix.Shell.CareerViews;

namespace Pralix.Shell;

/// <summary>
/// The rewards of a season phase or a cup, credited once on continue, which also closes the season or cup and
/// leads on; with no ending waiting, the reward of the level being reached.
/// </summary>
public class RewardMenu : ShellMenu
{
    public UILabel? labelName;
    public RewardItem?[] rewardArry = new RewardItem?[3];
    public LevelRewardSlot? levelSlot;
    public GameObject? bg;

    /// <summary>The rewards on show, in slot order.</summary>
    public List<RewardData> rewardData = new();

    /// <summary>The level's reward, when no ending is waiting.</summary>
    public RewardData? data;

    /// <summary>The rewards of <paramref name="ending"/>, drawn anew each time (the random ones included).</summary>
    public static List<RewardData> RewardsOf(MatchResultData ending, AppManager app, MyTeamData team)
    {
        var list = new List<RewardData>();
        switch (ending.type)
        {
            case 0:
                list.Add(app.GetRegularSeasonMoney(ending.winNum, ending.isShort));
                list.Add(app.GetRegularSeasonAuto(ending.winNum, ending.isShort));
                break;
            case 1:
                list.Add(app.GetPlayoffsGem(ending.rank, ending.isShort));
                for (int i = 0; i < (ending.isShort ? 1 : 2); i++)
                {
                    list.Add(app.GetPlayoffsReward());
                }

                break;
            default:
                if (team.cupReward != null)
                {
                    list.Add(team.cupReward);
                }

                break;
        }

        return list;
    }

    public override void OnEnter()
    {
        SetShown(bg, true);
        MyTeamData? team = Team;
        AppManager? app = AppManager.instance;
        MatchResultData? ending = team?.matchResult;
        if (team == null || app == null || ending == null)
        {
            UpdateLevelUp();
            return;
        }

        levelSlot?.Draw(null);
        LabelText.Set(labelName, ending.type switch { 0 => "Regular Reward", 1 => "Playoffs Reward", _ => "Cup Reward" });
        rewardData = RewardsOf(ending, app, team);
        SetRewardFalse();
        int first = rewardData.Count == 1 ? 1 : 0;
        for (int i = 0; i < rewardData.Count && first + i < rewardArry.Length; i++)
        {
            UpdateReward(rewardData[i], first + i);
        }
    }

    public override void OnExit() => SetShown(bg, false);

    /// <summary>Shows <paramref name="reward"/> in slot <paramref name="id"/>.</summary>
    public void UpdateReward(RewardData reward, int id)
    {
        RewardItem? slot = rewardArry[id];
        if (slot != null)
        {
            SetShown(slot.labelNum?.gameObject, true);
            slot.Set(reward);
        }
    }

    /// <summary>Every slot's icons and count hidden.</summary>
    public void SetRewardFalse()
    {
        foreach (RewardItem? slot in rewardArry)
        {
            slot?.SetFalse();
            SetShown(slot?.labelNum?.gameObject, false);
        }
    }

    /// <summary>The title and the reward of the current level.</summary>
    public void UpdateLevelUp()
    {
        LabelText.Set(labelName, "Level Up Reward");
        rewardData = new List<RewardData>();
        data = CurrentLevelReward();
        SetRewardFalse();
        levelSlot?.Draw(data);
    }

    /// <summary>Credits the rewards once, closes what the ending closes, saves and leads on.</summary>
    public void ContinueAction()
    {
        ShellManager? shell = ShellManager.instance;
        MyTeamData? team = Team;
        if (shell == null || team == null || !shell.ProposeClick())
        {
            return;
        }

        MatchResultData? ending = team.matchResult;
        if (ending == null)
        {
            shell.SetLevelUp();
            return;
        }

        foreach (RewardData reward in rewardData)
        {
            Storage?.GetReward(reward);
        }

        rewardData = new List<RewardData>();
        Close(ending, team);
        team.matchResult = null;
        Save();
        if (AppManager.instance?.ShouldLevelUp() == true)
        {
            shell.SetLevelUp();
        }
        else if (ending is { type: 0, isFinal: true })
        {
            shell.SetSeason();
        }
        else
        {
            shell.SetKick();
        }
    }

    // The analytics are sent before the records are cleared; a champion's season record is already gone, so its
    // finish is logged from the team's own values.
    private static void Close(MatchResultData ending, MyTeamData team)
    {
        switch (ending.type)
        {
            case 2 when team.cupData != null:
                team.SetCupReslut(true);
                Platform.Platform.FlurryLogEvent(Flurry.Cup, FlurryType.CupResult, TournamentDataList.CupWon - ending.rank);
                team.cupData = null;
                team.cupReward = null;
                break;
            case 1:
                Platform.Platform.FlurryLogEvent(Flurry.Season, FlurryType.SeasonFinish, team.seasonDiffNum);
                Platform.Platform.FlurryLogEvent(Flurry.Season, FlurryType.SeasonResult, 4 - ending.rank);
                team.seasonData = null;
                break;
            case 0:
                if (!ending.isFinal)
                {
                    Platform.Platform.FlurryLogEvent(Flurry.Season, FlurryType.SeasonResult, 4);
                }

                Platform.Platform.FlurryLogEvent(Flurry.Season, FlurryType.SeasonRank, ending.rank);
                break;
        }
    }
}
