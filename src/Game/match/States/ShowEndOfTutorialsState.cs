namespace Pralix.Match;

/// <summary>The end of the tutorial match: its panel shows; the panel's button leaves the scene.</summary>
public sealed class ShowEndOfTutorialsState : MatchState
{
    public ShowEndOfTutorialsState()
        : base(StateID.ShowEndOfTutorials)
    {
    }

    public override void DoBeforeEntering() => Hud?.ShowEndOfTutorials();
}
