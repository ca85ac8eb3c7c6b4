using Pralix.Engine.Animation;
using Pralix.Field;
using static Pralix.Art.BodySketch;

namespace Pralix.Art;

/// <summary>
/// The batter's clips, for a right-handed batter (a left-hander's body is mirrored): he stands facing the plate
/// (+z) with the pitcher on his left (−x), so his swing turns him to the left, towards the pitcher.
/// </summary>
internal static class BattingClips
{
    /// <summary>Length of both swings, which play together and must stay in step.</summary>
    public const float SwingLength = 0.6f;

    /// <summary>Side-on, knees soft, hands by the right shoulder, eyes on the pitcher.</summary>
    public static BodySketch Set { get; } = Stand with
    {
        Spine = Turn(15f, 10f),
        Head = Turn(-5f, -85f),
        LeftArm = new(80f, -85f, 95f),
        RightArm = new(35f, 20f, 140f),
        LeftLeg = new(20f, 18f, 30f),
        RightLeg = new(20f, 18f, 30f),
    };

    /// <summary>The weight back and the front foot up, just before the swing turns.</summary>
    private static BodySketch Load { get; } = Set with
    {
        Hips = Turn(0f, 10f),
        Spine = Turn(15f, 20f),
        Head = Turn(-5f, -95f),
        LeftLeg = new(30f, 10f, 45f),
    };

    public static AnimationClip Stance() => PlayerClips.Make(AnimationName.idleBatter, 2f, WrapMode.Loop,
        (0f, Set),
        (1f, Set with { LeftArm = new(82f, -85f, 92f), RightArm = new(38f, 20f, 135f) }));

    /// <summary>A level swing at a high pitch, on the base layer.</summary>
    public static AnimationClip SwingUp() => Swing(AnimationName.swingUp, 0, bend: 0f,
        contact: (new(80f, -80f, 0f), new(60f, 100f, 135f)), extension: (new(75f, -30f, 10f), new(65f, -20f, 30f)));

    /// <summary>A swing down at a low pitch, on the override layer, blended over the high one.</summary>
    public static AnimationClip SwingDown() => Swing(AnimationName.swingDown, 1, bend: 20f,
        contact: (new(50f, -80f, 0f), new(25f, 135f, 110f)), extension: (new(50f, -30f, 10f), new(40f, -20f, 30f)));

    public static AnimationClip Bunt()
    {
        BodySketch square = Stand with
        {
            Hips = Turn(0f, -60f),
            Spine = Turn(30f, -30f),
            Head = Turn(-10f),
            LeftArm = new(80f, -10f, 40f),
            RightArm = new(75f, 20f, 60f),
            LeftLeg = new(30f, 15f, 50f),
            RightLeg = new(30f, 15f, 50f),
        };
        return PlayerClips.Make(AnimationName.bunt, 0.6f, WrapMode.Once,
            (0f, Set), (0.25f, square), (0.6f, square with { LeftLeg = new(34f, 15f, 58f), RightLeg = new(34f, 15f, 58f) }));
    }

    /// <summary>Leaning back and turning away from a pitch at the body.</summary>
    public static AnimationClip BackAway()
    {
        BodySketch away = Set with
        {
            Hips = Turn(0f, 20f),
            Spine = Turn(-15f, 35f),
            Head = Turn(10f, -40f),
            LeftArm = new(100f, -30f, 120f),
            RightArm = new(90f, 40f, 130f),
            LeftLeg = new(-15f, 20f, 30f),
            RightLeg = new(10f, 25f, 40f),
        };
        return PlayerClips.Make(AnimationName.backAway, 0.8f, WrapMode.Once,
            (0f, Set), (0.25f, away), (0.8f, away with { Spine = Turn(-10f, 30f) }));
    }

    /// <summary>Struck by the pitch: a flinch, doubled over, then upright holding the arm.</summary>
    public static AnimationClip HitByPitch() => PlayerClips.Make(AnimationName.hitByPitch, 1f, WrapMode.Once,
        (0f, Set),
        (0.15f, Set with
        {
            Spine = Turn(20f, 40f, 15f),
            Head = Turn(20f),
            LeftArm = new(30f, 30f, 60f),
            RightArm = new(60f, -40f, 120f),
        }),
        (0.5f, Stand with
        {
            Spine = Turn(45f, 20f),
            Head = Turn(10f),
            LeftArm = new(30f, 10f, 40f),
            RightArm = new(55f, -45f, 120f),
            LeftLeg = new(30f, 10f, 50f),
            RightLeg = new(25f, 10f, 45f),
        }),
        (1f, Stand with { Spine = Turn(10f), RightArm = new(40f, -50f, 100f) }));

    // The two swings share their timing: load, contact at the plate (hands together, out over it), extension
    // towards the pitcher, follow-through over the left shoulder. A low swing bends forward and drops the hands;
    // the rest is the same motion. Arms are (left, right).
    private static AnimationClip Swing(string name, int layer, float bend, (ArmSketch, ArmSketch) contact,
        (ArmSketch, ArmSketch) extension) =>
        PlayerClips.Make(name, SwingLength, WrapMode.Once, layer,
            (0f, Set),
            (0.15f, Load),
            (0.3f, Stand with
            {
                Hips = Turn(0f, -45f),
                Spine = Turn(10f + bend, -45f),
                Head = Turn(-5f + bend * 0.5f, -20f),
                LeftArm = contact.Item1,
                RightArm = contact.Item2,
                LeftLeg = new(10f, 15f, 5f + bend),
                RightLeg = new(15f + bend * 0.5f, 15f, 35f + bend),
            }),
            (0.42f, Stand with
            {
                Hips = Turn(0f, -60f),
                Spine = Turn(5f + bend, -40f),
                Head = Turn(0f, 10f),
                LeftArm = extension.Item1,
                RightArm = extension.Item2,
                LeftLeg = new(10f, 15f, 5f),
                RightLeg = new(10f, 12f, 40f),
            }),
            (SwingLength, Stand with
            {
                Hips = Turn(0f, -80f),
                Spine = Turn(bend * 0.5f, -75f),
                Head = Turn(0f, 20f),
                LeftArm = new(120f, 60f, 100f),
                RightArm = new(110f, -70f, 90f),
                LeftLeg = new(5f, 15f, 5f),
                RightLeg = new(5f, 10f, 40f),
            }));
}
