using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Kits;
using Pralix.Sim;

namespace Pralix.Field;

// The user's pitch: the picked type thrown at the user's aim, scattered by control, fatigue and timing; the
// repeat counts of type and zone cell; and the pitch turned into one that hits the batter.
public partial class Pitcher
{
    /// <summary>
    /// Throws the user's picked type at the user's aim, scattered in a random direction by a radius that shrinks
    /// with the pitcher's tired control and the quality of the throw's timing (<paramref name="fThrowOffset"/>);
    /// the HUD's marker moves to the scattered point. Counts the repeats of type and zone cell.
    /// </summary>
    public void determinePitchTypeAndTargetInThrow(float fThrowOffset)
    {
        currentPitch = (EPitchType)iPitch;

        int ownControl = data?.ControlRating ?? 50;
        float control = BaseballSim.instance?.GetModifiedControlRatingDueToCurrentPitcherFatigue(ownControl) ?? ownControl;
        float radius = ScatterRadius(PlayerUtils.GetThrowOffset(fThrowOffset), control);
        float angle = Rand.Range(0f, 360f);

        IPitchAim? aim = PitchAim.Current;
        float h0 = aim?.GetTargetX() ?? fHorizontalTarget;
        float v0 = aim?.GetTargetY() ?? fVerticalTarget;
        fHorizontalTarget = h0 + radius * MathUtil.Cos(angle);
        fVerticalTarget = v0 + radius * MathUtil.Sin(angle);

        // The HUD draws the zone from the other side, so its horizontal axis runs the other way.
        aim?.SetTargetXY(4f - fHorizontalTarget, fVerticalTarget);
        bStrikeError = IsInZone(h0, v0) != IsStrike();

        streakType = iPitch == preThrowType ? streakType + 1 : 1;
        preThrowType = iPitch;
        int cell = GetPitchId(fHorizontalTarget, fVerticalTarget);
        streakId = cell == preThrowId ? streakId + 1 : 1;
        preThrowId = cell;
    }

    /// <summary>
    /// How far the user's pitch strays: (0.7 / (timing quality + control / 100))³, kept to [0.01, 1]. A sum of
    /// zero or less (a release far past the meter's end by a pitcher without control) strays the most.
    /// </summary>
    public static float ScatterRadius(float timingQuality, float control)
    {
        float skill = timingQuality + control / 100f;
        if (!(skill > 0f))
        {
            return 1f;
        }

        float r = 0.7f / skill;
        return MathfEx.Clamp(r * r * r, 0.01f, 1f);
    }

    /// <summary>Aims the pitch at the batter's body, thrown hard: a breaking or slow type becomes a fastball.</summary>
    public void OverridePitchTypeAndTargetForHitByPitch(Batter batter)
    {
        fHorizontalTarget = batter.Handedness == EHandedness.Right ? 0f : 4f;
        fVerticalTarget = 2f;
        if (StyleOf(currentPitch) is EPitchStyle.SlowMovement or EPitchStyle.Change or EPitchStyle.Special)
        {
            currentPitch = EPitchType.Fastball;
        }
    }
}
