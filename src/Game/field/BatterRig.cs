using System.Numerics;
using Pralix.Art;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.Animation;
using Pralix.Engine.Physics;

namespace Pralix.Field;

/// <summary>
/// Builds the batter of the match scene: the batter object, one swinging bat per batting side and the visible bat
/// model with its rigid body. The swinging bats carry no mesh; each stands at its side's hands, upright, under a
/// root that never turns, so its yaw is a yaw in the field. A right-hander's bat turns from behind him (yaw 150,
/// the barrel towards the catcher) across the plate (yaw 45, square to the pitch) to the follow-through (yaw −60);
/// a left-hander's is the same swing mirrored across the line from the plate to the mound.
/// </summary>
public static class BatterRig
{
    /// <summary>The layer of the dropped bat: it lands on the ground but never touches the ball.</summary>
    public const string BatLayerName = "Bat";

    /// <summary>How long a swing turns the bat, in seconds.</summary>
    public const float SwingTime = 0.4f;

    /// <summary>Seconds into a swing when the bat lies square across the plate.</summary>
    public const float SquareTime = 0.25f;

    /// <summary>A right-hander's hands at the moment of contact, just in front of the plate.</summary>
    public static readonly Vector3 RightPivot = new(-0.45f, 1f, 0.55f);

    /// <summary>A left-hander's hands, mirrored across the line from the plate to the mound.</summary>
    public static readonly Vector3 LeftPivot = new(0.55f, 1f, -0.45f);

    private const float RightStart = 150f;
    private const float RightEnd = -60f;
    private const float RightBunt = 45f;

    private static readonly Vector3 HeldBatEuler = new(25.76f, -14.98f, -1.13f);
    private static readonly Vector3 HeldBatPosition = new(0.029f, -1.1f, -0.98f);

    /// <summary>Builds the batter with his bats; the scene gives him his body.</summary>
    public static Batter Build()
    {
        var root = new GameObject("Batter");
        Batter batter = root.AddComponent<Batter>();
        var bats = new GameObject("BatterBats");
        Bat right = BuildBat(bats.transform, "BatRight", RightPivot, RightStart, RightEnd, RightBunt);
        Bat left = BuildBat(bats.transform, "BatLeft", LeftPivot, Mirror(RightStart), Mirror(RightEnd), Mirror(RightBunt));
        Bat both = BuildBat(bats.transform, "BatBoth", RightPivot, RightStart, RightEnd, RightBunt);
        batter.batters =
        [
            new Batter.BatterData { bat = right },
            new Batter.BatterData { bat = left },
            new Batter.BatterData { bat = both },
        ];
        left.SetHandedness(EHandedness.Left);
        BuildBatModel(batter);
        batter.SetHandedness(EHandedness.Right);
        return batter;
    }

    /// <summary>The layer number of the dropped bat, named on first use; it collides with nothing on the ball's layer.</summary>
    public static int BatLayer()
    {
        int layer = LayerMask.NameToLayer(BatLayerName);
        if (layer < 0)
        {
            for (int candidate = 1; candidate < StadiumColliders.FirstFreeLayer; candidate++)
            {
                if (LayerMask.LayerToName(candidate).Length == 0)
                {
                    LayerMask.SetLayerName(candidate, BatLayerName);
                    layer = candidate;
                    break;
                }
            }
        }

        if (layer >= 0)
        {
            PhysicsSystem.Current.IgnoreLayerCollision(layer, 0);
        }

        return Math.Max(layer, 0);
    }

    // The yaw of the mirrored swing: the barrel direction reflected across the line x = z.
    private static float Mirror(float yaw) => 270f - yaw;

    private static Bat BuildBat(Transform parent, string name, Vector3 pivot, float start, float end, float bunt)
    {
        var go = new GameObject(name, parent);
        go.transform.position = pivot;
        Bat bat = go.AddComponent<Bat>();
        bat.startAngle = start;
        bat.endAngle = end;
        bat.buntAngle = bunt;
        bat.swingTime = SwingTime;

        // Slow out of the load, then fast through the zone: square to the pitch 0.25 s into the swing.
        bat.angleCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(SquareTime / SwingTime, 0.5f), new Keyframe(1f, 1f));
        bat.InitPosition();
        return bat;
    }

    // The model's grip sits where the hand is once the bat is held (the held pose is undone under it), and the
    // bat's shape stands in the grip as it would in the wrist: the handle in the fist, the barrel along the forearm.
    private static void BuildBatModel(Batter batter)
    {
        var model = new GameObject("BatModel") { Layer = BatLayer() };
        Rigidbody body = model.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.mass = 0.9f;

        Quaternion held = QuaternionEx.Euler(HeldBatEuler);
        Quaternion toGrip = Quaternion.Inverse(held);
        var grip = new GameObject("BatGrip", model.transform) { Layer = model.Layer };
        grip.transform.localRotation = toGrip;
        grip.transform.localPosition = -Vector3.Transform(HeldBatPosition, toGrip);

        GameObject look = OutfitModels.Bat();
        look.transform.SetParent(grip.transform, false);
        look.transform.localPosition = -PlayerBody.BallCarryingOffset;
        SetLayer(look.transform, model.Layer);
        MeshRenderer renderer = look.GetComponentInChildren<MeshRenderer>()!;
        renderer.material = new Material(new Color(0.72f, 0.52f, 0.3f)) { name = "Bat" };
        CapsuleCollider collider = renderer.gameObject.AddComponent<CapsuleCollider>();
        collider.center = new Vector3(0f, OutfitModels.BatLength * 0.5f - OutfitModels.BatHandleOverhang, 0f);
        collider.radius = OutfitModels.BatBarrelRadius;
        collider.height = OutfitModels.BatLength;

        batter.batModel = model;
        batter.batMeshRender = renderer;
        batter.batRigidbody = body;
    }

    /// <summary>Puts <paramref name="t"/> and everything under it on <paramref name="layer"/>.</summary>
    internal static void SetLayer(Transform t, int layer)
    {
        t.gameObject.Layer = layer;
        for (int i = 0; i < t.childCount; i++)
        {
            SetLayer(t.GetChild(i), layer);
        }
    }
}
