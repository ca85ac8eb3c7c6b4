using Pralix.Engine.Animation;
using Pralix.Field;
using static Pralix.Art.BodySketch;

namespace Pralix.Art;

/// <summary>
/// The throws: a fielder's overhand throw and short toss, and the pitcher's set position and delivery for each
/// hand. Every throw goes towards +z, the way the body faces; a left-hander's clips mirror a right-hander's.
/// </summary>
internal static class ThrowingClips
{
    /// <summary>Standing tall, ball and glove together at the chest, waiting to deliver.</summary>
    private static BodySketch Set { get; } = Stand with
    {
        Spine = Turn(5f),
        LeftArm = new(45f, -40f, 110f),
        RightArm = new(45f, -40f, 110f),
        LeftLeg = new(5f, 8f, 8f),
        RightLeg = new(5f, 8f, 8f),
    };

    /// <summary>Side-on with the glove pointing at the target and the ball hand cocked high behind.</summary>
    private static BodySketch Cocked { get; } = Stand with
    {
        Hips = Turn(0f, 50f),
        Spine = Turn(0f, 30f),
        Head = Turn(0f, -75f),
        LeftArm = new(90f, 90f, 10f),
        RightArm = new(110f, 100f, 90f),
        LeftLeg = new(40f, 0f, 40f),
        RightLeg = new(-10f, 10f, 20f),
    };

    /// <summary>The ball leaving the hand over the top, weight on the front leg.</summary>
    private static BodySketch Release { get; } = Stand with
    {
        Hips = Turn(0f, -10f),
        Spine = Turn(30f, -30f),
        LeftArm = new(40f, -40f, 80f),
        RightArm = new(150f, 10f, 20f),
        LeftLeg = new(35f, 5f, 20f),
        RightLeg = new(-25f, 5f, 50f),
    };

    public static AnimationClip FieldingThrow() => PlayerClips.Make(AnimationName.fieldingThrow, 0.9f, WrapMode.Once,
        (0f, Stand with { LeftArm = new(60f, -20f, 80f), RightArm = new(55f, -10f, 90f) }),
        (0.3f, Cocked),
        (0.45f, Release),
        (0.65f, Release with
        {
            Spine = Turn(45f, -40f),
            LeftArm = new(30f, 30f, 60f),
            RightArm = new(40f, -60f, 20f),
            RightLeg = new(-35f, 5f, 70f),
        }),
        (0.9f, Stand with { Spine = Turn(15f) }));

    public static AnimationClip TossThrow() => PlayerClips.Make(AnimationName.tossThrow, 0.7f, WrapMode.Once,
        (0f, StandingClips.Ready),
        (0.25f, StandingClips.Ready with { Spine = Turn(30f, 20f), RightArm = new(40f, 160f, 10f) }),
        (0.45f, StandingClips.Ready with
        {
            Spine = Turn(25f, -10f),
            RightArm = new(70f, 0f, 10f),
            LeftLeg = new(30f, 5f, 30f),
        }),
        (0.7f, StandingClips.Ready with { Spine = Turn(15f), RightArm = new(100f, -10f, 10f) }));

    public static AnimationClip PitcherSet() => SetClip(AnimationName.idleThrow, mirrored: false);

    public static AnimationClip PitcherSetLeft() => SetClip(AnimationName.idleThrowLeft, mirrored: true);

    public static AnimationClip Pitch() => Delivery(AnimationName.throwBall, mirrored: false);

    public static AnimationClip PitchLeft() => Delivery(AnimationName.throwBallLeft, mirrored: true);

    private static AnimationClip SetClip(string name, bool mirrored) => PlayerClips.Make(name, 2f, WrapMode.Loop,
        (0f, Hand(Set, mirrored)),
        (1f, Hand(Set with { Spine = Turn(7f) }, mirrored)));

    // Leg lift, stride with the arm cocked, release, follow-through, and down into a fielding stance.
    private static AnimationClip Delivery(string name, bool mirrored) => PlayerClips.Make(name, 1.2f, WrapMode.Once,
        (0f, Hand(Set, mirrored)),
        (0.35f, Hand(Set with { Hips = Turn(0f, 80f), Spine = Turn(0f, 10f), Head = Turn(0f, -80f), LeftLeg = new(85f, 0f, 95f) }, mirrored)),
        (0.65f, Hand(Cocked with { LeftLeg = new(40f, 40f, 40f), RightLeg = new(-10f, 20f, 30f) }, mirrored)),
        (0.8f, Hand(Release, mirrored)),
        (1f, Hand(Release with
        {
            Spine = Turn(50f, -30f),
            Head = Turn(-30f),
            RightArm = new(40f, -70f, 20f),
            RightLeg = new(-10f, 10f, 80f),
        }, mirrored)),
        (1.2f, Hand(StandingClips.Ready, mirrored)));

    private static BodySketch Hand(BodySketch pose, bool mirrored) => mirrored ? pose.Mirrored() : pose;
}
