/*
 * Checks how the application object starts: which managers it makes, in what order, and when it
 * reads tables and saved records. The constructor installs factories that write each creation into
 * a shared list of steps, and BootApp then wakes the object, which runs the start at once. Tests
 * compare that list with the preference keys read and the log. Others cover a second application
 * object, the first frame's save, a scene load and the pitcher vitality sum.
 */
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;
using Pralix.Sim;
using Pralix.UI;

namespace Pralix.Game.Tests.App;

public sealed class AppManagerTests : AppCoreTestBase
{
    private readonly List<string> steps = new();
    public AppManagerTests()
    {
        // The factories must be in place before BootApp, because adding the component already
        // makes the managers. The store's factory first notes whether the tables and the back key
        // exist, so those two entries come before "store" in the list.
        AppManager.Factories = new AppManagerFactories
        {
            NewGameManager = () => Record("game builder", new GameManager()),
            NewStorageManager = () => Record("storage", new StorageManager()),
            NewStoreManager = () =>
            {
                // What had happened by the time the store was made.
                steps.Add(AppManager.instance!.StorageManager.PitcherDataList.Players.Count > 0 ? "tables loaded" : "no tables");
                steps.Add(BackKeyManager.Instance != null ? "back key ready" : "no back key");
                return Record("store", new StoreManager());
            },
        };
    }

    [Fact]
    public void BootCreatesTheManagersInOrderAndReadsTheRecordsAfterTheTables()
    {
        AppManager app = BootApp();

        Assert.Same(app, AppManager.instance);
        Assert.Equal(new[] { "game builder", "storage", "tables loaded", "back key ready", "store" }, steps);
        // The store keeps each key once, in the order of first reading, so this shows the order in
        // which the records are read and not how often.
        Assert.Equal(new[] { "SettingData", "GameDataList", "MyTeamData" }, Preferences.KeysRead);
        Assert.NotNull(app.GameManger);
        Assert.NotNull(app.StoreManager);
    }

    [Fact]
    public void TheSixteenTablesLoadInTableOrderBeforeTheBackKeyAndAnySavedRecord()
    {
        string[] tables =
        {
            "BatterDataList", "PitcherDataList", "TeamUpgradeDataList", "TeamUpgradeCostDataList", "BatDataList",
            "UniformDataList", "DraftDataList", "SuppliesDataList", "TeamDifficultyDataList", "RewardsPackDataList",
            "SeasonDataList", "TournamentDataList", "LevelDataList", "AchievementDataList", "DailyTaskDataList",
            "PitchTypeDataList",
        };

        // A table that cannot be read reports itself as it is loaded, so breaking every one shows the load order.
        foreach (string table in tables)
        {
            Resources.OverrideText("Data/" + table, "<broken");
        }

        using LogCapture log = Log.Capture();
        BootApp();

        Assert.True(World.Failed && World.QuitRequested, "a broken table did not stop the game");
        // An error line begins with the table's path followed by a colon, so the text before the
        // first colon names the table. Distinct folds several lines about one table into one and
        // keeps the order of first appearance.
        string[] order = log.Errors.Select(e => e.Split(':')[0]).Distinct().ToArray();
        Assert.Equal(tables.Select(t => "Data/" + t), order);
        // The start ends after the tables: no back key manager, no store and no preference read
        // follow.
        Assert.Equal(new[] { "game builder", "storage" }, steps);
        Assert.Null(BackKeyManager.Instance);
        Assert.Empty(Preferences.KeysRead);
    }

    [Fact]
    public void ASecondApplicationObjectIsGoneBeforeItLoadsAnything()
    {
        AppManager first = BootApp();
        // Both lists are emptied after the first start, so whatever they hold at the end was done
        // by the second object.
        steps.Clear();
        Preferences.KeysRead.Clear();

        using LogCapture log = Log.Capture();
        AppManager second = BootApp();

        Assert.True(second.IsDestroyed);
        Assert.Equal(new[] { "AppManager instance should be singleton!" }, log.Messages);
        Assert.Same(first, AppManager.instance);
        Assert.Empty(steps);
        Assert.Empty(Preferences.KeysRead);
        // The duplicate must also be gone from the world's live objects, not just marked as
        // destroyed.
        Assert.DoesNotContain(World.Objects, o => !o.IsDestroyed && o.GetComponent<AppManager>() == second);
    }

    [Fact]
    public void TheFirstFrameOfAFreshInstallSetsUpTheTeamAndSavesOnce()
    {
        Prefs.Store = Preferences;
        // Default factories take the place of the recording ones, so the start runs as it does in
        // the game.
        AppManager.Factories = new AppManagerFactories();
        AppManager app = BootApp();
        // The flag is false on a new install and turns true once the first frame has set up the
        // team, so true here means that the set-up is done.
        Assert.False(app.StoreManager.myTeamData.isFirst);

        Host.RunFrames(1);

        MyTeamData team = app.StoreManager.myTeamData;
        Assert.True(team.isFirst);
        Assert.Equal(GlobeData.UserName, team.rosterData.Name);
        Assert.Equal(1, Preferences.SaveCount);
        Assert.True(Preferences.HasKey(MyTeamData.prefsKey));
    }

    [Fact]
    public void TheApplicationObjectSurvivesSceneLoads()
    {
        AppManager app = BootApp();
        // The new scene builds nothing but a plain object, so an application object found after
        // the load can only be the one that was there before.
        SceneManager.Register("menu", () => new GameObject("menu root"));

        SceneManager.LoadScene("menu");
        Host.RunFrames(2);

        Assert.False(app.gameObject.IsDestroyed);
        Assert.Same(app, AppManager.instance);
    }

    [Theory]
    [InlineData(50, EPlayerPosition.Starter, 160)]
    [InlineData(50, EPlayerPosition.LongRelief, 80)]
    [InlineData(33, EPlayerPosition.Starter, 105)] // 528 / 5, truncated
    [InlineData(33, EPlayerPosition.ShortRelief, 52)] // 264 / 5, truncated
    [InlineData(0, EPlayerPosition.Starter, 0)]
    public void FullVitalityScalesTheTableVitalityByRole(int vitality, EPlayerPosition position, int expected)
    {
        // The expected values are vitality × 16 / 5 for a starter and × 8 / 5 for the relief
        // roles, in whole numbers. The multiplication comes first: 33 × 16 = 528 gives 105, while
        // dividing first would give 6 × 16 = 96.
        AppManager app = BootApp();
        // The table is replaced after the start, so GetVitality must look the pitcher up at the
        // time of the call.
        app.StorageManager.PitcherDataList.Players = new List<PlayerData>
        {
            new() { ID = 9001, Vitality = vitality, PlayerPosition = position },
        };

        Assert.Equal(expected, app.GetVitality(9001));
    }

    [Fact]
    public void FullVitalityOfAnUnknownPitcherIsZeroWithAnError()
    {
        AppManager app = BootApp();
        using LogCapture log = Log.Capture();

        Assert.Equal(0, app.GetVitality(-5));
        Assert.Equal(new[] { "GetVitality: no pitcher -5" }, log.Errors);
    }

    /// <summary>
    /// The manager is built before this runs, as it is passed in as an argument, so a step is noted
    /// once its constructor has finished. A constructor that throws leaves no step.
    /// </summary>
    private T Record<T>(string step, T made)
    {
        steps.Add(step);
        return made;
    }
}
