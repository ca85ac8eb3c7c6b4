using Pralix.Engine;

namespace Pralix.Match;

/// <summary>An outfielder has the ball: the play ends a second later.</summary>
public sealed class FieldedOutfieldState : MatchState
{
    /// <summary>Seconds left.</summary>
    public float fTime;

    public FieldedOutfieldState()
        : base(StateID.FieldedOutfield)
    {
    }

    public override void DoBeforeEntering() => fTime = 1f;

    public override void Reason()
    {
        fTime -= Time.DeltaTime;
        if (fTime < 0f)
        {
            Ask(Transition.ProcessFinish);
        }
    }
}
