using Pralix.App;
using Pralix.Engine;

namespace Pralix.Match;

/// <summary>The throw to first: the play ends 3 s later.</summary>
public sealed class PickOffState : MatchState
{
    /// <summary>Seconds left.</summary>
    public float fTime;

    public PickOffState()
        : base(StateID.PickOff)
    {
    }

    public override void DoBeforeEntering()
    {
        fTime = 3f;
        Play(SoundIds.CrowdHit);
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
