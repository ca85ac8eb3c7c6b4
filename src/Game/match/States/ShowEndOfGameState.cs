using Pralix.App;

namespace Pralix.Match;

/// <summary>
/// The end of the game: the game's statistics are closed and folded into the user's records, and 3 s later the
/// end-of-game dialog opens, handing the result over. The machine rests here.
/// </summary>
public sealed class ShowEndOfGameState : MatchState
{
    private readonly Action showEndOfGame;

    public ShowEndOfGameState()
        : base(StateID.ShowEndOfGame) => showEndOfGame = ShowEndOfGame;

    public override void DoBeforeEntering()
    {
        if (Gameplay is { } gameplay)
        {
            gameplay.isFinish = true;
        }

        if (Game is { } game)
        {
            game.UpdateEndOfGamePlayerStatsForGivenGame();
            AppManager.instance?.GameManger?.UpdateAllUserTeamAndPlayerStatsForLocalUser(game);
        }

        Control?.SetTransition(3f, showEndOfGame);
    }

    private static void ShowEndOfGame() => GameplayManager.Instance?.ShowEndOfGame();
}
