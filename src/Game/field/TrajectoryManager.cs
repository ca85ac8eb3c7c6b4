using System.Numerics;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.Physics;

namespace Pralix.Field;

/// <summary>
/// The toolbox behind every ball path: the flight side of the 19 pitch types (name, style, base speed and
/// break keys) and the path maths. A path is a list of points equally spaced in time: point i of n belongs to
/// time i × duration / (n − 1). Every operation is static; the only state is the current world's pitch table,
/// whose knuckleball and spitball keys are rewritten on every throw of those types.
/// </summary>
public static partial class TrajectoryManager
{
    /// <summary>Slows the drawn spin of a pitch down to what the eye can follow.</summary>
    public const float SPIN_RATE_SLOW_DOWN_VISUALS_MULTIPLIER = 0.6f;

    /// <summary>The number of points of every gravity arc.</summary>
    public const int TrajectoryPointsCount = 30;

    /// <summary>The flight side of every pitch type of the current world, indexed by its <see cref="EPitchType"/> value.</summary>
    public static PitchData[] pitchData => State.pitchData;

    private static TrajectoryState State => World.Current.GetState<TrajectoryState>();

    // The vertical pull of the physics engine's gravity, read at every use so that a change of the field's
    // gravity reaches every path built after it.
    private static float Gravity => PhysicsSystem.Current.gravity.Y;

    /// <summary>The pitch table in type order, with fresh knuckleball and spitball rows.</summary>
    internal static PitchData[] BuildPitchTable()
    {
        Vector2 o = Vector2.Zero;
        return
        [
            new(EPitchType.Fastball, EPitchStyle.Fastball, "Fastball", 95f, [o, o, o]),
            new(EPitchType.Curve, EPitchStyle.SlowMovement, "Curve", 75f, [o, new(-1f, 3.25f), new(-2f, 4.5f), new(-1.5f, 4.5f), o]),
            new(EPitchType.Changeup, EPitchStyle.Change, "Changeup", 70f, [o, o, o]),
            new(EPitchType.Knuckleball, EPitchStyle.Special, "Knuckleball", 70f, [o, o, o, o, o]),
            new(EPitchType.Slider, EPitchStyle.SlowMovement, "Slider", 85f, [o, new(-1.75f, 1.75f), new(-2.75f, 2.5f), new(-2.25f, 1.5f), o]),
            new(EPitchType.Sinker, EPitchStyle.FastMovement, "Sinker", 88f, [o, new(0.5f, 2.25f), new(1f, 3f), new(0.75f, 2.25f), o]),
            new(EPitchType.Cutter, EPitchStyle.Fastball, "Cutter", 93f, [o, new(-0.4f, 0f), new(-0.8f, 0f), new(-1.2f, 0f), o]),
            new(EPitchType.Splitter, EPitchStyle.FastMovement, "Splitter", 93f, [o, new(-0.2f, 1f), new(-0.4f, 2f), new(-0.6f, 3f), o]),
            new(EPitchType.Screwball, EPitchStyle.SlowMovement, "Screwball", 80f, [o, new(1.75f, 1f), new(2.75f, 2f), new(2.75f, 1.5f), o]),
            new(EPitchType.TwoSeamFastball, EPitchStyle.Fastball, "2 Seam Fastball", 93f, [o, new(0.4f, 1.75f), new(0.8f, 2.5f), new(1.2f, 1.75f), o]),
            new(EPitchType.TailingFastball, EPitchStyle.Fastball, "Tailing Fastball", 93f, [o, new(0.4f, 0f), new(0.8f, 0f), new(1.2f, 0f), o]),
            new(EPitchType.MovingFastball, EPitchStyle.Fastball, "Moving Fastball", 93f, [o, o, o, o, o]),
            new(EPitchType.Forkball, EPitchStyle.SlowMovement, "Forkball", 85f, [o, new(-0.125f, 1.5f), new(-0.25f, 3f), new(-0.125f, 2.25f), o]),
            new(EPitchType.Slurve, EPitchStyle.SlowMovement, "Slurve", 80f, [o, new(-1.375f, 2.5f), new(-2.375f, 3.5f), new(-1.875f, 3f), o]),
            new(EPitchType.CircleChange, EPitchStyle.Change, "Circle Change", 70f, [o, new(0.35f, 0f), new(0.65f, 0f), new(0.85f, 0f), o]),
            new(EPitchType.TwelveToSixCurve, EPitchStyle.SlowMovement, "12-to-6 Curve", 75f, [o, new(-0.25f, 3.33f), new(-0.5f, 5f), new(-0.25f, 4.167f), o]),
            new(EPitchType.SidearmCurve, EPitchStyle.SlowMovement, "Sidearm Curve", 75f, [o, new(-2.5f, 3f), new(-4f, 4f), new(-3.25f, 3f), o]),
            new(EPitchType.Palmball, EPitchStyle.Change, "Palmball", 70f, [o, new(-0.125f, 2.5f), new(-0.25f, 5f), new(-0.125f, 4f), o]),
            new(EPitchType.Spitball, EPitchStyle.Special, "Spitball", 80f, [o, o, o, o, o]),
        ];
    }

    /// <summary>The flight side of one pitch type.</summary>
    public sealed class PitchData
    {
        /// <summary>Makes a row of the pitch table.</summary>
        public PitchData(EPitchType pitchType, EPitchStyle pitchStyle, string name, float speed, Vector2[] points)
        {
            this.pitchType = pitchType;
            this.pitchStyle = pitchStyle;
            this.name = name;
            this.speed = speed;
            this.points = points;
        }

        /// <summary>Display name.</summary>
        public string name;

        /// <summary>The family the computer pitcher chooses by and the speed rule uses.</summary>
        public EPitchStyle pitchStyle;

        /// <summary>The type itself; equal to the row's index.</summary>
        public EPitchType pitchType;

        /// <summary>
        /// The break keys: key k of m sits at the path fraction k / (m − 1); x is the sideways offset, y the
        /// upward offset, both before scaling. The first and last keys are zero, so a bent path keeps its ends.
        /// </summary>
        public Vector2[] points;

        /// <summary>Base speed in miles per hour.</summary>
        public float speed;
    }
}
