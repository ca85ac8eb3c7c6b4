using Pralix.App;
using Pralix.Saves;

namespace Pralix.Match;

/// <summary>The user's choice to send the lead runner for one more base; the dialog's answer moves on.</summary>
public sealed class GoExtraBaseState : MatchState
{
    public GoExtraBaseState()
        : base(StateID.GoExtraBase)
    {
    }

    public override void DoBeforeEntering() => Gameplay?.ShowGoExtraBase();

    public override void DoBeforeLeaving() =>
        Play(Result == EHitResult.SafeGoingForExtraBase ? SoundIds.CrowdHit : SoundIds.CrowdBooShort);
}
