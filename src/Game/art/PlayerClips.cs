using Pralix.Engine.Animation;
using Pralix.Field;

namespace Pralix.Art;

/// <summary>
/// The clip list of every player body, one clip per distinct name of <see cref="AnimationName"/>.
/// </summary>
/// <remarks>
/// The order is a contract: callers reach some clips by their position in this list, not by name.
/// <list type="bullet">
/// <item>4, the batter's stance: set to loop whenever the batter takes his stance.</item>
/// <item>9 (the tenth), the run: set to loop whenever a player fades to it; while the list has a tenth clip,
/// every player's animator speed is put back to 1 each frame.</item>
/// <item>11, the low swing, on the override layer, and 13, the high swing, on the base layer: a swing plays both
/// at once, and the override layer's weight ends at 1 − the high-swing share, so the blend leans to the high
/// swing as the target rises. Both are set to play once and share their length and timing.</item>
/// <item>14 and 26, the pitcher's set position for a right- and a left-hander, and 15, the catcher's squat:
/// set to loop when the fielders are placed.</item>
/// </list>
/// The idle poses and the run are made to loop; every other clip plays once and holds its last pose.
/// </remarks>
public static class PlayerClips
{
    public const int StanceClip = 4;
    public const int RunClip = 9;
    public const int LowSwingClip = 11;
    public const int HighSwingClip = 13;
    public const int PitcherSetClip = 14;
    public const int CatcherSquatClip = 15;
    public const int LeftPitcherSetClip = 26;

    /// <summary>The shared controller: the rig and the clips in contract order.</summary>
    public static AnimatorController Controller { get; } = new(PlayerSkeleton.Rig, new[]
    {
        StandingClips.IdlePlayer(),       // 0
        StandingClips.HighCatch(),        // 1
        StandingClips.MedCatch(),         // 2
        StandingClips.LowCatch(),         // 3
        BattingClips.Stance(),            // 4
        BattingClips.Bunt(),              // 5
        ThrowingClips.FieldingThrow(),    // 6
        ThrowingClips.TossThrow(),        // 7
        StandingClips.ErrorBall(),        // 8
        RunningClips.Run(),               // 9
        RunningClips.Slide(),             // 10
        BattingClips.SwingDown(),         // 11
        RunningClips.Dive(),              // 12
        BattingClips.SwingUp(),           // 13
        ThrowingClips.PitcherSet(),       // 14
        CatcherClips.Squat(),             // 15
        CatcherClips.Catch(),             // 16
        CatcherClips.LeftDown(),          // 17
        CatcherClips.LeftUp(),            // 18
        CatcherClips.RightDown(),         // 19
        CatcherClips.RightUp(),           // 20
        StandingClips.Celebrate(),        // 21
        ThrowingClips.Pitch(),            // 22
        ThrowingClips.PitchLeft(),        // 23
        BattingClips.BackAway(),          // 24
        BattingClips.HitByPitch(),        // 25
        ThrowingClips.PitcherSetLeft(),   // 26
    });

    /// <summary>A base-layer clip through the key sketches.</summary>
    internal static AnimationClip Make(string name, float length, WrapMode wrapMode, params (float Time, BodySketch Pose)[] keys) =>
        Make(name, length, wrapMode, 0, keys);

    internal static AnimationClip Make(string name, float length, WrapMode wrapMode, int layer,
        params (float Time, BodySketch Pose)[] keys) =>
        new(name, length, wrapMode, layer, keys.Select(static k => (k.Time, k.Pose.ToPose())).ToArray());
}
