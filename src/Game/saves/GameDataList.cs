using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>The saved unfinished games, at most one per match kind, found by their <see cref="GameData.ID"/>.</summary>
public sealed class GameDataList : RWData
{
    /// <summary>The unfinished games.</summary>
    public List<GameData> dataList = new();

    /// <summary>The preference key of this record.</summary>
    public const string prefsKey = "GameDataList";

    internal static readonly JsonRecordSchema<GameDataList> Json = new JsonRecordSchema<GameDataList>()
        .Member("dataList", l => l.dataList, (l, v) => l.dataList = v!, JsonCodecs.ListOf(GameData.Json))
        .Constant("prefsKey", prefsKey);

    /// <summary>The first game with that ID, else none.</summary>
    public GameData? GetByID(string ID)
    {
        int index = IndexOf(ID);
        return index < 0 ? null : dataList[index];
    }

    /// <summary>Replaces the game with the same ID in place, or appends the game.</summary>
    public void Store(GameData game)
    {
        if (dataList is null)
        {
            return;
        }

        int index = IndexOf(game.ID);
        if (index < 0)
        {
            dataList.Add(game);
        }
        else
        {
            dataList[index] = game;
        }
    }

    /// <summary>When a game with the same ID is kept, removes this game object itself from the list.</summary>
    public void Remove(GameData game)
    {
        if (IndexOf(game.ID) >= 0)
        {
            dataList.Remove(game);
        }
    }

    /// <summary>Removes the first game with that ID.</summary>
    public void Remove(string str)
    {
        int index = IndexOf(str);
        if (index >= 0)
        {
            dataList.RemoveAt(index);
        }
    }

    private int IndexOf(string id)
    {
        if (dataList is null)
        {
            return -1;
        }

        for (int i = 0; i < dataList.Count; i++)
        {
            if (string.Equals(dataList[i].ID, id, StringComparison.Ordinal))
            {
                return i;
            }
        }
        return -1;
    }

    private protected override string WriteJson() => SavedJson.Write(this, Json);

    private protected override bool ReadJson(string text, out string? error) => SavedJson.TryReadInto(text, this, Json, out error);

    internal override void Normalize()
    {
        dataList ??= new List<GameData>();
        // A game saved as null holds nothing to resume.
        dataList.RemoveAll(game => game is null);
        foreach (GameData game in dataList)
        {
            game.Normalize();
        }
    }
}
