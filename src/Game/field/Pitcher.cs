using System.Numerics;
using Pralix.Data;
using Pralix.Engine;

namespace Pralix.Field;

/// <summary>
/// The pitcher on the mound. Before each pitch he holds the type and the target in the strike-zone grid: chosen by
/// the computer from the at-bat's expectation and the count, or the user's pick scattered around the user's aim.
/// He gives the fixed release point and the break multiplier of the path, counts how often the user repeats a
/// type or a zone cell, and runs the throw: the throwing clip, then the release callback 1.35 s later.
/// </summary>
public partial class Pitcher : Player
{
    /// <summary>Seconds from the start of the throw to the release.</summary>
    public const float ThrowDuration = 1.35f;

    private static readonly Vector3 ReleasePosition = new(10.97f, 1.78f, 10.86f);

    /// <summary>H of the pitch, 0 to 4 across the zone box; kept from pitch to pitch unless a choice sets it.</summary>
    public float fHorizontalTarget;

    /// <summary>V of the pitch, 0 to 4 up the zone box; kept likewise.</summary>
    public float fVerticalTarget;

    /// <summary>The type to throw.</summary>
    public EPitchType currentPitch;

    /// <summary>The type of the computer's previous choice.</summary>
    public EPitchType previousPitch;

    /// <summary>The throwing hand, from the record.</summary>
    public EHandedness handedness;

    /// <summary>Countdown to the release; 0 when no throw runs.</summary>
    public float throwTimer;

    /// <summary>Run at the release.</summary>
    public Action? onThrowBall;

    /// <summary>The chosen type as the HUD shows it: the user's pick or the computer's choice.</summary>
    public int iPitch;

    /// <summary>The user's scatter carried the pitch across the zone border, in to out or out to in.</summary>
    public bool bStrikeError;

    /// <summary>Zone cell of the user's previous pitch.</summary>
    public int preThrowId;

    /// <summary>Type of the user's previous pitch.</summary>
    public int preThrowType;

    /// <summary>Length of the current run of user pitches into the same zone cell.</summary>
    public int streakId;

    /// <summary>Length of the current run of user pitches of the same type.</summary>
    public int streakType;

    /// <summary>The throwing hand.</summary>
    public EHandedness Handedness => handedness;

    /// <summary>Stores the record and takes the throwing hand from it.</summary>
    public override void Init(PlayerData playerData)
    {
        base.Init(playerData);
        handedness = playerData.Handedness;
    }

    /// <summary>The world point where every pitch path starts.</summary>
    public Vector3 GetReleasePosition() => ReleasePosition;

    /// <summary>The break multiplier of the pitch path: a right-hander's break, mirrored for anyone else.</summary>
    public float GetCurveMultiplier() => handedness == EHandedness.Right ? 0.6f : -0.6f;

    /// <summary>Whether the target lies in the strike zone, borders included.</summary>
    public bool IsStrike() => IsInZone(fHorizontalTarget, fVerticalTarget);

    /// <summary>Whether the target hits the batter: high enough, and on the inside of his stance.</summary>
    public bool IsHitByPitch(PlayerData batter)
    {
        if (fVerticalTarget < 2f || fVerticalTarget > 4f)
        {
            return false;
        }

        return batter.Handedness == EHandedness.Right ? fHorizontalTarget < 0.5f : fHorizontalTarget > 3.5f;
    }

    /// <summary>The repeat bonus (0 to 0.2) that makes a repeated cell or type easier to hit.</summary>
    public float RepeatRate() => StreakBonus(streakId) + StreakBonus(streakType);

    /// <summary>The zone cell of a grid point: four columns (codes 0, 4, 8, 12) plus four rows (0 to 3).</summary>
    public int GetPitchId(float x, float y)
    {
        int column = x < 1f ? 0 : x < 2f ? 4 : x < 3f ? 8 : 12;
        int row = y < 1f ? 0 : y < 2f ? 1 : y < 3f ? 2 : 3;
        return column + row;
    }

    /// <summary>Starts the throwing clip and the countdown; <paramref name="throwCallback"/> runs at the release.</summary>
    public void StartThrowPitch(Action throwCallback)
    {
        throwTimer = ThrowDuration;
        if (handedness == EHandedness.Left)
        {
            PlayAnimation(AnimationName.throwBallLeft);
            Log.Info("AnimationName.throwBallLeft  ==  " + AnimationName.throwBallLeft);
        }
        else
        {
            PlayAnimation(AnimationName.throwBall);
            Log.Info("AnimationName.throwBall  ==  " + AnimationName.throwBall);
        }

        onThrowBall = throwCallback;
    }

    /// <summary>The player's frame, then the throw countdown.</summary>
    public override void Update()
    {
        base.Update();
        if (throwTimer <= 0f)
        {
            return;
        }

        throwTimer -= Time.DeltaTime;
        if (throwTimer <= 0f)
        {
            throwTimer = 0f;
            onThrowBall?.Invoke();
        }
    }

    internal static bool IsInZone(float h, float v) => h >= 1f && h <= 3f && v >= 1f && v <= 3f;

    private static float StreakBonus(int streak) => streak >= 3 ? 0.1f : streak == 2 ? 0.05f : 0f;
}
