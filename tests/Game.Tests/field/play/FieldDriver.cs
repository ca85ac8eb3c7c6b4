using Pralix.Field;
using Pralix.Match;

namespace Pralix.Game.Tests.Field.Play;

/// <summary>
/// The match flow's part in a play, reduced to what field play needs: each frame it reads the flags the fielders
/// write to the in-game controller and calls the fielding manager's follow-ups, and it keeps a log of what it saw.
/// </summary>
internal sealed class FieldDriver(FieldRig rig)
{
    private bool landedTold;

    public List<string> Events { get; } = new();

    /// <summary>The ball's status at the moment a batted ball was reported caught on the fly; null if none was.</summary>
    public BallStatus? StatusWhenCaught { get; private set; }

    public void Poll()
    {
        GameplayManager gameplay = rig.Gameplay;
        FieldingManager field = rig.Field;
        Ball ball = rig.Ball;
        if (gameplay.bBallErrored)
        {
            Events.Add("error " + gameplay.iFieldingPlayerWithBall);
            Runner.bBallDroppedIn = true;
            gameplay.bBallErrored = false;
            field.RestartFieldersAfteError(gameplay.iFieldingPlayerWithBall);
        }

        if (!landedTold && ball.HasLanded())
        {
            landedTold = true;
            Events.Add("landed");
            field.LetRunnersKnowThatHitBallLanded();
        }

        if (gameplay.bBallFieldedOrCaught)
        {
            gameplay.bBallFieldedOrCaught = false;
            int fielder = gameplay.iFieldingPlayerWithBall;
            if (!ball.HasLanded() && !Runner.bBallDroppedIn)
            {
                StatusWhenCaught = ball.Status;
                Events.Add("caught " + fielder);
                field.LetRunnersKnowThatHitBallWasCaughtOnTheFly();
            }
            else
            {
                Events.Add("fielded " + fielder);
                if (fielder <= (int)FieldingManager.DefensePosition.Shortstop)
                {
                    field.StartFieldersAfterGrounderFielded(fielder);
                }
            }
        }

        if (gameplay.bFielderTouchingBaseWithBall)
        {
            gameplay.bFielderTouchingBaseWithBall = false;
            string line = "base " + gameplay.iBaseTouchedByFielder + " by " + gameplay.iFieldingPlayerWithBall;
            if (Events.Count == 0 || Events[^1] != line)
            {
                Events.Add(line);
            }

            field.RestartFieldersWhenBallAtBase(gameplay.iBaseTouchedByFielder, gameplay.iFieldingPlayerWithBall);
        }
    }
}
