/*
 * Builds three animation clips from body poses, each pose being Stand with some joints changed, so
 * whatever a pose leaves out keeps Stand's value. Every method pairs poses with key times in
 * seconds and hands them to PlayerClips.Make. All three clips open on Stride, so a slide or dive
 * begins from a running pose.
 */
using Pralix.Engine.Animation;
using Pralix.Field;
using static Pralix.Art.BodySketch;

namespace Pralix.Art;

/// <summary>The running clips: the run cycle, the feet-first slide and the head-first dive.</summary>
internal static class RunningClips
{
    /// <summary>Right foot striking the ground, left leg pushing off behind, arms swinging against the legs.</summary>
    private static BodySketch Stride { get; } = Stand with
    {
        Spine = Turn(15f),
        Head = Turn(-10f),
        LeftArm = new(50f, 0f, 90f),
        RightArm = new(40f, 180f, 90f),
        LeftLeg = new(-25f, 0f, 60f),
        RightLeg = new(40f, 0f, 20f),
    };

    /// <summary>Half a step later: the right leg under the body, the left knee coming through high.</summary>
    private static BodySketch Passing { get; } = Stand with
    {
        Spine = Turn(15f),
        Head = Turn(-10f),
        LeftArm = new(15f, 0f, 90f),
        RightArm = new(15f, 180f, 90f),
        LeftLeg = new(20f, 0f, 100f),
        RightLeg = new(15f, 0f, 25f),
        Lift = 0.05f,
    };

    /// <summary>
    /// Only half the cycle is posed; Mirrored supplies the other side's step. Keys sit 0.15 s
    /// apart, so the loop's restart at 0.6 s follows the last key at the same spacing.
    /// </summary>
    public static AnimationClip Run() => PlayerClips.Make(AnimationName.run, 0.6f, WrapMode.Loop,
        (0f, Stride), (0.15f, Passing), (0.3f, Stride.Mirrored()), (0.45f, Passing.Mirrored()));

    public static AnimationClip Slide()
    {
        BodySketch down = Stand with
        {
            Hips = Turn(-65f),
            Spine = Turn(15f),
            Head = Turn(20f),
            LeftArm = new(150f, 40f, 20f),
            RightArm = new(140f, 50f, 30f),
            LeftLeg = new(55f, 0f, 10f),
            RightLeg = new(45f, 0f, 80f),
            Height = 0.25f,
        };
        // The key at 0.25 s is a half-dropped version of the final pose; repeating that pose at
        // 0.6 and 1.2 s holds the player down.
        return PlayerClips.Make(AnimationName.slide, 1.2f, WrapMode.Once,
            (0f, Stride),
            (0.25f, down with { Hips = Turn(-50f), Height = 0.45f }),
            (0.6f, down),
            (1.2f, down));
    }

    public static AnimationClip Dive()
    {
        BodySketch flat = Stand with
        {
            Hips = Turn(80f),
            Head = Turn(-60f),
            LeftArm = new(170f, 5f, 5f),
            RightArm = new(170f, 5f, 5f),
            LeftLeg = new(-10f, 5f, 10f),
            RightLeg = new(-10f, 5f, 10f),
            Height = 0.3f,
        };
        // Height falls 0.8, 0.3, 0.15 while the hips tip 40, 80, 88 degrees, so the body keeps
        // settling after landing.
        return PlayerClips.Make(AnimationName.dive, 1.2f, WrapMode.Once,
            (0f, Stride),
            (0.2f, Stride with { Hips = Turn(40f), LeftArm = new(150f, 0f, 10f), RightArm = new(150f, 0f, 10f), Height = 0.8f }),
            (0.5f, flat),
            (1.2f, flat with { Hips = Turn(88f), Height = 0.15f }));
    }
}
