/*
 * Keeps the user's settings in public fields whose initial values are the defaults of a new
 * record, and moves them to and from JSON text. One static schema serves both directions:
 * WriteJson reads the fields through its getters, and ReadJson fills the same object through its
 * setters. Normalize is a separate step that brings the game length into the range of
 * EMatchInnings, so it has to run after a read to act on loaded values.
 */
using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>The saved settings: volumes, notifications, the last game length, and the first-time analytics flags.</summary>
public sealed class SettingData : RWData
{
    /// <summary>The preference key of this record.</summary>
    public const string prefsKey = "SettingData";

    /// <summary>The full length of a volume slider.</summary>
    internal const int FullVolume = 248;

    /// <summary>Music volume, 0 to 248.</summary>
    public int musicOn = FullVolume;

    /// <summary>Sound-effect volume, 0 to 248.</summary>
    public int soundOn = FullVolume;

    /// <summary>Local notifications allowed.</summary>
    public bool notification = true;

    /// <summary>The game length last chosen, an <see cref="EMatchInnings"/> number.</summary>
    public int gameInnings;

    /// <summary>The more-games page has been opened.</summary>
    public bool moreGames;

    /// <summary>
    /// These flags start false in a new record, and each is saved under its own field name.
    /// </summary>
    public bool FirstSeasonGameStart;
    public bool FirstSeasonGameFinish;
    public bool FirstCupGameStart;
    public bool FirstCupGameFinish;
    public bool FirstQuickGameStart;
    public bool FirstQuickGameFinish;
    public bool FirstBatterChallengeStart;
    public bool FirstBatterChallengeFinish;
    public bool FirstDraftPick;

    /// <summary>
    /// Pairs each saved name with a getter and a setter. A new field needs an entry here, or it is
    /// neither written nor restored; changing a name string cuts the field off from values already
    /// saved under the old one.
    /// </summary>
    internal static readonly JsonRecordSchema<SettingData> Json = new JsonRecordSchema<SettingData>()
        .Constant("prefsKey", prefsKey)
        .Int("musicOn", s => s.musicOn, (s, v) => s.musicOn = v)
        .Int("soundOn", s => s.soundOn, (s, v) => s.soundOn = v)
        .Bool("notification", s => s.notification, (s, v) => s.notification = v)
        .Int("gameInnings", s => s.gameInnings, (s, v) => s.gameInnings = v)
        .Bool("moreGames", s => s.moreGames, (s, v) => s.moreGames = v)
        .Bool("FirstSeasonGameStart", s => s.FirstSeasonGameStart, (s, v) => s.FirstSeasonGameStart = v)
        .Bool("FirstSeasonGameFinish", s => s.FirstSeasonGameFinish, (s, v) => s.FirstSeasonGameFinish = v)
        .Bool("FirstCupGameStart", s => s.FirstCupGameStart, (s, v) => s.FirstCupGameStart = v)
        .Bool("FirstCupGameFinish", s => s.FirstCupGameFinish, (s, v) => s.FirstCupGameFinish = v)
        .Bool("FirstQuickGameStart", s => s.FirstQuickGameStart, (s, v) => s.FirstQuickGameStart = v)
        .Bool("FirstQuickGameFinish", s => s.FirstQuickGameFinish, (s, v) => s.FirstQuickGameFinish = v)
        .Bool("FirstBatterChallengeStart", s => s.FirstBatterChallengeStart, (s, v) => s.FirstBatterChallengeStart = v)
        .Bool("FirstBatterChallengeFinish", s => s.FirstBatterChallengeFinish, (s, v) => s.FirstBatterChallengeFinish = v)
        .Bool("FirstDraftPick", s => s.FirstDraftPick, (s, v) => s.FirstDraftPick = v);

    private protected override string WriteJson() => SavedJson.Write(this, Json);

    /// <summary>
    /// Reads into this instance instead of creating another, so code holding a reference to the
    /// settings sees the loaded values. The success result and error text come straight from
    /// SavedJson.
    /// </summary>
    private protected override bool ReadJson(string text, out string? error) => SavedJson.TryReadInto(text, this, Json, out error);

    internal override void Normalize()
    {
        // The bounds are the enum's own numbers, so a new game length outside one to nine needs
        // them widened here.
        gameInnings = SavedRange.Clamped(prefsKey, nameof(gameInnings), gameInnings, (int)EMatchInnings.one, (int)EMatchInnings.nine, (int)EMatchInnings.one);
    }
}
