using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.Game.Tests.Shell;

/// <summary>
/// A UI world with the application object over the shipped tables and in-memory saves; games are added to the
/// career through the end-of-game statistics update and booked as automatic quick games, as the game does.
/// Pages are built from their layouts and started as the shell starts a menu.
/// </summary>
public abstract class StatsPageTestBase : ShellTestBase
{
    protected StatsPageTestBase()
    {
        Prefs.Store = Preferences;
        App = new GameObject("AppManager").AddComponent<AppManager>();
        Host.RunFrames(1);
    }

    protected RecordingPreferenceStore Preferences { get; } = new();

    protected AppManager App { get; }

    protected MyTeamData Team => App.StoreManager.myTeamData;

    protected StorageManager Tables => App.StorageManager;

    /// <summary>The saved progress as a fresh load from the preferences would read it.</summary>
    protected MyTeamData Saved => new StoreManager().myTeamData;

    /// <summary>The first <paramref name="count"/> batters of the table.</summary>
    protected IReadOnlyList<PlayerData> Batters(int count) => Tables.BatterDataList.Players.Take(count).ToList();

    /// <summary>The first <paramref name="count"/> pitchers of the table.</summary>
    protected IReadOnlyList<PlayerData> Pitchers(int count) => Tables.PitcherDataList.Players.Take(count).ToList();

    /// <summary>One game of the user's: the players' lines added to the career, the team's too, and the result booked.</summary>
    protected void Play(bool won, params (int Id, (EStats Stat, int Value)[] Line)[] lines)
    {
        var user = new TeamData { UserName = GlobeData.UserName };
        foreach ((int id, (EStats Stat, int Value)[] line) in lines)
        {
            foreach ((EStats stat, int value) in line)
            {
                user.PlayerStats.AddTo(id, stat, value);
                if (stat != EStats.GamesPlayed)
                {
                    user.TeamStats.AddTo(stat, value);
                }
            }
        }

        user.TeamStats.AddTo(EStats.GamesPlayed, 1);

        var game = new GameData { ID = "QuickGame", Matchup = EMatchType.QuickGame, HomeTeam = user, VisitingTeam = new TeamData { UserName = "Rival" } };
        App.GameManger.UpdateAllUserTeamAndPlayerStatsForLocalUser(game);
        App.StoreMatchupGameResult(EMatchType.QuickGame, won, true, won ? 3 : 1, won ? 1 : 3, 0);
    }

    /// <summary>Starts <paramref name="page"/> as the shell does: built while shown and put away, then brought in and entered.</summary>
    protected T Enter<T>(T page)
        where T : ShellMenu
    {
        page.mainController!.BringInImmediate();
        page.Init();
        page.mainController.DismissImmediate();
        page.mainController.BringInImmediate();
        page.OnEnter();
        Host.RunFrames(1);
        return page;
    }

    protected static string TextOf(GameObject? row) => row?.GetComponent<RankTitle>()?.name?.text ?? "<none>";

    protected static (string Name, string Value) PairOf(GameObject? row) =>
        row?.GetComponent<StatsTeamItem>() is { } item ? (item.label1!.text, item.label2!.text) : ("<none>", "<none>");

    /// <summary>Every row of a list as text: a title's text, or a name and value joined by a blank.</summary>
    protected static List<string> Rows(UIVTable list)
    {
        var rows = new List<string>();
        for (int i = 0; i < list.GetItemsCount(); i++)
        {
            GameObject? row = list.GetItemInstance(i);
            rows.Add(row?.GetComponent<StatsTeamItem>() != null ? PairOf(row).Name + " " + PairOf(row).Value : TextOf(row));
        }

        return rows;
    }

    protected static (EStats, int) S(EStats stat, int value) => (stat, value);
}
