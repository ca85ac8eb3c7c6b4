using Pralix.App;
using Pralix.Engine;

namespace Pralix.Match;

/// <summary>The ball was caught on the fly: the play ends a second later.</summary>
public sealed class CaughtOnFlyState : MatchState
{
    /// <summary>Seconds left.</summary>
    public float fTime;

    public CaughtOnFlyState()
        : base(StateID.CaughtOnFlyState)
    {
    }

    public override void DoBeforeEntering()
    {
        fTime = 1f;
        Play(UserBats ? SoundIds.CrowdBooShort : SoundIds.CrowdHit);
    }

    public override void Reason()
    {
        fTime -= Time.DeltaTime;
        if (fTime < 0f)
        {
            Ask(Transition.ProcessFinish);
        }
    }
}
