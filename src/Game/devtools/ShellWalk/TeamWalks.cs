using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Saves;
using Pralix.Scenes;
using Pralix.Shell;

namespace Pralix.DevTools;

/// <summary>
/// Walks to the team and store screens: the game starts as usual from its data folder, and once the menu scene
/// is up the walk opens one page or dialog through the shell, over a career given spending money, inactive
/// players and, for the owned-stadium walk, a stadium.
/// </summary>
public static class TeamWalks
{
    public const string Batters = "team-batters";
    public const string Pitchers = "team-pitchers";
    public const string Coaches = "team-coaches";
    public const string Locker = "team-locker";
    public const string Bats = "team-bats";
    public const string Swap = "team-swap";
    public const string Draft = "store-draft";
    public const string FreeAgents = "store-freeagents";
    public const string Boosts = "store-boosts";
    public const string Reel = "draft-reel";

    /// <summary>The reel a step later than <see cref="Reel"/>, still rolling: the two last frames differ.</summary>
    public const string ReelLater = "draft-reel-later";
    public const string NewPlayer = "draft-newplayer";
    public const string FieldOffer = "field-offer";
    public const string FieldOwned = "field-owned";
    public const string FieldLevels = "field-levels";

    /// <summary>Every walk's name.</summary>
    public static readonly string[] Names =
    {
        Batters, Pitchers, Coaches, Locker, Bats, Swap, Draft, FreeAgents, Boosts, Reel, ReelLater, NewPlayer, FieldOffer, FieldOwned, FieldLevels,
    };

    /// <summary>The steps of <paramref name="walk"/>, one per step of the walk.</summary>
    public static Action<ShellManager>[] Steps(string walk) => walk switch
    {
        Batters => new Action<ShellManager>[] { Seed, s => s.TeamBatterPressed() },
        Pitchers => new Action<ShellManager>[] { Seed, s => s.TeamPitcherPressed() },
        Coaches => new Action<ShellManager>[] { Seed, s => s.TeamUpgradePressed() },
        Locker => new Action<ShellManager>[] { Seed, s => s.TeamUniformPressed() },
        Bats => new Action<ShellManager>[] { Seed, s => s.StoreBatPressed() },
        Swap => new Action<ShellManager>[] { Seed, s => s.TeamBatterPressed(), OpenSwap },
        Draft => new Action<ShellManager>[] { Seed, s => s.StoreDraftPressed() },
        FreeAgents => new Action<ShellManager>[] { Seed, s => s.StoreFreeAgentsPressed() },
        Boosts => new Action<ShellManager>[] { Seed, s => s.StoreBoostsPressed() },
        Reel => new Action<ShellManager>[] { Seed, s => s.StoreDraftPressed(), OpenReel },
        ReelLater => new Action<ShellManager>[] { Seed, s => s.StoreDraftPressed(), OpenReel, Wait },
        NewPlayer => new Action<ShellManager>[] { Seed, s => s.StoreDraftPressed(), OpenNewPlayer, Wait },
        FieldOffer => new Action<ShellManager>[] { Seed, s => s.ShowField() },
        FieldOwned => new Action<ShellManager>[] { SeedWithStadium, s => s.ShowField() },
        FieldLevels => new Action<ShellManager>[] { SeedWithStadium, s => s.ShowDialogFieldLevel() },
        _ => Array.Empty<Action<ShellManager>>(),
    };

    /// <summary>Starts the game with the driver of <paramref name="walk"/>.</summary>
    public static void Start(string walk)
    {
        GameScenes.Start();
        var driver = new GameObject("ShellWalk");
        EngineObject.DontDestroyOnLoad(driver);
        ShellWalkDriver walker = driver.AddComponent<ShellWalkDriver>();
        walker.actions = Steps(walk);
    }

    // Money to spend, two picks, some boosts, and two inactive players for the rosters' last section.
    private static void Seed(ShellManager shell)
    {
        AppManager? app = AppManager.instance;
        if (app?.StoreManager?.myTeamData is not { rosterData: not null } team)
        {
            return;
        }

        (team.money, team.gem, team.coachLevel) = (25000, 320, 4);
        (team.draftNum[0], team.draftNum[2]) = (2, 1);
        (team.autoPlayNum, team.iceWrapNum, team.energyNum) = (3, 1, 5);
        List<int> ids = app.StorageManager.GetFreePlayer();
        foreach (int id in ids.Take(2))
        {
            if (!team.IsPlayerInactive(id) && team.rosterData.GetPosition(id) == ERosterPositionType.Inactive)
            {
                team.AddInactivePlayer(id, app.StorageManager);
            }
        }

        shell.RefreshTopMenu();
        shell.RefreshTradeMenus();
        shell.UpdateMenusAfterPlayerBought();
    }

    private static void SeedWithStadium(ShellManager shell)
    {
        Seed(shell);
        if (AppManager.instance?.StoreManager?.myTeamData is { } team)
        {
            team.stadiumData = new StadiumData { level = 4, getTime = 0 };
        }
    }

    private static void OpenReel(ShellManager shell) => shell.ShowDialogDraftSpin(2);

    private static void Wait(ShellManager shell)
    {
    }

    private static void OpenSwap(ShellManager shell)
    {
        if (AppManager.instance?.StoreManager?.myTeamData.rosterData is { } roster)
        {
            shell.ShowDialogSwapPlayer(roster.Shortstop, null);
        }
    }

    private static void OpenNewPlayer(ShellManager shell)
    {
        AppManager? app = AppManager.instance;
        if (app?.StoreManager?.myTeamData.rosterData is { } roster && app.StorageManager.GetPlayerByID(roster.SP1) is { } ace)
        {
            shell.ShowDialogGetPlayer(ace, ERosterPositionType.SP1);
        }
    }
}
