using Pralix.Saves;

namespace Pralix.Match;

/// <summary>The batter's pre-pitch card (or, at the start of a tutorial half, the warm-up overlay).</summary>
public sealed class ShowBatterInfoState : MatchState
{
    public ShowBatterInfoState()
        : base(StateID.ShowBatterInfo)
    {
    }

    public override void DoBeforeEntering()
    {
        if (IsTutorial && Game?.PlayStyle == EPlayStyle.InningOfStart)
        {
            Hud?.ShowWarmUp();
            return;
        }

        Gameplay?.ShowBatterInfo();
    }
}
