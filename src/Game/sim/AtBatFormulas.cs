using Pralix.Data;

namespace Pralix.Sim;

/// <summary>The pure steps of the pre-pitch rolls, apart from the game they read their inputs from.</summary>
internal static class AtBatFormulas
{
    /// <summary>
    /// The batter's effective hitting rating against stuff <paramref name="c"/>, with the batting team's lead
    /// <paramref name="scoreLead"/> (negative when trailing). Close games sharpen a better hitter.
    /// </summary>
    public static int EffectiveHittingRating(int b, int c, int scoreLead)
    {
        int d = b - c;
        int s = scoreLead;
        if (d >= 1 && s >= -3 && s <= 1)
        {
            return b + d + d / 4;
        }

        if (s < -3 || s > 3)
        {
            return b;
        }

        if (d > 30)
        {
            return b + 10;
        }

        if (d < -30 || (d < 0 && b >= 4 && b <= 30))
        {
            return b - 10;
        }

        if (d < 0 && b >= 31)
        {
            return b;
        }

        return c + Math.Clamp(2 * d, -30, 30);
    }

    /// <summary>The batter's handedness term of the matchup average.</summary>
    public static float BatterHandednessTerm(EHandedness batter, EHandedness pitcher) => batter switch
    {
        EHandedness.Right => pitcher == EHandedness.Left
            ? BaseballSim.BATTING_AVERAGE_HANDEDNESS_ADVANTAGE_RIGHT_HANDED_HITTER
            : BaseballSim.BATTING_AVERAGE_HANDEDNESS_DISADVANTAGE_RIGHT_HANDED_HITTER,
        EHandedness.Left => pitcher == EHandedness.Right
            ? BaseballSim.BATTING_AVERAGE_HANDEDNESS_ADVANTAGE_LEFT_HANDED_HITTER
            : BaseballSim.BATTING_AVERAGE_HANDEDNESS_DISADVANTAGE_LEFT_HANDED_HITTER,
        _ => 0f,
    };

    /// <summary>The pitcher's handedness term of the matchup average.</summary>
    public static float PitcherHandednessTerm(EHandedness pitcher, EHandedness batter) => pitcher switch
    {
        EHandedness.Right => batter == EHandedness.Right
            ? BaseballSim.BATTING_AVERAGE_AGAINST_HANDEDNESS_ADVANTAGE_RIGHT_HANDED_PITCHER
            : BaseballSim.BATTING_AVERAGE_AGAINST_HANDEDNESS_DISADVANTAGE_RIGHT_HANDED_PITCHER,
        EHandedness.Left => batter == EHandedness.Left
            ? BaseballSim.BATTING_AVERAGE_AGAINST_HANDEDNESS_ADVANTAGE_LEFT_HANDED_PITCHER
            : BaseballSim.BATTING_AVERAGE_AGAINST_HANDEDNESS_DISADVANTAGE_LEFT_HANDED_PITCHER,
        _ => 0f,
    };

    /// <summary>
    /// The control value the walk chance is read from: fatigue-reduced control <paramref name="a"/> (doubled
    /// past 90, lowered by 10 when weak), moved by the batter's hitting <paramref name="b"/>.
    /// </summary>
    public static int EffectiveWalkControl(int a, int b)
    {
        int c = a <= 90 ? a : 2 * a - 90;
        if (c >= 1 && c <= 29)
        {
            c -= 10;
        }

        return c + (b >= 60 ? -20 : b >= 40 ? 0 : b >= 21 ? 10 : b >= 11 ? 20 : 30);
    }

    /// <summary>The near-walk bound for effective control <paramref name="c"/> and walk chance <paramref name="d"/>.</summary>
    public static float NearWalkBound(int c, float d)
    {
        if (c > 70)
        {
            return d * 0.25f;
        }

        if (c > 50)
        {
            return d * 0.5f;
        }

        if (c == 50)
        {
            return d;
        }

        return c >= 1 && c <= 29 ? 3f * d : 2f * d;
    }

    /// <summary>The power rating a hit result reads: weak power weaker, strong power stronger.</summary>
    public static int PowerInHitResult(int p) => p switch
    {
        <= 10 => p - 30,
        <= 20 => p - 20,
        <= 30 => p - 10,
        <= 60 => p,
        <= 70 => p + 20,
        <= 80 => p + 30,
        <= 90 => p + 40,
        _ => p + 50,
    };

    /// <summary>The bunt rating from power and speed, at least the speed and at least 10.</summary>
    public static int BuntRating(int power, int speed) => Math.Max(Math.Max((101 - power + speed) / 2, speed), 10);
}
