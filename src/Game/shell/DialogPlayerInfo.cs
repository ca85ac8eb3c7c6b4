using System.Globalization;
using System.Numerics;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Field;
using Pralix.Match;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The player card: name, position, portrait, star grade, handedness and three ratings (batting or pitching
/// ones), a pitcher's pitch types, and a grid of twelve career statistics of that player.
/// </summary>
public class DialogPlayerInfo : UIDialog
{
    /// <summary>Distance between the statistic cells' columns and rows.</summary>
    public static readonly Vector2 CellSpacing = new(150f, 50f);

    private const int CellsPerRow = 3;

    /// <summary>The card's face: name, position, portrait, grade and the handedness and rating boxes.</summary>
    public PlayerCardItem? face;

    public UILabel? pitchType;

    /// <summary>A statistic cell (carries a <see cref="StatsTeamItem"/>).</summary>
    public Func<GameObject>? dataPrefab;

    /// <summary>Where the statistic cells are placed.</summary>
    public Transform? parent;

    /// <summary>Fills the card for player <paramref name="playerID"/>; called once, before <see cref="UIDialog.Show"/>.</summary>
    public void Setup(int playerID)
    {
        if (AppManager.instance?.StorageManager.GetPlayerByID(playerID) is not { } player)
        {
            Log.Warning("DialogPlayerInfo: no player " + playerID.ToString(CultureInfo.InvariantCulture));
            return;
        }

        bool batter = player.IsBatter();
        face?.Show(player, pitcherCaption: "Pitch");
        if (batter)
        {
            pitchType?.gameObject.SetActive(false);
        }
        else
        {
            LabelText.Set(pitchType, PitchTypeNames(player));
        }

        DictionaryOfStats career = AppManager.instance.StoreManager?.myTeamData.statsData.playerStats ?? new DictionaryOfStats();
        EStats[] columns = batter ? StatColumns.Batting : StatColumns.Pitching;
        for (int k = 0; k < columns.Length; k++)
        {
            AddStatsTeamItem(BaseballStatFormat.GetStatAbbreviation(columns[k]), BaseballStatFormat.GetFormattedPlayerStat(playerID, columns[k], career), k);
        }
    }

    /// <summary>Places statistic cell <paramref name="num"/> (0 to 11) in a grid of three columns, row by row from the top left.</summary>
    public void AddStatsTeamItem(string s1, string s2, int num)
    {
        if (dataPrefab == null || parent == null)
        {
            return;
        }

        GameObject cell = EngineObject.Instantiate(dataPrefab);
        cell.GetComponent<StatsTeamItem>()?.Set(s1, s2);
        cell.transform.SetParent(parent, worldPositionStays: false);
        cell.transform.localPosition = new Vector3(num % CellsPerRow * CellSpacing.X, num / CellsPerRow * -CellSpacing.Y, 0f);
        cell.transform.localScale = Vector3.One;
    }

    /// <summary>The names of the player's pitch types in his order, joined by commas with no blank.</summary>
    public static string PitchTypeNames(PlayerData player)
    {
        if (player.PitchTypes == null)
        {
            return string.Empty;
        }

        TrajectoryManager.PitchData[] table = TrajectoryManager.pitchData;
        var names = new List<string>(player.PitchTypes.Count);
        foreach (EPitchType type in player.PitchTypes)
        {
            int index = (int)type;
            if (index >= 0 && index < table.Length)
            {
                names.Add(table[index].name);
            }
        }

        return string.Join(",", names);
    }
}
