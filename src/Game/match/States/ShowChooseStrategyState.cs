namespace Pralix.Match;

/// <summary>A strategy choice that has its identifier but is not part of the match machine.</summary>
public sealed class ShowChooseStrategyState : MatchState
{
    public ShowChooseStrategyState()
        : base(StateID.ShowChooseStrategy)
    {
    }
}
