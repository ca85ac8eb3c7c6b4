using BenchmarkDotNet.Attributes;
using Pralix.App;
using Pralix.Saves;
using Pralix.Testing;

namespace Pralix.Bench;

/// <summary>
/// Whole 9-inning matches headless at 1/60 s frames, the automatic player making the user's choices: the
/// application core, the tables and the store booted, a quick game created and the match scene built, then
/// played from the first pitch to the hand-over of the result. <see cref="Match"/> is one whole match (goal: at
/// most 1 s of CPU); <see cref="SteadyFrame"/> is one frame of a match under way, past its set-up (goal: nothing
/// allocated). Its frames cross a change of sides, whose save writes the team's record text, and the first plays
/// of some batters, whose box-score entries are made then; those records are all a frame still allocates.
/// </summary>
[MemoryDiagnoser]
public class WholeMatchBench
{
    private const int FramesPerInvoke = 6000;

    private MatchHarness running = null!;
    private int seed;

    [Benchmark]
    public bool Match()
    {
        MatchHarness h = MatchHarness.Boot(new MatchSetup { Seed = ++seed % 8 + 1, Innings = EMatchInnings.nine, Quality = Quality.High });
        return h.PlayToEnd();
    }

    [IterationSetup(Target = nameof(SteadyFrame))]
    public void StartAMatch()
    {
        running = MatchHarness.Boot(new MatchSetup { Seed = 5, Innings = EMatchInnings.nine, Quality = Quality.High });

        // Past the opening and the first growth of every list: a few batters into the game.
        for (int i = 0; i < 3000; i++)
        {
            running.Step();
        }
    }

    [Benchmark(OperationsPerInvoke = FramesPerInvoke)]
    public void SteadyFrame()
    {
        for (int i = 0; i < FramesPerInvoke; i++)
        {
            running.Step();
        }
    }
}
