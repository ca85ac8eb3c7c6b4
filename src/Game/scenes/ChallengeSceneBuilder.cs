using System.Numerics;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.Physics;
using Pralix.Field;
using Pralix.Match;
using Pralix.Sim;

namespace Pralix.Scenes;

/// <summary>
/// Builds the batting-challenge scene "main1": the stadium's colliders, the simulator with the strike-zone box,
/// the ball, the pitcher on the mound and the batter with his bats, the challenge that drives them, the sounds,
/// the HUD, the match cameras and, in a window, the park's drawing.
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
        StadiumColliders.Build();
        MatchStage.BuildCameras(drawn);
        if (drawn)
        {
            MatchStage.BuildScenery();
        }

        var control = new GameObject("GameControl");
        BaseballSim sim = control.AddComponent<BaseballSim>();
        sim.targetBox = TargetBoxRig.Build();
        HitChallenge challenge = control.AddComponent<HitChallenge>();
        challenge.Ball = BuildBall();
        challenge.Pitcher = BuildPitcher();
        challenge.Batter = BuildBatter();
        challenge.Hud = ChallengeHudBuilder.Build(challenge);
        return challenge;
    }

    private static Pitcher BuildPitcher()
    {
        GameObject body = EngineObject.Instantiate(PlayerBody.BuildPlayer);
        body.Name = "Pitcher";
        Pitcher pitcher = body.AddComponent<Pitcher>();
        if (body.GetComponentInChildren<PlayerModelInfo>() is { } model)
        {
            pitcher.SetBodyType(model);
        }

        return pitcher;
    }

    private static Batter BuildBatter()
    {
        Batter batter = BatterRig.Build();
        batter.SetBodyType(EngineObject.Instantiate(PlayerBody.BuildModel).GetComponent<PlayerModelInfo>()!);
        batter.SetHandedness(Data.EHandedness.Right);
        return batter;
    }

    // The ball's own scale is put back to one whenever it changes hands, so its size is on a child mesh.
    private static Ball BuildBall()
    {
        var ballObject = new GameObject("Ball");
        ballObject.transform.position = new Vector3(0f, 1f, 0f);
        GameObject mesh = PrimitiveMesh.CreateObject(PrimitiveType.Sphere, "BallMesh");
        mesh.transform.SetParent(ballObject.transform, false);
        float size = StadiumGeometry.BallRadius * 2f;
        mesh.transform.localScale = new Vector3(size, size, size) * 2.5f;
        mesh.GetComponent<MeshRenderer>()!.material = new Material(Color.white) { name = "Ball" };
        SphereCollider sphere = ballObject.AddComponent<SphereCollider>();
        sphere.radius = StadiumGeometry.BallRadius;
        sphere.material = new PhysicMaterial(0.5f, 0.3f);
        Rigidbody body = ballObject.AddComponent<Rigidbody>();
        body.isKinematic = true;
        return ballObject.AddComponent<Ball>();
    }
}
