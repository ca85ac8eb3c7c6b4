using Pralix.App;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Scenes;
using Pralix.Shell;
using Xunit.Abstractions;

namespace Pralix.Game.Tests.Shell;

/// <summary>
/// The whole way round, headless, from a fresh data folder: the home menu, the chooser and the ready menu pressed
/// through into a one-inning quick game, the match scene played to its end by the automatic player, its dialog's
/// button pressed, and the menu scene started again on the chooser with the result in the career.
/// </summary>
public sealed class QuickGameRoundTripTests(ITestOutputHelper output) : FrontEndTestBase
{
    // A one-inning game takes some tens of thousands of frames; extra innings may take more.
    private const int MatchFrames = 400_000;

    private RecordingHud hud = null!;
    private AutoPlayer player = null!;

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(31)]
    public void AQuickGameStartedFromTheMenuIsPlayedAndTheMenuReturnsOnTheChooserWithItsResult(int seed)
    {
        StartFrontEnd();
        UseTheRealMatchScene(seed);
        int games = Team.statsData.quickGame[0];
        int wins = Team.statsData.quickGame[1];

        Press("Menus/MainMenu/PlayBall");
        Settle();
        Press("Menus/KickMenu/QUICK_GAMECard/StartGame/Play");
        Settle();
        ReadyMenu ready = (ReadyMenu)Shell.readyMenu!;
        ready.popupList!.value = ReadyMenu.InningTexts[(int)EMatchInnings.one];
        GameData game = ready.game!;
        Press("Menus/ReadyMenu/Play");

        Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == MainSceneBuilder.SceneName && GameControl.instance != null, 3f));
        Assert.Same(game, App.ActiveGame);
        Assert.True(PlayUntilTheMenuIsBack(out bool levelUpDue), "the match never came back to the menu: state " + GameControl.instance?.fsm?.CurrentStateID);
        Settle();

        // A level-up the game's experience made due comes first; otherwise the chooser the quick game came from,
        // with the lose dialog over it after a lost game.
        bool won = game.IsPlayerWin();
        output.WriteLine((won ? "won" : "lost") + (levelUpDue ? ", level-up due" : string.Empty));
        Assert.Equal(1, hud.Count(nameof(IMatchHud.ShowEndOfGame)));
        Assert.Equal(won ? "You Win!" : "You Lost!", hud.EndOfGameBanner);
        Assert.Same(levelUpDue ? Shell.levelUpMenu : Shell.kickMenu, Shell.activeMenu);
        Assert.Equal(0, GlobeData.nextMenu);
        Assert.False(App.isGame);
        Assert.False(App.isLose);
        DialogLose[] lose = Dialogs<DialogLose>();
        if (!won && !levelUpDue)
        {
            Assert.Single(lose);
        }

        Assert.Equal((games + 1, wins + (won ? 1 : 0)), (Team.statsData.quickGame[0], Team.statsData.quickGame[1]));
        MyTeamData saved = RWData.Load<MyTeamData>(MyTeamData.prefsKey);
        Assert.Equal((games + 1, wins + (won ? 1 : 0)), (saved.statsData.quickGame[0], saved.statsData.quickGame[1]));
        Assert.Contains(saved.statsData.playerStats.Items.Values, s => s.Get(EStats.AtBats) > 0);

        // The next start of the menu scene describes no game: no lose dialog out of context.
        foreach (DialogLose dialog in lose)
        {
            dialog.Close();
        }

        Settle();
        GlobeData.nextScene = 0;
        SceneManager.LoadScene("loading");
        Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == MenuSceneBuilder.SceneName && ShellManager.instance != null, 3f));
        Settle();
        Assert.Same(levelUpDue ? Shell.levelUpMenu : Shell.mainMenu, Shell.activeMenu);
        Assert.Empty(Dialogs<DialogLose>());
    }

    // The match scene built headless with the recording HUD, which the automatic player answers as a person would.
    private void UseTheRealMatchScene(int seed)
    {
        hud = new RecordingHud();
        player = new AutoPlayer(hud, seed) { LeaveAtTheEnd = true };
        SceneManager.Register(MainSceneBuilder.SceneName, () =>
        {
            MainSceneBuilder.Build(MainSceneOptions.Headless);
            MatchPresentation.Hud = hud;
            PitchAim.Current = hud;
        });
    }

    // Plays on and notes whether a level-up was due once the result had been handed over.
    private bool PlayUntilTheMenuIsBack(out bool levelUpDue)
    {
        levelUpDue = false;
        for (int frame = 0; frame < MatchFrames; frame++)
        {
            if (SceneManager.ActiveSceneName == MenuSceneBuilder.SceneName && ShellManager.instance != null)
            {
                return true;
            }

            if (GameplayManager.Instance is { ResultHandedOver: true })
            {
                levelUpDue = App.ShouldLevelUp();
            }

            player.Step();
            Host.RunFrames(1);
        }

        return false;
    }
}
