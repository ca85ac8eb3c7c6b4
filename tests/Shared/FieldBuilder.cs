using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.Physics;
using Pralix.Field;

namespace Pralix.Testing;

/// <summary>
/// A whole field in the current world, the one way tests and benchmarks share: the stadium's colliders, the ball
/// with its rigid body, renderer and shadow, and the real fielding manager with nine fielders (the first one the
/// pitcher), a batter and the three runner bodies. The bodies have no models: clip requests have nothing to play,
/// and a held ball sits at the player's feet.
/// </summary>
internal static class FieldBuilder
{
    /// <summary>Builds the field and makes its manager the world's fielding manager.</summary>
    public static FieldingManager Build()
    {
        StadiumColliders.Build();

        var ballObject = new GameObject("Ball");
        ballObject.transform.position = new Vector3(0f, 1f, 0f);
        SphereCollider sphere = ballObject.AddComponent<SphereCollider>();
        sphere.radius = StadiumGeometry.BallRadius;
        sphere.material = new PhysicMaterial(0.5f, 0.3f);
        Rigidbody body = ballObject.AddComponent<Rigidbody>();
        body.isKinematic = true;
        ballObject.AddComponent<MeshRenderer>();
        var shadow = new GameObject("BallShadow");
        Ball ball = ballObject.AddComponent<Ball>();
        ballObject.AddComponent<DontGoThroughThings>().layerMask = Ball.WallLayerMask;
        ball.Shadow = shadow.transform;

        FieldingManager field = new GameObject("FieldingManager").AddComponent<FieldingManager>();
        FieldingManager.instance = field;
        field.Ball = ball;
        for (int i = 0; i < 9; i++)
        {
            var go = new GameObject("Fielder" + i);
            Player fielder = i == 0 ? go.AddComponent<Pitcher>() : go.AddComponent<Player>();
            fielder.iFieldingIndex = i;
            field.defendingPlayers.Add(fielder);
        }

        field.Pitcher = (Pitcher)field.defendingPlayers[0];
        field.Batter = new GameObject("Batter").AddComponent<Batter>();
        field.FirstBaseRunner = new GameObject("FirstBaseRunner").AddComponent<Runner>();
        field.SecondBaseRunner = new GameObject("SecondBaseRunner").AddComponent<Runner>();
        field.ThirdBaseRunner = new GameObject("ThirdBaseRunner").AddComponent<Runner>();
        return field;
    }
}
