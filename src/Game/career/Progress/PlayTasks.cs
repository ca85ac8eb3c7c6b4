using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// Turns the end of one play into task events. When the user bats, his hits, bunts, walks and the runs he
/// drives in count; when he pitches, his strikeouts, walks allowed, pick-offs, double plays and strikes.
/// </summary>
public static class PlayTasks
{
    /// <summary>No runs-by-behaviour event for the result.</summary>
    private const int NoRunsKind = -1;

    private static readonly EBehavior[] None = Array.Empty<EBehavior>();
    private static readonly EBehavior[] HomeRun = { EBehavior.HomeRun, EBehavior.Hit };
    private static readonly EBehavior[] Double = { EBehavior.HitDoubleBase, EBehavior.Hit };
    private static readonly EBehavior[] Single = { EBehavior.HitOneBase, EBehavior.Hit };
    private static readonly EBehavior[] InfieldSingle = { EBehavior.HitOneBase, EBehavior.Hit, EBehavior.InfieldSingle };
    private static readonly EBehavior[] BuntSingle = { EBehavior.HitOneBase, EBehavior.Hit, EBehavior.BuntOneBase, EBehavior.Bunt };
    private static readonly EBehavior[] Bunt = { EBehavior.Bunt };
    private static readonly EBehavior[] Error = { EBehavior.OpError };
    private static readonly EBehavior[] FoulBunt = { EBehavior.Foul, EBehavior.Bunt };
    private static readonly EBehavior[] Foul = { EBehavior.Foul };
    private static readonly EBehavior[] Walk = { EBehavior.Walk };
    private static readonly EBehavior[] HitByPitch = { EBehavior.HitByPitch };
    private static readonly EBehavior[] LineOut = { EBehavior.LineOut };
    private static readonly EBehavior[] ExtraBase = { EBehavior.ExtraBase };
    private static readonly EBehavior[] Steal = { EBehavior.StealBase };

    /// <summary>
    /// Sends the events of one play. The count's two-strike and three-ball flags hold only while this play's
    /// events are sent, so no later event (a game's complete game, say) is taken for a two-strike one.
    /// </summary>
    public static void Send(ITaskEventSink sink, EHitResult result, int runs, bool twoStrike, bool fallOut, bool basesLoaded,
        bool doublePlay, PlayContext play)
    {
        sink.SetCount(twoStrike, fallOut);
        if (play.Side == EGameStyle.HitBall)
        {
            SendBatting(sink, result, runs);
        }
        else
        {
            SendPitching(sink, result, basesLoaded, doublePlay, play);
        }

        sink.SetCount(false, false);
    }

    /// <summary>The behaviours a result of the user's batter counts, and the kind of its runs-by-behaviour event (−1 for none).</summary>
    public static (EBehavior[] Behaviors, int RunsKind) BattingTasksOf(EHitResult result) => result switch
    {
        EHitResult.HomeRun => (HomeRun, 3),
        EHitResult.Double => (Double, 2),
        EHitResult.Single => (Single, 1),
        EHitResult.InfieldSingle or EHitResult.InfieldSingleInHole => (InfieldSingle, 1),
        EHitResult.SingleOnBunt => (BuntSingle, 1),
        EHitResult.SacrificeBuntRunnersAdvance => (Bunt, 0),
        EHitResult.ErrorOneBaseOnFlyBall or EHitResult.ErrorOneBaseOnGrounderField => (Error, 4),
        EHitResult.BuntPopout => (Bunt, NoRunsKind),
        EHitResult.FoulBunt => (FoulBunt, NoRunsKind),
        EHitResult.Foul => (Foul, NoRunsKind),
        EHitResult.Walk => (Walk, NoRunsKind),
        EHitResult.HitByPitch => (HitByPitch, NoRunsKind),
        EHitResult.Lineout => (LineOut, NoRunsKind),
        EHitResult.SafeGoingForExtraBase => (ExtraBase, NoRunsKind),
        EHitResult.SafeOnSteal => (Steal, NoRunsKind),
        _ => (None, NoRunsKind),
    };

    private static void SendBatting(ITaskEventSink sink, EHitResult result, int runs)
    {
        sink.SendBehavior(1, EBehavior.HitBall);
        (EBehavior[] behaviors, int runsKind) = BattingTasksOf(result);
        foreach (EBehavior behavior in behaviors)
        {
            sink.SendBehavior(1, behavior);
        }

        sink.Send(ETask.Scores, runs, -1, -1);
        if (runsKind != NoRunsKind)
        {
            sink.Send(ETask.ScoresByBehavior, runs, runsKind, -1);
        }
    }

    private static void SendPitching(ITaskEventSink sink, EHitResult result, bool basesLoaded, bool doublePlay, PlayContext play)
    {
        if (result == EHitResult.Strikeout)
        {
            sink.Send(ETask.PitchesStrikeOut, play.StrikePitchTypes, -1, -1);
        }

        sink.SendBehavior(1, EBehavior.ThrowBall);
        switch (result)
        {
            case EHitResult.Walk:
                sink.SendBehavior(1, EBehavior.OpWalk);
                break;
            case EHitResult.Strikeout:
                sink.SendBehavior(1, EBehavior.StrikeOut);
                if (basesLoaded)
                {
                    sink.Send(ETask.StrikeOutInBasesLoaded, 1, -1, -1);
                }

                break;
            case EHitResult.OutOnPickoff:
                sink.SendBehavior(1, EBehavior.PickOff);
                break;
            case EHitResult.GroundOutPossibleDP when doublePlay:
                sink.SendBehavior(1, EBehavior.DoublePlay);
                break;
            case EHitResult.None when play.PitchWasStrike:
                sink.SendBehavior(1, EBehavior.Strike);
                break;
        }
    }
}
