using System.Globalization;
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// The identifiers the purchases and credits accept. One outside its range is refused with an error line
/// before anything is charged or granted, so a bad identifier never costs the player or corrupts a count.
/// </summary>
public static class StoreRanges
{
    /// <summary>Coach upgrades are numbered 1 to 9.</summary>
    public const int UpgradeCount = 9;

    /// <summary>Product indexes of the coin and chip packs: 0 to 11.</summary>
    public const int PackCount = 12;

    /// <summary>Boosts are numbered 1 to 3 (inning ticket, heat wrap, functional drink).</summary>
    public const int BoostCount = 3;

    /// <summary>A bat the table sells and the record can own.</summary>
    public static bool IsBat(StorageManager tables, MyTeamData team, int id) => id >= 1 && id < team.batItem.Length && id <= tables.BatDataList.bat.Count;

    /// <summary>A uniform the table sells and the record can own.</summary>
    public static bool IsUniform(StorageManager tables, MyTeamData team, int id) =>
        id >= 1 && id < team.uniformItem.Length && id <= tables.UniformDataList.uniform.Count;

    /// <summary>A draft kind with a ticket count in the record (1 to 4).</summary>
    public static bool IsDraftKind(MyTeamData team, int id) => id >= 1 && id <= team.draftNum.Length;

    /// <summary>A boost number (1 to 3).</summary>
    public static bool IsBoost(int id) => id >= 1 && id <= BoostCount;

    /// <summary>A coach upgrade number (1 to 9).</summary>
    public static bool IsUpgrade(int id) => id >= 1 && id <= UpgradeCount;

    /// <summary>A free agent's grade that has a price (2 to 10).</summary>
    public static bool IsPricedGrade(int grade) => grade >= 10 - GlobeData.FreePlayerGemPrice.Length + 1 && grade <= 10;

    /// <summary>A coach level the cost table prices (a row exists for it).</summary>
    public static bool IsPricedUpgradeLevel(StorageManager tables, int level) => level >= 0 && level < tables.UpgradeCostDataList.UpgradeCost.Count;

    /// <summary>Logs the refusal of an operation on the user's roster before the first start has created it.</summary>
    public static void RefuseWithoutRoster(string operation) =>
        Log.Error(operation + ": the team has no roster yet; nothing charged or granted");

    /// <summary>Logs the refusal of something the user already has; always false.</summary>
    public static bool RefuseOwned(string operation, string what, int value)
    {
        Log.Error(operation + ": the team already has " + what + " " + value.ToString(CultureInfo.InvariantCulture) + "; nothing charged");
        return false;
    }

    /// <summary>Logs the refusal of an identifier; always false.</summary>
    public static bool Refuse(string operation, string what, int value)
    {
        Log.Error(operation + ": no " + what + " " + value.ToString(CultureInfo.InvariantCulture) + "; nothing charged or granted");
        return false;
    }
}
