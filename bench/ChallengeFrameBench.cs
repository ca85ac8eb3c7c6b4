using BenchmarkDotNet.Attributes;
using Pralix.App;
using Pralix.DevTools;
using Pralix.Engine;
using Pralix.Match;
using Pralix.Scenes;

namespace Pralix.Bench;

/// <summary>
/// One headless frame of the batting challenge, HUD included, with the automatic batter swinging at every pitch
/// and a clock that never runs out. One operation is one 1/60 s frame, so "Mean" is the time per frame and
/// "Allocated" the bytes per frame in the steady state (pitches, swings, flights, landings and popups all pass).
/// </summary>
[MemoryDiagnoser]
public class ChallengeFrameBench
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        World.Reset();
        Rand.Seed(5);
        Log.Sink = new SilentLog();
        QualityManager.QualityOverride = Quality.High;
        Prefs.Store = new MemoryPreferenceStore();
        new GameObject("AppManager").AddComponent<AppManager>();
        HitChallenge challenge = ChallengeSceneBuilder.Build(drawn: false);
        challenge.gameTime = 1e9f;
        ChallengeAutoBatter batter = new GameObject("AutoBatter").AddComponent<ChallengeAutoBatter>();
        batter.challenge = challenge;
        batter.hud = (ChallengeHud)challenge.Hud!;
        host = new HeadlessHost();

        // Several pitches, hits and popups, past the first growth of every list.
        host.RunFrames(60 * 60);
    }

    [Benchmark]
    public void Frame() => host.Step(1f / 60f);
}
