using Pralix.Art;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;
using Pralix.Sim;

namespace Pralix.Scenes;

/// <summary>
/// Builds the batting-challenge scene "main1" on the match's stage, the same for the window and the headless
/// host: the stadium's colliders, the cameras, the ball, the pitcher and the batter with his bats dressed by the
/// outfit manager (the challenge takes them when it starts), the simulator with the strike-zone box, the
/// challenge that drives them, the sounds and the HUD; and, when drawn, the park's drawing and the shadows.
/// </summary>
public static class ChallengeSceneBuilder
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "main1";

    /// <summary>Registers the scene's builder (drawn, for the window).</summary>
    public static void Register() => SceneManager.Register(SceneName, () => Build());

    /// <summary>Builds the scene in the current world and returns its challenge; <paramref name="drawn"/> adds the park's drawing.</summary>
    public static HitChallenge Build(bool drawn = true)
    {
        var root = new GameObject("ChallengeScene");
        SceneSounds.Add(root.transform);
        MatchStage stage = MatchStage.Build(challenge: true, drawn: drawn);

        var control = new GameObject("GameControl");
        BaseballSim sim = control.AddComponent<BaseballSim>();
        sim.targetBox = TargetBoxRig.Build();
        HitChallenge challenge = control.AddComponent<HitChallenge>();
        challenge.Ball = stage.Ball;
        challenge.Hud = ChallengeHudBuilder.Build(challenge);
        return challenge;
    }
}
