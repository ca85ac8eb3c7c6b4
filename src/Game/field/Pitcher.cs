using Pralix.Career;
using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Field;

/// <summary>
/// The pitcher on the mound, a ballplayer; as the simulator sees him: the chosen pitch type and target in the strike-zone
/// grid, the user's repeat streaks, and the strike and hit-by-pitch tests of that target.
/// </summary>
public class Pitcher : Player
{
    /// <summary>H of the pitch, 0 to 4 across the zone box.</summary>
    public float fHorizontalTarget;

    /// <summary>V of the pitch, 0 to 4 up the zone box.</summary>
    public float fVerticalTarget;

    /// <summary>The type to throw.</summary>
    public EPitchType currentPitch;

    /// <summary>The user's scatter carried the pitch across the zone border.</summary>
    public bool bStrikeError;

    /// <summary>Length of the current run of user pitches into the same zone cell.</summary>
    public int streakId;

    /// <summary>Length of the current run of user pitches of the same type.</summary>
    public int streakType;

    /// <summary>Whether the target lies in the strike zone, borders included.</summary>
    public bool IsStrike() =>
        fHorizontalTarget >= 1f && fHorizontalTarget <= 3f && fVerticalTarget >= 1f && fVerticalTarget <= 3f;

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

    private static float StreakBonus(int streak) => streak >= 3 ? 0.1f : streak == 2 ? 0.05f : 0f;
}
