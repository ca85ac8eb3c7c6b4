using System.Numerics;
using Pralix.Engine;

namespace Pralix.Field;

/// <summary>
/// The swinging bat: its yaw over the swing time and the world-to-bat matrix against which the contact
/// search tests the pitch path. In the bat's frame x runs along the bat from its pivot, y is up and z is
/// horizontal across the bat; a left-handed batter's frame is mirrored in z.
/// </summary>
public class Bat
{
    /// <summary>Swing progress over normalised swing time, both in [0, 1]; straight when not set.</summary>
    public Func<float, float>? angleCurve;

    /// <summary>The bat's yaw while bunting, in degrees.</summary>
    public float buntAngle;

    /// <summary>The yaw at the end of the swing, in degrees.</summary>
    public float endAngle;

    /// <summary>1 for a right-handed (and switch) batter, −1 for a left-handed one.</summary>
    public float handednessMultiplier = 1f;

    /// <summary>The bat is held for a bunt.</summary>
    public bool isBunting;

    /// <summary>The bat object's world position (its pivot).</summary>
    public Vector3 position;

    /// <summary>The yaw at the start of the swing, in degrees.</summary>
    public float startAngle;

    /// <summary>The swing's duration in seconds.</summary>
    public float swingTime = 1f;

    /// <summary>10 s while bunting, else the swing time: how long the bat can meet the ball.</summary>
    public float Duration => isBunting ? 10f : swingTime;

    /// <summary>The bat's yaw <paramref name="time"/> seconds into the swing.</summary>
    public virtual float GetAngleForTime(float time)
    {
        if (isBunting)
        {
            return buntAngle;
        }

        if (time <= 0f)
        {
            return startAngle;
        }

        if (time >= swingTime)
        {
            return endAngle;
        }

        float progress = angleCurve?.Invoke(time / swingTime) ?? time / swingTime;
        return startAngle + progress * (endAngle - startAngle);
    }

    /// <summary>
    /// The world-to-bat matrix for a yaw: the inverse of placing the bat frame at the bat's position, turned
    /// about the vertical axis only, scaled by (1, 1, handedness multiplier).
    /// </summary>
    public virtual Matrix4x4 GetMatrixForAngle(float angle)
    {
        Matrix4x4 batToWorld = Matrix4x4.CreateScale(1f, 1f, handednessMultiplier)
            * Matrix4x4.CreateRotationY(angle * MathfEx.Deg2Rad)
            * Matrix4x4.CreateTranslation(position);
        return Matrix4x4.Invert(batToWorld, out Matrix4x4 worldToBat) ? worldToBat : Matrix4x4.Identity;
    }

    /// <summary>The world-to-bat matrix <paramref name="time"/> seconds into the swing.</summary>
    public Matrix4x4 GetMatrixForTime(float time) => GetMatrixForAngle(GetAngleForTime(time));

    /// <summary>The batted-ball angle the bat's yaw stands for: 90 − yaw, or 270 − yaw for a left-hander.</summary>
    public float GetNormalAngle(float angle) => handednessMultiplier >= 0f ? 90f - angle : 270f - angle;
}
