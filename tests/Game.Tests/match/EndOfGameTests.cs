/*
 * Checks how a game and an inning are closed: the result is handed over, the dialog shown, and the
 * menu action leads on. ShowEndOfGame must come before MenuAction, which does nothing until the
 * result is handed over, and repeating either must not count the game or send the event twice. The
 * inning test instead drives a real ShowEndOfInningState in a small machine, frame by frame.
 */
using Pralix.Engine;
using Pralix.Match;
using Pralix.Saves;

namespace Pralix.Game.Tests.Match;

public sealed class EndOfGameTests
{
    [Fact]
    public void The_result_is_handed_over_once_and_the_leaving_events_use_the_cup_as_it_stood_before()
    {
        using var f = new ControllerFixture(StateID.ShowEndOfGame);
        SceneManager.Register("loading", static () => new GameObject("loading"));
        MyTeamData team = f.App.StoreManager.myTeamData;
        team.cupData = new MyCupData { roundNum = 2 };
        team.cupDiffNum = 3;
        f.Game.Matchup = EMatchType.CupGame;
        f.Game.Scoreboard.VisitingTeamScore = 4;
        f.Game.Scoreboard.HomeTeamScore = 1;
        // Taken before the hand-over, which adds one to it. The user is at home and loses 1 to 4.
        int cupGames = team.statsData.cup[0];
        using LogCapture log = Log.Capture();

        f.Gameplay.ShowEndOfGame();
        f.Gameplay.ShowEndOfGame();
        f.Gameplay.MenuAction();
        f.Gameplay.MenuAction();

        Assert.Equal(cupGames + 1, team.statsData.cup[0]);
        Assert.Equal(1, f.Hud.Count(nameof(IMatchHud.ShowEndOfGame)));
        Assert.Equal("You Lost!", f.Hud.EndOfGameBanner);
        Assert.True(f.App.isGame && f.App.isLose);
        Assert.Single(log.Messages, m => m == "Cup CupFinish 321");
        Assert.Equal((0, 3), (Pralix.App.GlobeData.nextScene, Pralix.App.GlobeData.nextMenu));
    }

    [Fact]
    public void Leaving_before_the_result_is_handed_over_does_nothing()
    {
        using var f = new ControllerFixture(StateID.ShowEndOfGame);
        // This value is static and outlives a test, and leaving a finished game sets it to 3, so
        // it is cleared first.
        Pralix.App.GlobeData.nextMenu = 0;

        f.Gameplay.MenuAction();

        Assert.Equal(0, Pralix.App.GlobeData.nextMenu);
    }

    [Fact]
    public void Leaving_the_end_of_inning_dialog_after_the_bottom_of_the_3rd_starts_the_4th_and_saves()
    {
        using var f = new ControllerFixture(StateID.ReadyState);
        var inning = new ShowEndOfInningState();
        var fsm = new FSMSystem();
        fsm.AddState(inning);
        fsm.AddState(new StateProbe(StateID.ReadyState));
        inning.AddTransition(Transition.Restart, StateID.ReadyState);
        // The small machine must be in place before the state is entered, since the dialog's
        // action later asks for Restart through the controller.
        f.Control.fsm = fsm;
        ScoreboardData board = f.Game.Scoreboard;
        board.Inning = 3;
        board.InningHalf = EInningHalf.Bottom;
        board.Outs = 3;
        board.PlayerOnSecond = f.Game.HittingTeam.BattingOrder[2];
        MyTeamData team = f.App.StoreManager.myTeamData;
        int played = team.InningsPlayed;
        TeamData pitching = f.Game.PitchingTeam;
        int pitched = pitching.CurrentPitcherInningsPitched;

        inning.DoBeforeEntering();
        // Outs and runners stay on the board for 59 frames and are cleared on the 60th, one second
        // at 60 frames a second.
        f.Host.RunFrames(59);
        Assert.Equal(3, board.Outs);
        f.Host.RunFrames(1);
        Assert.Equal((0, -1), (board.Outs, board.PlayerOnSecond));
        Assert.Equal(pitched + 1, pitching.CurrentPitcherInningsPitched);
        Assert.Equal(1, f.Hud.Count(nameof(IMatchHud.ShowEndOfInning)));
        Assert.True(f.Gameplay.isFinish);

        // Runs the action the dialog gave the HUD, as a press of its button would. Only this turns
        // the inning, from the bottom of the 3rd to the top of the 4th.
        f.Hud.Actions[0]();

        Assert.Equal((4, EInningHalf.Top), (board.Inning, board.InningHalf));
        Assert.Equal(played + 1, team.InningsPlayed);
        // Loaded back from storage, so a count raised only in memory would fail here.
        Assert.Equal(played + 1, RWData.Load<MyTeamData>(MyTeamData.prefsKey).InningsPlayed);
        Assert.False(f.Gameplay.isFinish);
        Assert.Equal(StateID.ReadyState, fsm.CurrentStateID);
    }
}
