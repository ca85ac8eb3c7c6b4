using System.Numerics;
using Pralix.Engine.Animation;

namespace Pralix.Engine.Tests.Animation;

/// <summary>
/// A two-bone body ("Root" with "Root/Arm") and a handful of one-second clips that set the arm's yaw, so a test
/// can read which clip posed the arm, and how far in, from one angle.
/// </summary>
internal static class AnimatorFixture
{
    public static readonly AnimationRig Rig = new("Root", "Root/Arm");

    public static readonly Vector3 RootRest = new(0f, 1f, 0f);

    /// <summary>Clips in order: 0 "rest" (arm 0°), 1 "sweep" (0° → 90° → 0°, once), 2 "loop" (arm 30°, looping),
    /// 3 "raise" (arm 60°, root 0.5 higher), 4 "over" (arm 90°, override layer).</summary>
    public static readonly AnimatorController Controller = new(Rig, new[]
    {
        Hold("rest", 0f, WrapMode.Once, 0),
        new AnimationClip("sweep", 1f, WrapMode.Once, 0, new[] { Key(0f, 0f), Key(0.5f, 90f), Key(1f, 0f) }),
        Hold("loop", 30f, WrapMode.Loop, 0),
        new AnimationClip("raise", 1f, WrapMode.Once, 0, new[] { (0f, Pose(60f, RootRest + new Vector3(0f, 0.5f, 0f))) }),
        Hold("over", 90f, WrapMode.Once, 1),
    });

    public static Animator Build(out Transform arm)
    {
        var body = new GameObject("body");
        var root = new GameObject("Root", body.transform);
        arm = new GameObject("Arm", root.transform).transform;
        Animator animator = body.AddComponent<Animator>();
        animator.runtimeAnimatorController = Controller;
        return animator;
    }

    /// <summary>The arm's yaw in degrees, in (−180, 180].</summary>
    public static float Yaw(Transform arm)
    {
        float yaw = arm.localEulerAngles.Y;
        return yaw > 180f ? yaw - 360f : yaw;
    }

    private static AnimationClip Hold(string name, float yaw, WrapMode mode, int layer) =>
        new(name, 1f, mode, layer, new[] { Key(0f, yaw), Key(1f, yaw) });

    private static (float, AnimationPose) Key(float time, float yaw) => (time, Pose(yaw, RootRest));

    private static AnimationPose Pose(float yaw, Vector3 root)
    {
        var pose = new AnimationPose(Rig, root);
        pose[1] = QuaternionEx.Euler(0f, yaw, 0f);
        return pose;
    }
}
