using Pralix.Data;
using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>
/// One side of one game: its roster, batting order, the pitcher in the game with his vitality and pitch
/// count, the pitchers and substitutes used, and the game's statistics. Saved inside the unfinished games;
/// its properties come first in the saved form, then its fields.
/// </summary>
public sealed class TeamData : RWData
{
    /// <summary>Player identifiers in batting order (nine); none until the game is set up.</summary>
    public int[] BattingOrder { get; set; } = null!;

    /// <summary>The remaining vitality of the pitcher in the game.</summary>
    public int CurrentPitcherVitality { get; set; }

    /// <summary>Index 0 to 8 into <see cref="BattingOrder"/> of the batter now up.</summary>
    public int NextBatterSlot { get; set; }

    /// <summary>Identifier of the pitcher now in the game.</summary>
    public int Pitcher { get; set; }

    /// <summary>Pitches thrown by the current pitcher.</summary>
    public int pitchesNum { get; set; }

    /// <summary>
    /// This side's roster: the club's own roster object while the game is created and played, the copy
    /// saved with the game once an unfinished game is read back.
    /// </summary>
    public RosterData RosterData { get; set; } = null!;

    /// <summary>Pitchers already taken out (five places); none until the first change.</summary>
    public int[]? UsedPitchers { get; set; }

    /// <summary>Substitutes already used (three places); none until the first pinch hitter.</summary>
    public int[]? UsedSubs { get; set; }

    /// <summary>The roster's name; the user's side carries the user's team name.</summary>
    public string UserName { get; set; } = null!;

    /// <summary>This game's team statistics.</summary>
    public Stats TeamStats = new();

    /// <summary>This game's player statistics.</summary>
    public DictionaryOfStats PlayerStats = new();

    public int PotentialWinningPitcher;
    public int PotentialLosingPitcher;
    public int PotentialSavePitcher;

    /// <summary>Innings completed by the current pitcher.</summary>
    public int CurrentPitcherInningsPitched;

    /// <summary>Hits made by this side in the game.</summary>
    public int hitNum;

    /// <summary>Errors committed by this side in the game.</summary>
    public int errorNum;

    internal static readonly JsonRecordSchema<TeamData> Json = new JsonRecordSchema<TeamData>()
        .Member("BattingOrder", t => t.BattingOrder, (t, v) => t.BattingOrder = v!, JsonCodecs.IntArray)
        .Int("CurrentPitcherVitality", t => t.CurrentPitcherVitality, (t, v) => t.CurrentPitcherVitality = v)
        .Int("NextBatterSlot", t => t.NextBatterSlot, (t, v) => t.NextBatterSlot = v)
        .Int("Pitcher", t => t.Pitcher, (t, v) => t.Pitcher = v)
        .Int("pitchesNum", t => t.pitchesNum, (t, v) => t.pitchesNum = v)
        .Member("RosterData", t => t.RosterData, (t, v) => t.RosterData = v, RosterData.Json)
        .Member("UsedPitchers", t => t.UsedPitchers, (t, v) => t.UsedPitchers = v, JsonCodecs.IntArray)
        .Member("UsedSubs", t => t.UsedSubs, (t, v) => t.UsedSubs = v, JsonCodecs.IntArray)
        .Text("UserName", t => t.UserName, (t, v) => t.UserName = v!)
        .Member("TeamStats", t => t.TeamStats, (t, v) => t.TeamStats = v, Stats.Json)
        .Member("PlayerStats", t => t.PlayerStats, (t, v) => t.PlayerStats = v, DictionaryOfStats.Json)
        .Int("PotentialWinningPitcher", t => t.PotentialWinningPitcher, (t, v) => t.PotentialWinningPitcher = v)
        .Int("PotentialLosingPitcher", t => t.PotentialLosingPitcher, (t, v) => t.PotentialLosingPitcher = v)
        .Int("PotentialSavePitcher", t => t.PotentialSavePitcher, (t, v) => t.PotentialSavePitcher = v)
        .Int("CurrentPitcherInningsPitched", t => t.CurrentPitcherInningsPitched, (t, v) => t.CurrentPitcherInningsPitched = v)
        .Int("hitNum", t => t.hitNum, (t, v) => t.hitNum = v)
        .Int("errorNum", t => t.errorNum, (t, v) => t.errorNum = v);

    /// <summary>The current pitcher's stamina as the pre-pitch cards show it (0 when spent).</summary>
    public int GetPitcherVitality(StorageManager storage)
    {
        int vitality = Math.Max(CurrentPitcherVitality, 0);
        bool starter = storage.GetPlayerByID(Pitcher)?.PlayerPosition == EPlayerPosition.Starter;
        return starter ? vitality * 5 / 16 : vitality * 5 / 8;
    }

    private protected override string WriteJson() => SavedJson.Write(this, Json);

    private protected override bool ReadJson(string text, out string? error) => SavedJson.TryReadInto(text, this, Json, out error);

    internal override void Normalize()
    {
        TeamStats ??= new Stats();
        TeamStats.Normalize();
        PlayerStats ??= new DictionaryOfStats();
        PlayerStats.Normalize();
        if (UsedPitchers is not null)
            UsedPitchers = SavedArrays.Padded(UsedPitchers, 5);
        if (UsedSubs is not null)
            UsedSubs = SavedArrays.Padded(UsedSubs, 3);
    }
}
