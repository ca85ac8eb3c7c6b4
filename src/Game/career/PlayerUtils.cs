using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// Stateless helpers shared by the menus, the match presentation and the simulator: position
/// abbreviations, the star-grade display, round, event, inning and ordinal texts, countdown texts,
/// free-agent prices, the two timing-bar curves and a few parsing helpers.
/// </summary>
public static partial class PlayerUtils
{
    // 1 − 0.6 in single precision: one unit below the float nearest 0.4. The curves divide by it so that
    // their right-hand branch ends exactly where the timing bar ends.
    private const float UpperWindowWidth = 0.39999998f;

    private const float PerfectWindowStart = 0.48f;
    private const float PerfectWindowEnd = 0.6f;

    /// <summary>The sprite name every player portrait background uses, whatever the grade.</summary>
    public const string PlayerBgSpriteName = "3_touxiang";

    /// <summary>The colour of the stars of a grade of 6 or more.</summary>
    public static readonly Color GoldStarColor = new(0.91f, 0.58f, 0.14f, 1f);

    /// <summary>The colour of the stars of a grade below 6.</summary>
    public static readonly Color WhiteStarColor = Color.white;

    /// <summary>The abbreviation of one position; empty for None, All or any combination of flags.</summary>
    public static string Abbr(EPlayerPosition pos) => pos switch
    {
        EPlayerPosition.Catcher => "C",
        EPlayerPosition.FirstBase => "1B",
        EPlayerPosition.SecondBase => "2B",
        EPlayerPosition.ThirdBase => "3B",
        EPlayerPosition.Shortstop => "SS",
        EPlayerPosition.LeftField => "LF",
        EPlayerPosition.CenterField => "CF",
        EPlayerPosition.RightField => "RF",
        EPlayerPosition.Outfield => "OF",
        EPlayerPosition.DesignatedHitter => "DH",
        EPlayerPosition.Starter => "SP",
        EPlayerPosition.LongRelief => "LONG",
        EPlayerPosition.MiddleRelief => "MR",
        EPlayerPosition.ShortRelief => "SR",
        _ => string.Empty,
    };

    /// <summary>The abbreviation of a roster slot; empty for a value that names no slot.</summary>
    public static string Abbr(ERosterPositionType pos) => pos switch
    {
        ERosterPositionType.Catcher => "C",
        ERosterPositionType.FirstBase => "1B",
        ERosterPositionType.SecondBase => "2B",
        ERosterPositionType.ThirdBase => "3B",
        ERosterPositionType.Shortstop => "SS",
        ERosterPositionType.LeftField => "LF",
        ERosterPositionType.CenterField => "CF",
        ERosterPositionType.RightField => "RF",
        ERosterPositionType.DesignatedHitter => "DH",
        ERosterPositionType.Sub1 or ERosterPositionType.Sub2 or ERosterPositionType.Sub3 => "SUB",
        ERosterPositionType.SP1 => "SP1",
        ERosterPositionType.SP2 => "SP2",
        ERosterPositionType.SP3 => "SP3",
        ERosterPositionType.SP4 => "SP4",
        ERosterPositionType.SP5 => "SP5",
        ERosterPositionType.LongRelief => "LONG",
        ERosterPositionType.RP1 => "RP1",
        ERosterPositionType.RP2 => "RP2",
        ERosterPositionType.SetupMan => "SM",
        ERosterPositionType.Closer => "CL",
        ERosterPositionType.Inactive => "INA",
        _ => string.Empty,
    };

    /// <summary>
    /// The sprite name of star <paramref name="index"/> (0 to 4) of a grade display. Two grade points make a
    /// whole star: the first grade / 2 stars are hollow-named, an odd grade adds one half star, the rest
    /// are solid-named.
    /// </summary>
    public static string GetStarSpriteName(int OverallRating, int index)
    {
        int whole = OverallRating / 2;
        if (index < whole)
        {
            return GlobeData.spriteNameHollowStar;
        }

        if (index == whole && OverallRating % 2 != 0)
        {
            return GlobeData.spriteNameMidStar;
        }

        return GlobeData.spriteNameSolidStar;
    }

    /// <summary>The colour of all five stars of a grade display: gold from grade 6 up, else white.</summary>
    public static Color GetStarColor(int OverallRating) => OverallRating >= 6 ? GoldStarColor : WhiteStarColor;

    /// <summary>
    /// Shows grade <paramref name="OverallRating"/> on the first five sprites of <paramref name="obj"/>: each
    /// star's sprite as <see cref="GetStarSpriteName"/> names it, all five in <see cref="GetStarColor"/>.
    /// </summary>
    public static void SetStar(UISprite[] obj, int OverallRating)
    {
        Color color = GetStarColor(OverallRating);
        for (int i = 0; i < 5; i++)
        {
            obj[i].color = color;
            obj[i].spriteName = GetStarSpriteName(OverallRating, i);
        }
    }

