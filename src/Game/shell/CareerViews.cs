using System.Globalization;
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Shell;

/// <summary>
/// What the career's screens share: the saved progress and the tables they draw from, the save, the click sound,
/// invariant numbers and showing or hiding an object that may be missing.
/// </summary>
public static class CareerViews
{
    /// <summary>The saved progress, or null before the game has loaded it.</summary>
    public static MyTeamData? Team => AppManager.instance?.StoreManager?.myTeamData;

    /// <summary>The data tables and the operations on the career, or null before they are loaded.</summary>
    public static StorageManager? Storage => AppManager.instance?.StorageManager;

    /// <summary>Writes the saved progress now.</summary>
    public static void Save() => AppManager.instance?.StoreManager?.Save();

    /// <summary>The button click sound.</summary>
    public static void Click() => AudioManager.instance?.PlaySound(SoundIds.ButtonClick);

    /// <summary><paramref name="value"/> in the invariant culture.</summary>
    public static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows or hides <paramref name="obj"/> when there is one.</summary>
    public static void SetShown(GameObject? obj, bool shown) => obj?.SetActive(shown);

    /// <summary>Shows or hides every object of <paramref name="objects"/>.</summary>
    public static void SetShown(GameObject?[] objects, bool shown)
    {
        foreach (GameObject? obj in objects)
        {
            obj?.SetActive(shown);
        }
    }

    /// <summary>
    /// Starts a hub's game with <paramref name="play"/>, unless an ending is still waiting to be shown: that opens
    /// first, so that a later ending never takes the place of an unpaid one.
    /// </summary>
    public static void PlayUnlessEndingWaits(Action<ShellManager> play)
    {
        ShellManager? shell = ShellManager.instance;
        if (shell == null)
        {
            return;
        }

        if (Team?.matchResult != null)
        {
            shell.ResultPressed();
            return;
        }

        play(shell);
    }

    /// <summary>The reward of the team's current level as shown, or null.</summary>
    public static Data.RewardData? CurrentLevelReward()
    {
        MyTeamData? team = Team;
        StorageManager? storage = Storage;
        return team == null || storage == null ? null : Career.LevelRewardView.Of(storage.LevelDataList, team.levelDataAndDailyTask.levelNum);
    }
}
