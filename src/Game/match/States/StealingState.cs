using System.Numerics;
using Pralix.Engine;

namespace Pralix.Match;

/// <summary>The steal plays out: the camera follows the throw, and the play ends 3 s later.</summary>
public sealed class StealingState : MatchState
{
    private static readonly Vector3 StealWallPoint = new(80f, 0f, 80f);

    /// <summary>Seconds left.</summary>
    public float fTime;

    public StealingState()
        : base(StateID.Stealing)
    {
    }

    public override void DoBeforeEntering()
    {
        CrowdForRunningPlay();
        Hud?.HideSpeedAndBox();
        fTime = 3f;
    }

    public override void Reason()
    {
        float next = fTime - Time.DeltaTime;
        if (fTime > 2.5f && next <= 2.5f && Field?.Ball is { } ball)
        {
            Camera?.FollowBall(ball, StealWallPoint);
        }

        fTime = next;
        if (fTime < 0f)
        {
            Ask(Transition.ProcessFinish);
        }
    }
}
