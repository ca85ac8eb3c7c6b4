using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.Animation;

namespace Pralix.Art;

/// <summary>
/// An arm pose, relative to the chest, in degrees. <c>Raise</c>: 0 hanging, 90 level, 170 nearly straight up.
/// <c>Swing</c>: where the raised arm points, 0 ahead, 90 out to its own side, −90 across the body, 180 behind.
/// <c>Elbow</c> and <c>Wrist</c> bend the forearm and hand forward.
/// </summary>
internal readonly record struct ArmSketch(float Raise, float Swing, float Elbow = 0f, float Wrist = 0f);

/// <summary>
/// A leg pose, relative to the hips, in degrees: <c>Flex</c> swings the thigh forward (negative: back), <c>Out</c>
/// spreads it to its own side, <c>Knee</c> bends the shin back.
/// </summary>
internal readonly record struct LegSketch(float Flex, float Out = 0f, float Knee = 0f);

/// <summary>
/// A whole-body pose in a few readable numbers, turned into a rig pose by <see cref="ToPose"/>. Angles are
/// (pitch, yaw, roll) in degrees in the body's frame (facing +z, right hand on +x): a positive pitch bends
/// forward, a positive yaw turns to the right, a positive roll leans to the left. The spine's turn is shared
/// over the three back bones. Unless <see cref="Height"/> is given, the hips sit so that the lower foot stands
/// on the ground; <see cref="Lift"/> raises the body above that (a jump).
/// </summary>
internal sealed record BodySketch
{
    /// <summary>Standing straight, arms hanging a little away from the body.</summary>
    public static BodySketch Stand { get; } = new();

    public Vector3 Hips { get; init; }

    public Vector3 Spine { get; init; }

    public Vector3 Head { get; init; }

    public ArmSketch LeftArm { get; init; } = new(8f, 90f, 10f);

    public ArmSketch RightArm { get; init; } = new(8f, 90f, 10f);

    public LegSketch LeftLeg { get; init; }

    public LegSketch RightLeg { get; init; }

    /// <summary>The root's height above the ground, when the legs do not decide it (a slide, a dive).</summary>
    public float? Height { get; init; }

    public float Lift { get; init; }

    /// <summary>A (pitch, yaw, roll) turn in degrees, for <see cref="Hips"/>, <see cref="Spine"/> and <see cref="Head"/>.</summary>
    public static Vector3 Turn(float pitch, float yaw = 0f, float roll = 0f) => new(pitch, yaw, roll);

    /// <summary>The same pose for the other hand: sides swapped, turns and leans the other way.</summary>
    public BodySketch Mirrored() => this with
    {
        Hips = Flip(Hips),
        Spine = Flip(Spine),
        Head = Flip(Head),
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };

    public AnimationPose ToPose()
    {
        var pose = new AnimationPose(PlayerSkeleton.Rig, Vector3.Zero);
        pose[PlayerSkeleton.RootBone] = Euler(Hips);
        Quaternion spinePart = Euler(Spine * (1f / 3f));
        pose[PlayerSkeleton.BackABone] = spinePart;
        pose[PlayerSkeleton.BackBBone] = spinePart;
        pose[PlayerSkeleton.ChestBone] = spinePart;
        pose[PlayerSkeleton.NeckBone] = Euler(Head);
        SetArm(pose, LeftArm, -1f, PlayerSkeleton.ShoulderLeftBone);
        SetArm(pose, RightArm, 1f, PlayerSkeleton.ShoulderRightBone);
        SetLeg(pose, LeftLeg, -1f, PlayerSkeleton.HipLeftBone);
        SetLeg(pose, RightLeg, 1f, PlayerSkeleton.HipRightBone);
        pose.RootPosition = new Vector3(0f, RootHeightAboveGround(pose), 0f);
        return pose;
    }

    // The root height that puts the lower ankle at its height above the sole on the ground, from the pose's own
    // hip and leg rotations.
    private float RootHeightAboveGround(AnimationPose pose)
    {
        if (Height is { } height)
        {
            return height + Lift;
        }

        float reach = MathF.Max(
            AnkleDepth(pose, PlayerSkeleton.HipLeftBone, -1f),
            AnkleDepth(pose, PlayerSkeleton.HipRightBone, 1f));
        return reach + BodyMeasures.Ankle + Lift;
    }

    // How far below the root the ankle of the leg at hip bone <paramref name="hip"/> hangs.
    private static float AnkleDepth(AnimationPose pose, int hip, float side)
    {
        Vector3 shin = Vector3.Transform(new Vector3(0f, -BodyMeasures.Shin, 0f), pose[hip + 1]);
        Vector3 leg = Vector3.Transform(new Vector3(0f, -BodyMeasures.Thigh, 0f) + shin, pose[hip]);
        Vector3 fromRoot = new Vector3(side * BodyMeasures.HipSide, -BodyMeasures.HipDrop, 0f) + leg;
        return -Vector3.Transform(fromRoot, pose[PlayerSkeleton.RootBone]).Y;
    }

    private static void SetArm(AnimationPose pose, ArmSketch arm, float side, int shoulder)
    {
        float raise = arm.Raise * MathfEx.Deg2Rad;
        float swing = arm.Swing * MathfEx.Deg2Rad;
        var direction = new Vector3(side * MathF.Sin(raise) * MathF.Sin(swing), -MathF.Cos(raise),
            MathF.Sin(raise) * MathF.Cos(swing));
        pose[shoulder] = QuaternionEx.FromToRotation(-Vector3.UnitY, direction);
        pose[shoulder + 1] = QuaternionEx.Euler(-arm.Elbow, 0f, 0f);
        pose[shoulder + 2] = QuaternionEx.Euler(-arm.Wrist, 0f, 0f);
    }

    private static void SetLeg(AnimationPose pose, LegSketch leg, float side, int hip)
    {
        pose[hip] = QuaternionEx.Euler(-leg.Flex, 0f, side * leg.Out);
        pose[hip + 1] = QuaternionEx.Euler(leg.Knee, 0f, 0f);
    }

    private static Quaternion Euler(Vector3 pitchYawRoll) => QuaternionEx.Euler(pitchYawRoll.X, pitchYawRoll.Y, pitchYawRoll.Z);

    private static Vector3 Flip(Vector3 pitchYawRoll) => new(pitchYawRoll.X, -pitchYawRoll.Y, -pitchYawRoll.Z);
}
