using Pralix.Saves;

namespace Pralix.Match;

/// <summary>The pitcher's pre-pitch card (or, at the start of a tutorial half, the strike overlay).</summary>
public sealed class ShowPitcherInfoState : MatchState
{
    public ShowPitcherInfoState()
        : base(StateID.ShowPitcherInfo)
    {
    }

    public override void DoBeforeEntering()
    {
        if (IsTutorial && Game?.PlayStyle == EPlayStyle.InningOfStart)
        {
            Hud?.ShowStrikeOpponent();
            return;
        }

        Gameplay?.ShowPitcherInfo();
    }
}
