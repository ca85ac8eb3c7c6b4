/*
 * Gives each game sound a fixed integer from 0 to 34, effects first and music in one unbroken run
 * at the end.
 */
using Pralix.Data;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.App;

/// <summary>The numbered sounds of the game; the five Bgm identifiers are music.</summary>
public enum SoundIds
{
    /// <summary>
    /// Values are written out, so reordering the lines changes no number; a new entry needs an
    /// unused one, since C# accepts duplicates silently.
    /// </summary>
    BatterSwingStrong = 0,
    BatterSwingWeak = 1,
    Batting = 2,
    BattingBigHit = 3,
    BattingBunt = 4,
    BattingTip = 5,
    CatcherMitt = 6,
    CatcherMitt3 = 7,
    CrowdBatting2 = 8,
    CrowdBigHit2 = 9,
    CrowdBoo2 = 10,
    CrowdHit = 11,
    CrowdNormal = 12,
    FielderCatchStrong = 13,
    FielderCatchWeak = 14,
    FielderSliding = 15,
    FielderThrowWeak = 16,
    PitcherStrong = 17,
    PitcherWeak = 18,
    ButtonClick = 19,
    ButtonBack = 20,
    PurchaseSuccess = 21,
    DraftProceed = 22,
    GetNewPlayer = 23,
    TeamUpgrade = 24,
    Hit = 25,
    HomeRun = 26,
    CrowdBooShort = 27,
    BallLand = 28,
    Ui_LevelUp = 29,
    BgmMenu = 30,
    BgmTransfer = 31,
    BgmBegin = 32,
    BgmWin = 33,
    BgmLose = 34,
}
