using S = Pralix.Match.StateID;
using T = Pralix.Match.Transition;

namespace Pralix.Match;

/// <summary>The 46 transitions of the match machine, in the order in which they are wired.</summary>
public static class MatchTransitionTable
{
    /// <summary>Every row, in wiring order.</summary>
    public static readonly MatchTransitionRow[] Rows =
    [
        new(S.ReadyState, T.BatterInfo, S.ShowBatterInfo),
        new(S.ReadyState, T.ThrowBall, S.ThrowBallState),
        new(S.ReadyState, T.PitherInfo, S.ShowPitcherInfo),
        new(S.ShowPitcherInfo, T.ThrowBall, S.ThrowBallState),
        new(S.ShowBatterInfo, T.ThrowBall, S.ThrowBallState),
        new(S.ShowPitcherInfo, T.ShowChange, S.ShowChange),
        new(S.ShowBatterInfo, T.ShowChange, S.ShowChange),
        new(S.ShowChange, T.ThrowBall, S.ThrowBallState),
        new(S.ShowChange, T.Restart, S.ReadyState),
        new(S.ShowPitcherInfo, T.BallInAir, S.BallInTheAirState),
        new(S.ThrowBallState, T.BallInAir, S.BallInTheAirState),
        new(S.BallInTheAirState, T.HitBall, S.HitInAirState),
        new(S.BallInTheAirState, T.HitLose, S.PostPitch),
        new(S.BallInTheAirState, T.HitByPitch, S.HitByPitch),
        new(S.HitByPitch, T.ProcessFinish, S.FinishState),
        new(S.PostPitch, T.ProcessFinish, S.FinishState),
        new(S.PostPitch, T.Stealing, S.Stealing),
        new(S.PostPitch, T.WildPitch, S.WildPitch),
        new(S.PostPitch, T.PickOff, S.PickOff),
        new(S.WildPitch, T.ProcessFinish, S.FinishState),
        new(S.Stealing, T.ProcessFinish, S.FinishState),
        new(S.PickOff, T.ProcessFinish, S.FinishState),
        new(S.HitInAirState, T.CaughtOnFly, S.CaughtOnFlyState),
        new(S.HitInAirState, T.ErrorBall, S.ErrorBall),
        new(S.HitInAirState, T.HitLand, S.HitLand),
        new(S.ErrorBall, T.ProcessFinish, S.FinishState),
        new(S.CaughtOnFlyState, T.ProcessFinish, S.FinishState),
        new(S.HitLand, T.ProcessFinish, S.FinishState),
        new(S.HitLand, T.HitInfield, S.FieldedInfield),
        new(S.HitLand, T.HitOutfield, S.FieldedOutfield),
        new(S.HitLand, T.ErrorBall, S.ErrorBall),
        new(S.FieldedInfield, T.ProcessFinish, S.FinishState),
        new(S.FieldedInfield, T.HitInfield, S.BaseWithBall),
        new(S.BaseWithBall, T.WatingInfield, S.WatingField),
        new(S.BaseWithBall, T.ProcessFinish, S.FinishState),
        new(S.WatingField, T.HitInfield, S.BaseWithBall),
        new(S.WatingField, T.ProcessFinish, S.FinishState),
        new(S.FieldedOutfield, T.ProcessFinish, S.FinishState),
        new(S.GoExtraBase, T.ProcessFinish, S.FinishState),
        new(S.GoExtraBase, T.Restart, S.ReadyState),
        new(S.FinishState, T.GoExtraBase, S.GoExtraBase),
        new(S.FinishState, T.Restart, S.ReadyState),
        new(S.FinishState, T.EndOfInning, S.ShowEndOfInning),
        new(S.FinishState, T.EndOfGame, S.ShowEndOfGame),
        new(S.FinishState, T.EndOfTutorials, S.ShowEndOfTutorials),
        new(S.ShowEndOfInning, T.Restart, S.ReadyState),
    ];
}
