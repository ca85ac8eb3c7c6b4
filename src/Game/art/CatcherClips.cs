using Pralix.Engine.Animation;
using Pralix.Field;
using static Pralix.Art.BodySketch;

namespace Pralix.Art;

/// <summary>
/// The catcher's clips: the squat behind the plate and the catches from it, at the middle and reaching to the
/// four corners (left and right are the catcher's own; the glove is on his left hand).
/// </summary>
internal static class CatcherClips
{
    /// <summary>Down on his heels, glove out as a target, the bare hand tucked behind it.</summary>
    private static BodySketch Crouch { get; } = Stand with
    {
        Spine = Turn(25f),
        Head = Turn(-25f),
        LeftArm = new(70f, 20f, 30f),
        RightArm = new(25f, 10f, 90f),
        LeftLeg = new(85f, 35f, 125f),
        RightLeg = new(85f, 35f, 125f),
    };

    private static BodySketch Framed { get; } = Crouch with { LeftArm = new(60f, -20f, 90f), RightArm = new(50f, -30f, 100f) };

    public static AnimationClip Squat() => PlayerClips.Make(AnimationName.idleCatcher, 2f, WrapMode.Loop,
        (0f, Crouch),
        (1f, Crouch with { LeftArm = new(70f, 25f, 35f) }));

    public static AnimationClip Catch() => Reach(AnimationName.catchCatcher, Crouch with { LeftArm = new(85f, 0f, 20f) });

    public static AnimationClip LeftDown() =>
        Reach(AnimationName.catchCatcherLeftDown, Crouch with { Spine = Turn(30f, 0f, 20f), LeftArm = new(45f, 70f, 10f) });

    public static AnimationClip LeftUp() =>
        Reach(AnimationName.catchCatcherLeftUp, Crouch with { Spine = Turn(10f, 0f, 15f), LeftArm = new(130f, 60f, 20f) });

    public static AnimationClip RightDown() =>
        Reach(AnimationName.catchCatcherRightDown, Crouch with { Spine = Turn(30f, 0f, -20f), LeftArm = new(50f, -60f, 10f) });

    public static AnimationClip RightUp() =>
        Reach(AnimationName.catchCatcherRightUp, Crouch with { Spine = Turn(10f, 0f, -15f), LeftArm = new(130f, -50f, 20f) });

    // Out to the ball, then glove and hand together in front of the chest.
    private static AnimationClip Reach(string name, BodySketch reach) =>
        PlayerClips.Make(name, 0.6f, WrapMode.Once, (0f, Crouch), (0.2f, reach), (0.6f, Framed));
}
