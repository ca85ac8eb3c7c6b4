using System.Globalization;
using Pralix.Engine;

namespace Pralix.Data;

/// <summary>
/// What the batter and the pitcher tables share: the rows in document order and an index by player ID.
/// Setting <see cref="Players"/> rebuilds the index; rows with ID 0 stay in the list but are not indexed.
/// </summary>
public abstract class PlayerDataTable
{
    private List<PlayerData> players = new();

    /// <summary>The index from ID to row, filled when <see cref="Players"/> is set.</summary>
    public Dictionary<int, PlayerData> byID { get; } = new();

    /// <summary>Every row in table order (the roster and free-agent generators walk it).</summary>
    public List<PlayerData> Players
    {
        get => players;
        set => SetPlayers(value, null);
    }

    /// <summary>Where the table lives; problems name it.</summary>
    internal abstract TableInfo Info { get; }

    /// <summary>The row indexed under <paramref name="ID"/>, or null.</summary>
    public PlayerData? getByID(int ID) => byID.TryGetValue(ID, out PlayerData? player) ? player : null;

    /// <summary>
    /// Stores the rows and indexes them by ID. A second row with an ID already indexed is a problem (added
    /// to <paramref name="problems"/> while loading, logged otherwise); the first row keeps the ID.
    /// </summary>
    internal void SetPlayers(List<PlayerData> rows, List<string>? problems)
    {
        players = rows;
        byID.Clear();
        var errors = new List<CellError>();
        var rowOf = new Dictionary<int, int>();
        for (int i = 0; i < rows.Count; i++)
        {
            PlayerData player = rows[i];
            if (player.ID == 0)
            {
                continue;
            }

            if (!byID.TryAdd(player.ID, player))
            {
                Report(problems, i + 1, "ID", player.ID.ToString(CultureInfo.InvariantCulture)
                    + " is already used by row " + rowOf[player.ID].ToString(CultureInfo.InvariantCulture));
                continue;
            }

            rowOf[player.ID] = i + 1;
            errors.Clear();
            InitIndexedRow(player, errors);
            foreach (CellError error in errors)
            {
                Report(problems, i + 1, error.Attribute, error.Detail);
            }
        }
    }

    /// <summary>The step each indexed row gets after it is indexed; the batter table has none.</summary>
    private protected virtual void InitIndexedRow(PlayerData player, List<CellError> errors)
    {
    }

    private void Report(List<string>? problems, int rowNumber, string attribute, string detail)
    {
        string line = Info.CellProblem(rowNumber, attribute, detail);
        if (problems != null)
        {
            problems.Add(line);
        }
        else
        {
            Log.Error(line);
        }
    }
}
