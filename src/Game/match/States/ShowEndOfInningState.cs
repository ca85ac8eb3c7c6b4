using Pralix.App;
using Pralix.Saves;

namespace Pralix.Match;

/// <summary>
/// The end of a half-inning: a second later the pitcher is credited with the inning, the bases and outs are
/// cleared and the dialog opens; its play button turns the half-inning over and saves.
/// </summary>
public sealed class ShowEndOfInningState : MatchState
{
    private readonly Action setUp;

    public ShowEndOfInningState()
        : base(StateID.ShowEndOfInning) => setUp = SetUp;

    public override void DoBeforeEntering()
    {
        if (Gameplay is { } gameplay)
        {
            gameplay.isFinish = true;
        }

        Control?.SetTransition(1f, setUp);
    }

    public override void DoBeforeLeaving()
    {
        if (Gameplay is { } gameplay)
        {
            gameplay.isFinish = false;
        }

        AppManager? app = AppManager.instance;
        if (Game is { } game)
        {
            ScoreboardData board = game.Scoreboard;
            if (board.InningHalf == EInningHalf.Top)
            {
                MatchPresentation.Outfits?.TransitionClothes(GlobeData.UniformHomeID, GlobeData.UniformVisitingID, true);
                board.InningHalf = EInningHalf.Bottom;
            }
            else
            {
                MatchPresentation.Outfits?.TransitionClothes(GlobeData.UniformVisitingID, GlobeData.UniformHomeID, true);
                board.Inning++;
                board.InningHalf = EInningHalf.Top;
                if (app?.StoreManager?.myTeamData is { } team)
                {
                    team.InningsPlayed++;
                }
            }
        }

        app?.StoreManager?.Save();
    }

    private void SetUp()
    {
        // The credit reads the side in the field now, so it comes before the half-inning turns over.
        Sim?.CreditTeamPitcherWithInningPitchedForFatigueComputation();
        if (Game is { } game)
        {
            ScoreboardData board = game.Scoreboard;
            board.Outs = 0;
            board.PlayerOnFirst = -1;
            board.PlayerOnSecond = -1;
            board.PlayerOnThird = -1;
        }

        Gameplay?.ShowEndOfInning();
    }
}