    /// <summary>Puts the portrait background on the first sprite of <paramref name="obj"/>; every grade shares it.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Every rating shows the same background; callers pass the rating with the sprites.")]
    public static void SetPlayerBg(UISprite[] obj, int OverallRating) => obj[0].spriteName = PlayerBgSpriteName;

    /// <summary>The text of a cup round: 0 "First Round", 1 "Second Round", 2 "Semi-Finals", else "Finals".</summary>
    public static string GetCupRound(int num) => num switch
    {
        0 => "First Round",
        1 => "Second Round",
        2 => "Semi-Finals",
        _ => "Finals",
    };

    /// <summary>The text of a season event by its number, for example "the 2nd event".</summary>
    public static string GetGameNum(int num) => "the " + Ordinalize(num) + " event";

    /// <summary>A number with its English ordinal suffix: 1st, 2nd, 3rd, 4th, 11th, 12th, 13th, 21st, 111th.</summary>
    public static string Ordinalize(int number)
    {
        int lastTwo = (int)(Math.Abs((long)number) % 100);
        return number.ToString(CultureInfo.InvariantCulture) + OrdinalSuffix(lastTwo);
    }

    /// <summary>The end-of-half-inning banner text, for example "End of 7th bottom".</summary>
    public static string GetInning(int inning, EInningHalf half) =>
        "End of " + Ordinalize(inning) + (half == EInningHalf.Top ? " top" : " bottom");

    /// <summary>Seconds as hours:minutes:seconds, each at least two digits (3725 gives "01:02:05").</summary>
    public static string getSpeTime(int time) =>
        TwoDigits(time / 3600) + ":" + TwoDigits((time / 60) % 60) + ":" + TwoDigits(time % 60);

    /// <summary>Seconds as minutes:seconds, each at least two digits (307 gives "05:07").</summary>
    public static string getFillTime(int time) => TwoDigits(time / 60) + ":" + TwoDigits(time % 60);

    /// <summary>The device clock's local ticks of the next 06:00, when the free agents are drawn anew.</summary>
    public static long GetNextFreeTime()
    {
        long now = DeviceClock.LocalTicks;
        if (now % GlobeData.dayTime >= GlobeData.freeTime)
        {
            now += GlobeData.dayTime;
        }

        return now + GlobeData.freeTime - now % GlobeData.dayTime;
    }

    /// <summary>The chip price of a free agent of grade <paramref name="level"/> (2 to 10), as decimal text.</summary>
    public static string GetFreePlayerGem(int level) => PriceText(GlobeData.FreePlayerGemPrice, level);

    /// <summary>The coin price of a free agent of grade <paramref name="level"/> (2 to 10), as decimal text.</summary>
    public static string GetFreePlayerMoney(int level) => PriceText(GlobeData.FreePlayerMoneyPrice, level);

    /// <summary>
    /// The swing-timing curve of the timing bar (offset 0 to 1, the perfect window 0.48 to 0.6): 0.2 down to
    /// −0.1 before the window, −0.2 inside it, −0.1 up to 0.2 after it.
    /// </summary>
    public static float GetHitBallOffset(float offset)
    {
        if (offset <= PerfectWindowStart)
        {
            return offset * -0.3f / PerfectWindowStart + 0.2f;
        }

        if (offset <= PerfectWindowEnd)
        {
            return -0.2f;
        }

        return (offset - PerfectWindowEnd) * 0.3f / UpperWindowWidth - 0.1f;
    }

    /// <summary>
    /// The throw-timing curve of the timing bar: 0 up to 0.95 before the perfect window, 1 inside it,
    /// 0.95 down to 0 after it.
    /// </summary>
    public static float GetThrowOffset(float offset)
    {
        if (offset <= PerfectWindowStart)
        {
            return offset * 0.95f / PerfectWindowStart;
        }

        if (offset <= PerfectWindowEnd)
        {
            return 1f;
        }

        return (offset - PerfectWindowEnd) * -0.95f / UpperWindowWidth + 0.95f;
    }

    /// <summary>True when the batter table has a player with this identifier; false before the tables exist.</summary>
    public static bool isBatter(int ID) => AppManager.instance?.StorageManager?.BatterDataList.getByID(ID) != null;

    /// <summary>Maps <paramref name="temp"/> from the range x1..y1 onto the range x2..y2.</summary>
    public static float LinearMap(float temp, float x1, float y1, float x2, float y2) =>
        (temp - x1) * (y2 - x2) / (y1 - x1) + x2;

    private static string PriceText(int[] prices, int level)
    {
        int index = 10 - level;
        if (index < 0 || index >= prices.Length)
        {
            Log.Error("No free-agent price for grade " + level.ToString(CultureInfo.InvariantCulture));
            return string.Empty;
        }

        return prices[index].ToString(CultureInfo.InvariantCulture);
    }

    private static string OrdinalSuffix(int lastTwoDigits)
    {
        // 11, 12 and 13 take "th" whatever their last digit says.
        if (lastTwoDigits is >= 11 and <= 13)
        {
            return "th";
        }

        return (lastTwoDigits % 10) switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string TwoDigits(int value) => (value < 10 ? "0" : string.Empty) + Number(value);
}
