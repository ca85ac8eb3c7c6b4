using Pralix.Art;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;

namespace Pralix.Game.Tests.Field.Actors;

/// <summary>
/// The plate in a fresh world: the stadium's colliders, the strike-zone box, a fielding manager with a pitcher,
/// and the batter with his bats and a body carrying a cap and two numbers, under a headless host at 1/60 s.
/// </summary>
internal sealed class BatterStage : IDisposable
{
    public BatterStage()
    {
        World.Reset();
        Rand.Seed(11);
        Host = new HeadlessHost();
        StadiumColliders.Build();
        Box = TargetBoxRig.Build();
        Field = new GameObject("FieldingManager").AddComponent<FieldingManager>();
        FieldingManager.instance = Field;
        Field.Pitcher = new GameObject("Pitcher").AddComponent<Pitcher>();
        Field.Pitcher.Init(new PlayerData { ID = 1, Handedness = EHandedness.Right, PitchTypes = [EPitchType.Fastball] });
        Batter = BatterRig.Build();
        Field.Batter = Batter;
        Batter.SetBodyType(EngineObject.Instantiate(PlayerBody.BuildModel).GetComponent<PlayerModelInfo>()!);
        Batter.SetCap(new GameObject("Cap"));
        Batter.SetNum(new GameObject("BigNum"), new GameObject("SmallNum"));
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
