using System.Globalization;
using Pralix.Field;
using Pralix.Match;

namespace Pralix.Testing;

/// <summary>
/// The match flow's part in a play, reduced to what field play needs: each frame it reads the flags the fielders
/// write to the in-game controller and calls the fielding manager's follow-ups. With <paramref name="logEvents"/>
/// it keeps a log of what it saw; without, it allocates nothing.
/// </summary>
internal sealed class FieldDriver(FieldingManager field, GameplayManager gameplay, bool logEvents = true)
{
    private bool landedTold;

    public List<string> Events { get; } = new();

    /// <summary>The ball's status at the moment a batted ball was reported caught on the fly; null if none was.</summary>
    public BallStatus? StatusWhenCaught { get; private set; }

    /// <summary>Forgets the last play.</summary>
    public void Clear()
    {
        landedTold = false;
        StatusWhenCaught = null;
        Events.Clear();
    }

    public void Poll()
    {
        Ball ball = field.Ball!;
        if (gameplay.bBallErrored)
        {
            Note("error ", gameplay.iFieldingPlayerWithBall);
            Runner.bBallDroppedIn = true;
            gameplay.bBallErrored = false;
            field.RestartFieldersAfteError(gameplay.iFieldingPlayerWithBall);
        }

        if (!landedTold && ball.HasLanded())
        {
            landedTold = true;
            Note("landed", -1);
            field.LetRunnersKnowThatHitBallLanded();
        }

        if (gameplay.bBallFieldedOrCaught)
        {
            gameplay.bBallFieldedOrCaught = false;
            int fielder = gameplay.iFieldingPlayerWithBall;
            if (!ball.HasLanded() && !Runner.bBallDroppedIn)
            {
                StatusWhenCaught = ball.Status;
                Note("caught ", fielder);
                field.LetRunnersKnowThatHitBallWasCaughtOnTheFly();
            }
            else
            {
                Note("fielded ", fielder);
                if (fielder <= (int)FieldingManager.DefensePosition.Shortstop)
                {
                    field.StartFieldersAfterGrounderFielded(fielder);
                }
            }
        }

        if (gameplay.bFielderTouchingBaseWithBall)
        {
            gameplay.bFielderTouchingBaseWithBall = false;
            if (logEvents)
            {
                string line = FormattableString.Invariant($"base {gameplay.iBaseTouchedByFielder} by {gameplay.iFieldingPlayerWithBall}");
                if (Events.Count == 0 || Events[^1] != line)
                {
                    Events.Add(line);
                }
            }

            field.RestartFieldersWhenBallAtBase(gameplay.iBaseTouchedByFielder, gameplay.iFieldingPlayerWithBall);
        }
    }

    private void Note(string what, int fielder)
    {
        if (logEvents)
        {
            Events.Add(fielder < 0 ? what : what + fielder.ToString(CultureInfo.InvariantCulture));
        }
    }
}
