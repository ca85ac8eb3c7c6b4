using Pralix.Field;

namespace Pralix.Testing;

/// <summary>When a play on the field is over: every ballplayer stands still, every runner has run his queue, the ball is settled.</summary>
internal static class FieldRest
{
    /// <summary>Every fielder stands still and every runner on the field has run his whole queue and stands idle.</summary>
    public static bool PlayersAtRest(FieldingManager field)
    {
        List<Player> fielders = field.defendingPlayers;
        for (int i = 0; i < fielders.Count; i++)
        {
            if (fielders[i].currentSpeed > 0f)
            {
                return false;
            }
        }

        return RunnerAtRest(field.Batter) && RunnerAtRest(field.FirstBaseRunner) && RunnerAtRest(field.SecondBaseRunner)
            && RunnerAtRest(field.ThirdBaseRunner);
    }

    /// <summary>The ball is held, lies still, or has left the park.</summary>
    public static bool BallSettled(Ball ball) => ball.HasBeenCaught() || ball.CurrentVelocity().LengthSquared() < 0.01f
        || ball.Status is BallStatus.HomeRun or BallStatus.HomeRunDouble or BallStatus.OverWallFoul;

    private static bool RunnerAtRest(Runner? r) => r == null || !r.gameObject.activeInHierarchy
        || (r.currentSpeed == 0f && r.currentState.state == Runner.RunnerState.Idle && r.statesQueue.Count == 0);
}
