using Pralix.App;
using Pralix.Engine;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.Game.Tests.Shell;

public sealed class LevelUpTests : FrontEndTestBase
{
    private LevelUpMenu LevelUp => (LevelUpMenu)Shell.levelUpMenu!;

    private MyLevelDataAndDailyTask Level => Team.levelDataAndDailyTask;

    [Theory]
    [InlineData(1, "Unlock Season", 0)]
    [InlineData(4, "Unlock Cup", 2)]
    [InlineData(8, "Unlock Coach Lv.3", 5)]
    public void AnUnlockShowsItsTextAndPictureWithNoCount(int level, string text, int picture)
    {
        StartFrontEnd(app => app.StoreManager.myTeamData.levelDataAndDailyTask.levelNum = level);
        DialogTeamManager targets = OpenTargets();

        Assert.Equal(text, targets.reward!.labelReward!.text);
        Assert.True(targets.reward.labelReward.gameObject.activeSelf);
        Assert.Single(targets.reward.newReward, p => p!.activeSelf);
        Assert.True(targets.reward.newReward[picture]!.activeSelf);
        Assert.False(targets.reward.reward!.labelNum!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(6, "X1", -1)]
    [InlineData(7, "X12", 8)]
    [InlineData(5, "X1", 6)]
    public void AnItemRewardShowsItsIconOrTheBatWithItsCount(int level, string count, int icon)
    {
        StartFrontEnd(app => app.StoreManager.myTeamData.levelDataAndDailyTask.levelNum = level);
        DialogTeamManager targets = OpenTargets();

        Assert.Equal(count, targets.reward!.reward!.labelNum!.text);
        Assert.Equal(icon == -1, targets.reward.bat!.activeSelf);
        for (int i = 0; i < 9; i++)
        {
            Assert.Equal(i == icon, targets.reward.reward.obj[i]!.activeSelf);
        }
    }

    [Fact]
    public void AMetTargetCannotBeSkippedAndSkippingTheLastOneLeadsToTheLevelUp()
    {
        StartFrontEnd(app =>
        {
            MyTeamData team = app.StoreManager.myTeamData;
            team.levelDataAndDailyTask.levelNum = 10;
            team.levelDataAndDailyTask.flagLevelTask[0] = true;
            team.gem = 12;
        });
        DialogTeamManager targets = OpenTargets();
        Assert.True(targets.comp1[0]!.activeSelf);
        Assert.False(targets.uncomp1[1]!.activeSelf);

        targets.Skip(0);
        Host.RunFrames(2);
        Assert.Empty(Dialogs<DialogRequest>());
        Assert.Equal(12, Team.gem);

        targets.Skip(1);
        Host.RunFrames(2);
        Assert.Single(Dialogs<DialogRequest>());
        targets.YesAction();
        Assert.Equal(7, Team.gem);
        Assert.True(Level.flagLevelTask[1]);
        Assert.True(targets.comp2[0]!.activeSelf);
        Assert.NotSame(LevelUp, Shell.activeMenu);

        targets.Skip(2);
        targets.YesAction();
        Settle();
        Assert.Equal(2, Team.gem);
        Assert.Same(LevelUp, Shell.activeMenu);
        Assert.Empty(Dialogs<DialogTeamManager>());
    }

    [Fact]
    public void TooFewChipsForASkipOnlyShowTheMessage()
    {
        StartFrontEnd(app => app.StoreManager.myTeamData.gem = 4);
        DialogTeamManager targets = OpenTargets();
        targets.Skip(0);
        targets.YesAction();

        Assert.Equal(4, Team.gem);
        Assert.False(Level.flagLevelTask[0]);
    }

    [Fact]
    public void TheLevelUpGrantsItsRewardOnceAfterTheSequenceAndAsksForARatingAtLevelOne()
    {
        StartFrontEnd(app => Array.Fill(app.StoreManager.myTeamData.levelDataAndDailyTask.flagLevelTask, true));
        Assert.Same(LevelUp, Shell.activeMenu);
        Assert.Equal("LV.1 -> LV.2", LevelUp.level!.text);

        // Too early: 0.5 s + the layout's beats + 1 s have not passed since the menu came in.
        LevelUp.ContinueAction();
        Assert.Equal(1, Level.levelNum);

        // The beats come in order: the level, the struck lines, the met marks, the reward, and continue only a
        // second after the reward.
        float now = 0f;
        float levelAt = -1f, lineAt = -1f, markAt = -1f, rewardAt = -1f, overAt = -1f;
        while (overAt < 0f && now < 10f)
        {
            Host.RunFrames(1);
            now += Time.DeltaTime;
            Seen(ref levelAt, LevelUp.level!.gameObject.activeSelf);
            Seen(ref lineAt, LevelUp.lineObj[2]!.activeSelf);
            Seen(ref markAt, LevelUp.competeObj[2]!.activeSelf);
            Seen(ref rewardAt, LevelUp.reward!.gameObject.activeSelf);
            Seen(ref overAt, LevelUp.isOver);
        }

        void Seen(ref float at, bool shown)
        {
            if (at < 0f && shown)
            {
                at = now;
            }
        }

        Assert.True(levelAt >= 0f && levelAt <= lineAt && lineAt < markAt && markAt < rewardAt && rewardAt < overAt);
        Assert.InRange(overAt - rewardAt, 0.95f, 1.1f);
        Assert.True(LevelUp.reward!.newReward[0]!.activeInHierarchy);
        Assert.Equal("Unlock Season", LevelUp.reward.labelReward!.text);
        Assert.True(LevelUp.reward.labelReward.gameObject.activeInHierarchy);
        LevelUp.ContinueAction();
        Settle();

        Assert.Equal(2, Level.levelNum);
        Assert.True(Team.unlockSeason);
        Assert.All(Level.flagLevelTask, met => Assert.False(met));
        Assert.True(Shell.isRate);
        Assert.Single(Dialogs<DialogRequest>());
        Assert.Same(Shell.mainMenu, Shell.activeMenu);
        Assert.Contains("\"levelNum\":2", Prefs.GetString(MyTeamData.prefsKey), StringComparison.Ordinal);

        LevelUp.ContinueAction();
        Assert.Equal(2, Level.levelNum);
    }

    [Fact]
    public void HoldingTheLevelBadgeShowsTheLevelAndItsTargetsUntilReleasedButNotAtTheTopLevel()
    {
        StartFrontEnd(app => app.StoreManager.myTeamData.levelDataAndDailyTask.flagLevelTask[1] = true);
        Transform root = GameObject.Find("UI Root")!.transform;
        GameObject badge = root.Find("Menus/MainMenu/LevelCard/Badge")!.gameObject;
        DialogLevelUp panel = root.Find("Menus/MainMenu/LevelPanel")!.GetComponent<DialogLevelUp>()!;
        Assert.False(panel.gameObject.activeSelf);

        System.Numerics.Vector2 held = InjectedInput.Hold(Host, root, badge);
        Assert.True(panel.gameObject.activeInHierarchy);
        Assert.Equal("Lv.1", panel.level!.text);
        Assert.Equal(new[] { true, false, false }, panel.yellow.Select(mark => mark!.activeSelf));
        for (int k = 0; k < 3; k++)
        {
            Assert.Equal(App.StorageManager.LevelDataList.GetInfo(1, k + 1), panel.labelTask[k]!.text);
            Assert.NotEqual(string.Empty, panel.labelTask[k]!.text);
        }

        InjectedInput.Release(Host, held);
        Assert.False(panel.gameObject.activeSelf);
        Assert.Empty(Dialogs<DialogTeamManager>());

        Level.levelNum = GlobeData.MaxLevel;
        held = InjectedInput.Hold(Host, root, badge);
        Assert.False(panel.gameObject.activeSelf);
        InjectedInput.Release(Host, held);
    }

    [Fact]
    public void LevelFiftyIsTheTop()
    {
        StartFrontEnd(app =>
        {
            MyLevelDataAndDailyTask level = app.StoreManager.myTeamData.levelDataAndDailyTask;
            level.levelNum = GlobeData.MaxLevel;
            Array.Fill(level.flagLevelTask, true);
        });

        Assert.NotSame(LevelUp, Shell.activeMenu);
        Shell.ShowDialogTeamMananger();
        Host.RunFrames(2);
        Assert.Empty(Dialogs<DialogTeamManager>());
        Shell.SetSeason();
        SeasonMenu hub = (SeasonMenu)Shell.seasonMenu!;
        Assert.True(hub.maxLevel!.activeSelf);
        Assert.False(hub.yellowObj1!.activeSelf);
    }

    private DialogTeamManager OpenTargets()
    {
        Shell.ShowDialogTeamMananger();
        Host.RunFrames(2);
        return Assert.Single(Dialogs<DialogTeamManager>());
    }
}
