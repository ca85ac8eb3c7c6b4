using Pralix.Engine;
using Pralix.Field;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Game.Tests.Field.Play;

/// <summary>
/// Seeded random plays on one field, one after another as in a match: random runners and outs, then a ball put in
/// play (its result drawn by the simulator) or one of the plays without a ball in play (walk, strikeout, steal,
/// pick-off, wild pitch), each acted out to rest within the time limit. Split in four so the parts run side by side.
/// </summary>
public abstract class SoakTests
{
    private const int PlaysPerPart = 500;
    private const float Limit = 60f;

    protected abstract int Part { get; }

    [Fact]
    public void Random_plays_all_end_within_the_time_limit()
    {
        using var rig = new FieldRig(1000 + Part);
        for (int i = 0; i < PlaysPerPart; i++)
        {
            PlayOne(rig, $"part {Part} play {i}");
        }
    }

    internal static void PlayOne(FieldRig rig, string what)
    {
        int mask = Rand.Range(0, 8);
        string bases = ((mask & 1) != 0 ? "1" : "") + ((mask & 2) != 0 ? "2" : "") + ((mask & 4) != 0 ? "3" : "");
        int outs = Rand.Range(0, 3);
        rig.Ready(bases, outs);
        rig.Driver.Clear();
        BaseballSim sim = rig.Simulator;
        FieldingManager field = rig.Field;
        float kind = Rand.Value;
        if (kind < 0.75f || bases.Length == 0)
        {
            sim.ComputeAndSetAtBatExpectedStyle(rig.Sim.Pitcher, rig.Sim.Batter, 200);
            float angle = Rand.Range(-2f, 92f);
            sim.contactType = EContactType.GoodContact;
            sim.DetermineHitResult(rig.Sim.Pitcher, rig.Sim.Batter, angle, 200);
            what += " " + sim.hitResult + " " + bases + "/" + outs;
            rig.LaunchForResult(angle);
        }
        else if (kind < 0.8f)
        {
            sim.hitResult = EHitResult.Walk;
            field.StartBaserunnersAfterWalk(false, 0.6f);
        }
        else if (kind < 0.85f)
        {
            sim.hitResult = EHitResult.Strikeout;
            field.StartBaserunnersAfterStrikeout();
        }
        else if (kind < 0.92f && (bases.Contains('1') || bases.Contains('2')))
        {
            sim.DetermineIfRunnerStealsSafely();
            field.StartFieldersAtBeginningOfSteal();
            rig.PlayFor(0.5f);
            field.StartBaserunnerOnSteal(sim.hitResult == EHitResult.SafeOnSteal);
            rig.PlayFor(2.3f);
            field.HaveCatcherThrowBallOnStealAttempt();
        }
        else if (kind < 0.96f && bases.Contains('1'))
        {
            sim.DetermineIfRunnerPickOffSafely();
            field.StartPickOff(sim.hitResult == EHitResult.SafeOnPickoff);
        }
        else
        {
            sim.hitResult = EHitResult.WildPitch;
            field.StartBaserunnersOnWildPitchOrPassedBall();
            field.StartFieldersAtBeginningOfSteal();
        }

        rig.PlayToRest(Limit, what);
    }
}

public sealed class SoakPartOneTests : SoakTests
{
    protected override int Part => 1;
}

public sealed class SoakPartTwoTests : SoakTests
{
    protected override int Part => 2;
}

public sealed class SoakPartThreeTests : SoakTests
{
    protected override int Part => 3;
}

public sealed class SoakPartFourTests : SoakTests
{
    protected override int Part => 4;
}
