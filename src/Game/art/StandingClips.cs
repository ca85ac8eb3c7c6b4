/*
 * Builds a fielder's standing animations as lists of timed key poses, each passed to
 * PlayerClips.Make with a clip name, a length in seconds and a wrap mode. Poses are copies of
 * Stand or Ready with a few joints replaced, so a joint left out of a key takes the value of the
 * pose it was copied from, not of the key before. Secured copies Ready, and static initialisers
 * run in textual order, so Ready must stay declared above it. The three catches start in Ready and
 * finish in Secured. ThrowingClips also uses Ready, so changing it alters the toss and the end of
 * the pitcher's delivery.
 */
using Pralix.Engine.Animation;
using Pralix.Field;
using static Pralix.Art.BodySketch;

namespace Pralix.Art;

/// <summary>A fielder's clips on his feet: the ready stance, the catches high, at the chest and on the ground, a fumble, a celebration.</summary>
internal static class StandingClips
{
    /// <summary>Knees bent, weight forward, hands low and open: a fielder waiting for the pitch.</summary>
    public static BodySketch Ready { get; } = Stand with
    {
        Spine = Turn(25f),
        Head = Turn(-15f),
        LeftArm = new(40f, 15f, 50f),
        RightArm = new(35f, 15f, 50f),
        LeftLeg = new(35f, 12f, 50f),
        RightLeg = new(35f, 12f, 50f),
    };

    /// <summary>Ball and glove brought in to the chest after a catch.</summary>
    private static BodySketch Secured { get; } = Ready with
    {
        Spine = Turn(10f),
        Head = Turn(0f),
        LeftArm = new(65f, -30f, 100f),
        RightArm = new(65f, -40f, 110f),
        LeftLeg = new(20f, 10f, 30f),
        RightLeg = new(20f, 10f, 30f),
    };

    /// <summary>
    /// The loop lasts 2 s but its last key is at 1 s, the deepest point of the sway; no key is
    /// given for the return to Ready.
    /// </summary>
    public static AnimationClip IdlePlayer() => PlayerClips.Make(AnimationName.idlePlayer, 2f, WrapMode.Loop,
        (0f, Ready),
        (1f, Ready with
        {
            Spine = Turn(28f),
            LeftLeg = new(38f, 12f, 56f),
            RightLeg = new(38f, 12f, 56f),
        }));

    /// <summary>
    /// The reaching keys copy Stand, so the legs leave Ready's bend until Secured bends them again.
    /// Lift is set only at 0.3 s; the next key falls back to Stand's value.
    /// </summary>
    public static AnimationClip HighCatch() => PlayerClips.Make(AnimationName.highCatch, 0.8f, WrapMode.Once,
        (0f, Ready),
        (0.3f, Stand with
        {
            Spine = Turn(-10f),
            Head = Turn(-35f),
            LeftArm = new(160f, 10f, 15f),
            RightArm = new(155f, 10f, 20f),
            Lift = 0.03f,
        }),
        (0.55f, Stand with
        {
            Spine = Turn(-5f),
            Head = Turn(-25f),
            LeftArm = new(150f, 0f, 40f),
            RightArm = new(140f, -20f, 60f),
        }),
        (0.8f, Secured));

    /// <summary>
    /// Spine and legs already match Secured at 0.25 s, so from there to 0.7 s only the head and
    /// arms change.
    /// </summary>
    public static AnimationClip MedCatch() => PlayerClips.Make(AnimationName.medCatch, 0.7f, WrapMode.Once,
        (0f, Ready),
        (0.25f, Ready with
        {
            Spine = Turn(10f),
            Head = Turn(-5f),
            LeftArm = new(85f, -10f, 30f),
            RightArm = new(75f, -25f, 40f),
            LeftLeg = new(20f, 10f, 30f),
            RightLeg = new(20f, 10f, 30f),
        }),
        (0.7f, Secured));

    public static AnimationClip LowCatch()
    {
        BodySketch scoop = Ready with
        {
            Spine = Turn(60f),
            Head = Turn(-40f),
            LeftArm = new(45f, 0f, 10f),
            RightArm = new(40f, 10f, 15f),
            LeftLeg = new(70f, 20f, 100f),
            RightLeg = new(60f, 20f, 100f),
        };
        // The second scoop key changes the left arm alone, which keeps the body down from 0.3 s to
        // 0.55 s before it rises into Secured.
        return PlayerClips.Make(AnimationName.lowCatch, 0.9f, WrapMode.Once,
            (0f, Ready), (0.3f, scoop), (0.55f, scoop with { LeftArm = new(40f, -5f, 25f) }), (0.9f, Secured));
    }

    /// <summary>
    /// Opens with the arms already out, within 5 of MedCatch's reach at 0.25 s, and ends in Ready
    /// instead of Secured.
    /// </summary>
    public static AnimationClip ErrorBall() => PlayerClips.Make(AnimationName.errorBall, 1f, WrapMode.Once,
        (0f, Ready with { LeftArm = new(80f, -10f, 30f), RightArm = new(70f, -25f, 40f) }),
        (0.2f, Stand with
        {
            Spine = Turn(-10f, 0f, 10f),
            Head = Turn(-20f),
            LeftArm = new(110f, 40f, 20f),
            RightArm = new(50f, 60f, 20f),
            LeftLeg = new(-10f, 10f, 20f),
            RightLeg = new(15f, 10f, 25f),
        }),
        (0.5f, Ready with
        {
            Spine = Turn(40f),
            Head = Turn(10f),
            LeftArm = new(30f, 20f, 20f),
            RightArm = new(30f, 20f, 20f),
        }),
        (1f, Ready));

    public static AnimationClip Celebrate()
    {
        // Used on both sides of the jump: as it stands at 0.3 s, and with the arms raised at 0.8 s
        // for the landing.
        BodySketch crouch = Stand with
        {
            Spine = Turn(20f),
            LeftArm = new(20f, 60f, 90f),
            RightArm = new(20f, 60f, 90f),
            LeftLeg = new(40f, 10f, 70f),
            RightLeg = new(40f, 10f, 70f),
        };
        BodySketch pump = Stand with
        {
            Head = Turn(-15f),
            LeftArm = new(20f, 60f, 40f),
            RightArm = new(150f, 20f, 120f),
            LeftLeg = new(10f, 8f, 15f),
            RightLeg = new(10f, 8f, 15f),
        };
        // Only the 0.55 s key sets Lift, so the crouches around it keep Stand's height. The clip
        // ends in a pump pose, not in Stand or Ready.
        return PlayerClips.Make(AnimationName.celebrate, 1.5f, WrapMode.Once,
            (0f, Stand),
            (0.3f, crouch),
            (0.55f, Stand with
            {
                Head = Turn(-25f),
                LeftArm = new(165f, 25f, 20f),
                RightArm = new(165f, 25f, 20f),
                LeftLeg = new(10f, 5f, 20f),
                RightLeg = new(10f, 5f, 20f),
                Lift = 0.25f,
            }),
            (0.8f, crouch with { LeftArm = new(120f, 40f, 60f), RightArm = new(120f, 40f, 60f) }),
            (1.1f, pump),
            (1.5f, pump with { RightArm = new(100f, 40f, 130f) }));
    }
}
