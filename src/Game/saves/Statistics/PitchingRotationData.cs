using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>
/// Starting-pitcher rest per match kind: each kind counts its games and remembers the game at which
/// each pitcher last started; a starter is rested again five games later, which makes a five-man rotation.
/// </summary>
public sealed class PitchingRotationData
{
    private const int GamesOfRest = 5;

    /// <summary>Value stored by a heat wrap: far enough back that the pitcher counts as rested.</summary>
    private const int IcedStart = -999;

    /// <summary>Quick games: player key (decimal ID) to the game number of his last start.</summary>
    public Dictionary<string, int> quickGame = new(StringComparer.Ordinal);

    /// <summary>Season games, the same way.</summary>
    public Dictionary<string, int> leagueGame = new(StringComparer.Ordinal);

    /// <summary>Cup games, the same way.</summary>
    public Dictionary<string, int> cupGame = new(StringComparer.Ordinal);

    /// <summary>The number of the next season game.</summary>
    public int leagueNum = 1;

    /// <summary>The number of the next quick game.</summary>
    public int quickNum = 1;

    /// <summary>The number of the next cup game.</summary>
    public int cupNum = 1;

    internal static readonly JsonRecordSchema<PitchingRotationData> Json = new JsonRecordSchema<PitchingRotationData>()
        .Member("quickGame", r => r.quickGame, (r, v) => r.quickGame = v!, JsonCodecs.IntTable)
        .Member("leagueGame", r => r.leagueGame, (r, v) => r.leagueGame = v!, JsonCodecs.IntTable)
        .Member("cupGame", r => r.cupGame, (r, v) => r.cupGame = v!, JsonCodecs.IntTable)
        .Int("leagueNum", r => r.leagueNum, (r, v) => r.leagueNum = v)
        .Int("quickNum", r => r.quickNum, (r, v) => r.quickNum = v)
        .Int("cupNum", r => r.cupNum, (r, v) => r.cupNum = v);

    /// <summary>Whether the pitcher is rested for the next game of that kind; false for an unknown kind.</summary>
    public bool IsActive(int playerID, EMatchType matchType)
    {
        bool flag = false;
        switch (matchType)
        {
            case EMatchType.QuickGame: Judge(playerID, quickGame, ref quickNum, ref flag); break;
            case EMatchType.LeagueGame: Judge(playerID, leagueGame, ref leagueNum, ref flag); break;
            case EMatchType.CupGame: Judge(playerID, cupGame, ref cupNum, ref flag); break;
        }
        return flag;
    }

    /// <summary>Records that the pitcher starts the next game of that kind, and counts the game.</summary>
    public void Set(int playerID, EMatchType matchType)
    {
        switch (matchType)
        {
            case EMatchType.QuickGame: SetPitcher(playerID, quickGame, ref quickNum); break;
            case EMatchType.LeagueGame: SetPitcher(playerID, leagueGame, ref leagueNum); break;
            case EMatchType.CupGame: SetPitcher(playerID, cupGame, ref cupNum); break;
        }
    }

    /// <summary>Makes the pitcher rested at once in that kind until his next recorded start.</summary>
    public void UseIce(int playerNum, EMatchType matchType)
    {
        Dictionary<string, int>? game = TableOf(matchType);
        string key = DictionaryOfStats.KeyOf(playerNum);
        if (game is not null && game.ContainsKey(key))
            game[key] = IcedStart;
    }

    /// <summary>The rested test on one kind's table and game counter; nothing is changed.</summary>
    public void Judge(int playerNum, Dictionary<string, int> game, ref int num, ref bool flag)
    {
        flag = !game.TryGetValue(DictionaryOfStats.KeyOf(playerNum), out int lastStart) || num >= lastStart + GamesOfRest;
    }

    /// <summary>Records a start on one kind's table, then counts the game.</summary>
    public void SetPitcher(int playerNum, Dictionary<string, int> game, ref int num)
    {
        string key = DictionaryOfStats.KeyOf(playerNum);
        if (!game.TryGetValue(key, out int lastStart) || num >= lastStart + GamesOfRest)
            game[key] = num;
        num++;
    }

    private Dictionary<string, int>? TableOf(EMatchType matchType) => matchType switch
    {
        EMatchType.QuickGame => quickGame,
        EMatchType.LeagueGame => leagueGame,
        EMatchType.CupGame => cupGame,
        _ => null,
    };

    internal void Normalize()
    {
        quickGame ??= new Dictionary<string, int>(StringComparer.Ordinal);
        leagueGame ??= new Dictionary<string, int>(StringComparer.Ordinal);
        cupGame ??= new Dictionary<string, int>(StringComparer.Ordinal);
    }
}
