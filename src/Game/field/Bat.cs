using System.Numerics;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.Animation;

namespace Pralix.Field;

/// <summary>
/// The swinging bat. It turns about the vertical axis from its start to its end yaw over the swing time along
/// its curve, or holds its bunt yaw, and gives the world-to-bat matrix at any moment of the swing, against which
/// the contact search tests the pitch path. In the bat's frame x runs along the bat from its pivot, y is up and
/// z is horizontal across the bat; a left-handed batter's frame is mirrored in z.
/// </summary>
public sealed class Bat : Behaviour, IUpdatable
{
    private const float BuntDuration = 10f;

    /// <summary>Swing progress over normalised swing time, both in [0, 1]; a straight line when not set.</summary>
    public AnimationCurve? angleCurve;

    /// <summary>The bat's yaw while bunting, in degrees.</summary>
    public float buntAngle;

    /// <summary>The bat object's local Euler angles; its y is the current yaw.</summary>
    public Vector3 cachedRotation;

    /// <summary>The bat object's transform, cached at creation.</summary>
    public Transform? cachedTransform;

    /// <summary>Seconds into the running swing; equal to <see cref="swingTime"/> when no swing runs.</summary>
    public float currentSwingTime;

    /// <summary>The yaw at the end of the swing, in degrees.</summary>
    public float endAngle;

    /// <summary>1 for a right-handed (and switch) batter, −1 for a left-handed one.</summary>
    public float handednessMultiplier = 1f;

    /// <summary>The bat is held for a bunt.</summary>
    public bool isBunting;

    /// <summary>The yaw at the start of the swing, in degrees.</summary>
    public float startAngle;

    /// <summary>The physics clock when the swing or bunt started.</summary>
    public double swingStartTime;

    /// <summary>The swing's duration in seconds.</summary>
    public float swingTime = 1f;

    /// <summary>How long the bat can meet the ball: 10 s while bunting, else the swing time.</summary>
    public float Duration => isBunting ? BuntDuration : swingTime;

    private Transform Cached => cachedTransform ??= transform;

    /// <summary>The current yaw.</summary>
    public float CurrentAngle() => cachedRotation.Y;

    /// <summary>The bat's yaw <paramref name="time"/> seconds into the swing.</summary>
    public float GetAngleForTime(float time)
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

        float s = time / swingTime;
        float progress = angleCurve != null ? angleCurve.Evaluate(s) : s;
        return startAngle + progress * (endAngle - startAngle);
    }

    /// <summary>
    /// The world-to-bat matrix for a yaw: the inverse of placing the bat frame at the bat object's world
    /// position, turned by <paramref name="angle"/> degrees about the vertical axis only (the object's own tilt
    /// does not count), with the scale (1, 1, handedness multiplier).
    /// </summary>
    public Matrix4x4 GetMatrixForAngle(float angle) =>
        Matrix4x4.CreateTranslation(-Cached.position)
        * Matrix4x4.CreateRotationY(-angle * MathfEx.Deg2Rad)
        * Matrix4x4.CreateScale(1f, 1f, 1f / handednessMultiplier);

    /// <summary>The world-to-bat matrix <paramref name="time"/> seconds into the swing.</summary>
    public Matrix4x4 GetMatrixForTime(float time) => GetMatrixForAngle(GetAngleForTime(time));

    /// <summary>The batted-ball angle a yaw stands for: 90 − yaw, or 270 − yaw for a left-hander.</summary>
    public float GetNormalAngle(float angle) => handednessMultiplier >= 0f ? 90f - angle : 270f - angle;

    /// <summary>Sets the mirror of the bat's frame for the batting side; a switch hitter swings as a right-hander.</summary>
    public void SetHandedness(EHandedness hand) => handednessMultiplier = hand == EHandedness.Left ? -1f : 1f;

    /// <summary>Puts the bat at its start yaw with no swing running.</summary>
    public void InitPosition()
    {
        SetYaw(startAngle);
        currentSwingTime = swingTime;
    }

    /// <summary>Starts a swing now, from the start yaw.</summary>
    public void StartSwing()
    {
        isBunting = false;
        swingStartTime = Time.FixedTime;
        currentSwingTime = 0f;
        SetYaw(startAngle);
    }

    /// <summary>Holds the bat still at its bunt yaw; the swing clock stays where it is.</summary>
    public void StartBunt()
    {
        isBunting = true;
        SetYaw(buntAngle);
        swingStartTime = Time.FixedTime;
    }

    /// <summary>Advances a running swing to the frame's time.</summary>
    public void Update()
    {
        if (currentSwingTime >= swingTime)
        {
            return;
        }

        currentSwingTime = (float)Math.Min(Time.TimeSinceStart - swingStartTime, swingTime);
        SetYaw(GetAngleForTime(currentSwingTime));
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        cachedTransform = transform;
        cachedRotation = transform.localEulerAngles;
    }

    private void SetYaw(float yaw)
    {
        cachedRotation.Y = yaw;
        Cached.localEulerAngles = cachedRotation;
    }
}
