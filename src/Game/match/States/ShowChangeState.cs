namespace Pralix.Match;

/// <summary>The substitution dialog; every answer goes back to the ready state.</summary>
public sealed class ShowChangeState : MatchState
{
    public ShowChangeState()
        : base(StateID.ShowChange)
    {
    }

    public override void DoBeforeEntering() => Gameplay?.ShowChange();
}
