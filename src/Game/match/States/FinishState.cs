using Pralix.App;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Match;

/// <summary>
/// Every play ends here: the simulator books it, its banner shows, the fielder with the ball throws home after
/// a hit or a fly out, and 1 s (home run, once the batter has rounded the bases) or 3 s later the routing runs.
/// </summary>
public sealed class FinishState : MatchState
{
    /// <summary>The log line of every play's booked result, followed by the result's name.</summary>
    public const string PlayResultLog = "Play result: ";

    // Each result's line, built once: a play ends every few seconds.
    private static readonly Dictionary<EHitResult, string> ResultLines =
        Enum.GetValues<EHitResult>().ToDictionary(result => result, result => PlayResultLog + result);

    /// <summary>Seconds left before routing.</summary>
    public float time;

    /// <summary>The throw home has been made.</summary>
    public bool throwFlag;

    public FinishState()
        : base(StateID.FinishState)
    {
    }

    public override void DoBeforeEntering()
    {
        throwFlag = false;
        if (Gameplay is { } gameplay)
        {
            gameplay.isFinish = true;
        }

        if (Sim is not { } sim)
        {
            return;
        }

        time = sim.hitResult == EHitResult.HomeRun ? 1f : 3f;
        sim.UpdateGameStatusAtEndOfPlay();
        EHitResult result = sim.hitResult;
        Log.Info(ResultLines.TryGetValue(result, out string? line) ? line : PlayResultLog + result);
        if (sim.ShouldUserGetChoiceForExtraBase(false) || result is EHitResult.None or EHitResult.WildPitch or EHitResult.PassedBall)
        {
            return;
        }

        (SoundIds? sound, int style) = Banner(result);
        Hud?.ShowText(sim.DetermineHitResultStringToShow(), style);
        if (sound is SoundIds id)
        {
            Play(id);
        }
    }

    public override void Reason()
    {
        if (Sim is not { } sim || Gameplay is not { } gameplay)
        {
            return;
        }

        if (sim.hitResult != EHitResult.HomeRun)
        {
            if (sim.ShouldUserGetChoiceForExtraBase(false))
            {
                Ask(Transition.GoExtraBase);
                return;
            }

            time -= Time.DeltaTime;
            if (!throwFlag && sim.hitResult is EHitResult.Double or EHitResult.Single or EHitResult.FlyOutRunnerOnThirdTags
                    or EHitResult.FlyOut)
            {
                throwFlag = true;
                int fielder = gameplay.iFieldingPlayerWithBall;
                if (Field is { } field && fielder >= 0 && fielder < field.defendingPlayers.Count)
                {
                    field.defendingPlayers[fielder].ThrowBallToBaseAfterDelay(0, 20f, 0.67f, false);
                }

                Camera?.SwitchToFreeze();
            }
        }
        else if (Field?.Batter?.IsRunningOver() != false)
        {
            time -= Time.DeltaTime;
        }

        if (time < 0f)
        {
            gameplay.HandleHitBallPlayEnd();
        }
    }

    public override void DoBeforeLeaving()
    {
        if (Gameplay is { } gameplay)
        {
            gameplay.isFinish = false;
        }
    }

    /// <summary>The banner's sound and style index for a result.</summary>
    public static (SoundIds? Sound, int Style) Banner(EHitResult result) => result switch
    {
        EHitResult.HomeRun => (SoundIds.HomeRun, 0),
        EHitResult.Strikeout => (SoundIds.Hit, 1),
        EHitResult.Double or EHitResult.Single or EHitResult.SingleOnBunt or EHitResult.InfieldSingle
            or EHitResult.InfieldSingleInHole => (SoundIds.Hit, 2),
        EHitResult.SafeGoingForExtraBase or EHitResult.SafeOnSteal => (SoundIds.Hit, -1),
        _ => (null, -1),
    };
}
