using Pralix.App;
using Pralix.Platform;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// The team's own stadium once bought: its daily chips, collected once a day, and its ten levels, each raised
/// with chips. Every change is saved at once; a refused one changes nothing.
/// </summary>
public sealed class StadiumField
{
    /// <summary>The top level of the stadium.</summary>
    public const int TopLevel = 10;

    private readonly StoreManager store;
    private readonly IShellHooks shell;

    /// <summary>The stadium of the saved progress in <paramref name="store"/>, telling this front end.</summary>
    public StadiumField(StoreManager store, IShellHooks shell)
    {
        this.store = store;
        this.shell = shell;
    }

    private MyTeamData Team => store.myTeamData;

    /// <summary>Whether today's chips are waiting: the stadium is owned and its collection time has passed.</summary>
    public bool IsReady => Team.stadiumData is { } stadium && stadium.IsReady();

    /// <summary>The chips a day brings at the stadium's level; 0 without a stadium.</summary>
    public int DailyChips => Team.stadiumData is { } stadium ? DailyChipsAt(stadium.level) : 0;

    /// <summary>The chips a day brings at <paramref name="level"/> (1 to 10).</summary>
    public static int DailyChipsAt(int level) => GlobeData.fieldGet[Math.Clamp(level, 0, TopLevel)];

    /// <summary>The chips that raise the stadium from <paramref name="level"/> to the next; 0 at the top.</summary>
    public static int LevelUpPrice(int level) => level >= 1 && level < TopLevel ? GlobeData.fieldGem[level] : 0;

    /// <summary>
    /// Collects today's chips and makes the next ones ready at the next day boundary; false (nothing changes)
    /// without a stadium or before the chips are ready.
    /// </summary>
    public bool Collect()
    {
        StadiumData? stadium = Team.stadiumData;
        if (stadium == null || !stadium.IsReady())
        {
            return false;
        }

        Pralix.Platform.Platform.FlurryLogEvent(Flurry.Field, FlurryType.ClaimCount, 0);
        Team.gem += DailyChipsAt(stadium.level);
        stadium.SetTime();
        store.Save();
        return true;
    }

    /// <summary>
    /// Raises the stadium one level for its chips. Without a stadium or at the top level it is refused; when the
    /// chips are short the not-enough message shows. False whenever nothing changed.
    /// </summary>
    public bool LevelUp()
    {
        StadiumData? stadium = Team.stadiumData;
        if (stadium == null || stadium.level < 1 || stadium.level >= TopLevel)
        {
            return false;
        }

        int price = LevelUpPrice(stadium.level);
        if (Team.gem < price)
        {
            shell.ShowNotEnoughLog();
            return false;
        }

        Team.gem -= price;
        stadium.level++;
        Pralix.Platform.Platform.FlurryLogEvent(Flurry.Field, FlurryType.Level, stadium.level);
        store.Save();
        return true;
    }
}
