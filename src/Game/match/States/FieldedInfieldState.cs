using Pralix.App;
using Pralix.Engine;

namespace Pralix.Match;

/// <summary>
/// An infielder has the ball: either the play is over now (a bunt or infield single) or he throws on, and the
/// state waits for a fielder touching a base with the ball.
/// </summary>
public sealed class FieldedInfieldState : MatchState
{
    /// <summary>Seconds left when the play ended with the ball fielded.</summary>
    public float fTime;

    /// <summary>The play ended when the ball was fielded.</summary>
    public bool isFinish;

    public FieldedInfieldState()
        : base(StateID.FieldedInfield)
    {
    }

    public override void DoBeforeEntering()
    {
        if (Sim?.IsPlayOverHitFieldedInInfield() == true)
        {
            isFinish = true;
            fTime = 2f;
        }
        else
        {
            isFinish = false;
            Field?.StartFieldersAfterGrounderFielded(Gameplay?.iFieldingPlayerWithBall ?? -1);
        }

        Play(UserBats ? SoundIds.CrowdBoo2 : SoundIds.CrowdHit);
    }

    public override void Reason()
    {
        if (isFinish)
        {
            fTime -= Time.DeltaTime;
            if (fTime <= 0f)
            {
                Ask(Transition.ProcessFinish);
            }

            return;
        }

        if (Gameplay is { bFielderTouchingBaseWithBall: true } gameplay)
        {
            gameplay.bFielderTouchingBaseWithBall = false;
            Ask(Transition.HitInfield);
        }
    }
}
