using BenchmarkDotNet.Attributes;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.Animation;
using Pralix.Field;

namespace Pralix.Bench;

/// <summary>
/// One headless frame of the thirteen animated bodies on a field: nine fielders in their idle loops, a batter
/// who swings and returns to his stance every two seconds, and three runners running. Every body asks for its
/// clip each frame, as the players' states do. One operation is one frame; this is the animation share of a
/// field frame, whose goal is under 8 µs with nothing allocated.
/// </summary>
[MemoryDiagnoser]
public class FieldBodiesBench
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        World.Reset();
        host = new HeadlessHost();
        var director = new GameObject("director").AddComponent<BodyDirector>();
        for (int i = 0; i < 13; i++)
        {
            GameObject player = EngineObject.Instantiate(PlayerBody.BuildPlayer);
            director.Bodies.Add(player.GetComponentInChildren<PlayerModelInfo>()!.anim!);
        }

        // Past the start callbacks, a few swings and the first growth of every internal list.
        host.RunFrames(600);
    }

    [Benchmark]
    public void Frame() => host.Step(1f / 60f);

    /// <summary>Asks each body for its clip every frame; body 9 is the batter, 10 to 12 the runners.</summary>
    private sealed class BodyDirector : Behaviour, IUpdatable
    {
        private int frame;

        public List<Animator> Bodies { get; } = new();

        public void Update()
        {
            frame++;
            for (int i = 0; i < Bodies.Count; i++)
            {
                Animator body = Bodies[i];
                if (i < 9)
                {
                    body.CrossFade(i == 0 ? AnimationName.idleThrow : i == 1 ? AnimationName.idleCatcher : AnimationName.idlePlayer, 0.2f);
                }
                else if (i == 9)
                {
                    Bat(body);
                }
                else
                {
                    body.CrossFade(AnimationName.run, 0.2f);
                }
            }
        }

        private void Bat(Animator batter)
        {
            int beat = frame % 120;
            if (beat == 0)
            {
                batter.speed = 1.2f;
                batter.SetLayerWeight(1, 0.7f);
                batter.Play(AnimationName.swingUp);
                batter.SetLayerWeight(1, 0.3f);
                batter.Play(AnimationName.swingDown);
            }
            else if (beat == 60)
            {
                batter.speed = 1f;
                batter.Play(AnimationName.idleBatter);
            }
        }
    }
}
