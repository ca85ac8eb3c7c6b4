using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;

namespace Pralix.Game.Tests.Field.Actors;

/// <summary>
/// The plate in a fresh world: the strike-zone box and the field as the match scene builds it (the pitcher, the
/// batter dressed with his helmet, numbers and bats), under a headless host at 1/60 s.
/// </summary>
internal sealed class BatterStage : IDisposable
{
    public BatterStage()
    {
        World.Reset();
        Rand.Seed(11);
        Host = new HeadlessHost();
        Box = TargetBoxRig.Build();
        Field = FieldBuilder.Build();
        Field.Pitcher!.Init(new PlayerData { ID = 1, Handedness = EHandedness.Right, PitchTypes = [EPitchType.Fastball] });
        Batter = Field.Batter!;
        Batter.Init(new PlayerData { ID = 2, Handedness = EHandedness.Right });
    }

    public HeadlessHost Host { get; }

    public TargetBox Box { get; }

    public FieldingManager Field { get; }

    public Batter Batter { get; }

    public Pitcher Pitcher => Field.Pitcher!;

    /// <summary>Takes the side and places the batter in the box, as the fielding manager does for an at-bat.</summary>
    public void Stand(EHandedness side)
    {
        Batter.SetHandedness(side);
        Batter.InitPosition(0);
        Host.RunFrames(1);
    }

    /// <summary>The clip the body's base layer plays.</summary>
    public string? BaseClip => Batter.ModelInfo?.anim?.GetCurrentClip(0)?.name;

    public void Dispose() => World.Reset();
}
