using Pralix.Engine;

namespace Pralix.App;

/// <summary>
/// The game's compiled-in constants (time spans, prices, counts, schedules, probabilities, sprite names,
/// bone paths, loading tips) and the few process-wide values that change while the game runs.
/// Nothing here is read from a file.
/// </summary>
public static class GlobeData
{
    // ----- Values written at run time -----

    /// <summary>Scene the loading scene loads next: 0 "menu", 1 "main", 2 "main1".</summary>
    public static int nextScene
    {
        get => State.nextScene;
        set => State.nextScene = value;
    }

    /// <summary>Shell menu opened when the menu scene starts: 0 main, 1 play-mode chooser, 2 season, 3 cup.</summary>
    public static int nextMenu
    {
        get => State.nextMenu;
        set => State.nextMenu = value;
    }

    /// <summary>True until the front end's first-open sequence has run in this game.</summary>
    public static bool isFirst
    {
        get => State.isFirst;
        set => State.isFirst = value;
    }

    /// <summary>Uniform art worn by the home side of the current match.</summary>
    public static int UniformHomeID
    {
        get => State.UniformHomeID;
        set => State.UniformHomeID = value;
    }

    /// <summary>Uniform art worn by the visiting side of the current match.</summary>
    public static int UniformVisitingID
    {
        get => State.UniformVisitingID;
        set => State.UniformVisitingID = value;
    }

    /// <summary>Number of bats; the owned-bat flags have one more entry, bats being numbered from 1.</summary>
    public static int BatNum
    {
        get => State.BatNum;
        set => State.BatNum = value;
    }

    /// <summary>Number of uniforms; the owned-uniform flags have one more entry, uniforms being numbered from 1.</summary>
    public static int ClothNum
    {
        get => State.ClothNum;
        set => State.ClothNum = value;
    }

    // ----- Constants -----

    /// <summary>The user name of the user's team; a team with this user name is the user's.</summary>
    public const string UserName = "Universe";

    /// <summary>Degrees to radians; the game's name for <see cref="MathfEx.Deg2Rad"/>.</summary>
    public const float AngleToRadian = MathfEx.Deg2Rad;

    /// <summary>One hour in ticks.</summary>
    public const long hourTime = 36_000_000_000L;

    /// <summary>Six hours in ticks: the time of day (06:00) at which the free-agent list is renewed.</summary>
    public const long freeTime = 216_000_000_000L;

    /// <summary>One day in ticks.</summary>
    public const long dayTime = 864_000_000_000L;

    /// <summary>Seven days in ticks.</summary>
    public const long weekTime = 6_048_000_000_000L;

    /// <summary>Thirty days in ticks.</summary>
    public const long monthTime = 25_920_000_000_000L;

    /// <summary>Bat art carried by the opponent's batters.</summary>
    public const int BatDefault = 2;

    /// <summary>The opponent's uniform art when the user's uniform art is 10.</summary>
    public const int UniformDefault1 = 9;

    /// <summary>The opponent's usual uniform art.</summary>
    public const int UniformDefault2 = 10;

    /// <summary>Highest team level.</summary>
    public const int MaxLevel = 50;

    /// <summary>Highest level of a coach upgrade.</summary>
    public const int UpgradeLevel = 20;

    /// <summary>Chips to skip one level target.</summary>
    public const int SkipGem = 5;

    /// <summary>HUD units per strike-zone grid step across the pitch-aim box.</summary>
    public const float fThrowX = 35f;

    /// <summary>HUD units per strike-zone grid step up the pitch-aim box.</summary>
    public const float fThrowY = 50f;

    /// <summary>HUD units per strike-zone grid step across the batting box.</summary>
    public const float fHitX = 40f;

    /// <summary>HUD units per strike-zone grid step up the batting box.</summary>
    public const float fHitY = 57f;

    /// <summary>Empty star of the star-grade display.</summary>
    public const string spriteNameHollowStar = "3_star";

    /// <summary>Half star of the star-grade display.</summary>
    public const string spriteNameMidStar = "3_star_4";

    /// <summary>Full star of the star-grade display.</summary>
    public const string spriteNameSolidStar = "3_star_1";

    /// <summary>Sprites of the boosts: inning ticket, heat wrap, functional drink.</summary>
    public static readonly string[] spriteNameBoosts = { "bisaijuan", "bingdai", "kele" };

    /// <summary>Logos of coach upgrades 1 to 9.</summary>
    public static readonly string[] spriteNameUpgradeLogo =
    {
        "daji", "sudu", "liliang", "toushou", "toushouzhishi", "bushou", "neiyexunlian", "waiyexunlian", "waiyeshou",
    };

    /// <summary>Where the catcher's chest protector is attached.</summary>
    public const string ChestBone = "PlayerModelInfo(Clone)/man/Root_M/BackA_M/BackB_M/Chest_M";

    /// <summary>Where the catcher's left leg guard is attached.</summary>
    public const string LeftKneeBone = "PlayerModelInfo(Clone)/man/Root_M/Hip_L/Knee_L";

    /// <summary>Where the catcher's right leg guard is attached.</summary>
    public const string RightKneeBone = "PlayerModelInfo(Clone)/man/Root_M/Hip_R/Knee_R";

    /// <summary>Bat bone of the player model.</summary>
    public const string BatBone = "man/Root_M/qiubang2";

    /// <summary>Neck bone of the player model.</summary>
    public const string HatBone = "man/Root_M/BackA_M/BackB_M/Chest_M/Neck_M";

    /// <summary>Left wrist bone of the player model.</summary>
    public const string LeftHandBone = "man/Root_M/BackA_M/BackB_M/Chest_M/Scapula_L/Shoulder_L/Elbow_L/Wrist_L";

    /// <summary>Right wrist bone of the player model.</summary>
    public const string RightHandBone = "man/Root_M/BackA_M/BackB_M/Chest_M/Scapula_R/Shoulder_R/Elbow_R/Wrist_R";

    /// <summary>Upper back bone (where the big shirt number sits).</summary>
    public const string BigNum = "man/Root_M/BackA_M/BackB_M";

    /// <summary>Lower back bone (where the small shirt number sits).</summary>
    public const string SmallNum = "man/Root_M/BackA_M";

    // ----- Prices and rewards -----

    /// <summary>Chip price of a free agent, indexed by 10 − star grade.</summary>
    public static readonly int[] FreePlayerGemPrice = { 2000, 1000, 500, 200, 100, 25, 12, 5, 2 };

    /// <summary>Coin price of a free agent, indexed by 10 − star grade.</summary>
    public static readonly int[] FreePlayerMoneyPrice = { 400000, 200000, 100000, 40000, 20000, 5000, 2400, 1000, 400 };

    /// <summary>Star sums of the inactive players a trade needs; the last is the least at which a trade is offered.</summary>
    public static readonly int[] InactivePlayerStarNum = { 100, 50, 30, 10 };

    /// <summary>Chips to retry a lost season or cup game, by the number of earlier retries of that game.</summary>
    public static readonly int[] resetGem = { 2, 5, 10 };

    /// <summary>Chips to raise the bought field from its current level (index = level).</summary>
    public static readonly int[] fieldGem = { 0, 40, 100, 160, 240, 360, 520, 1060, 1860, 2560 };

    /// <summary>Chips the field yields per day at level 0 to 10.</summary>
    public static readonly int[] fieldGet = { 0, 2, 5, 8, 12, 18, 26, 53, 93, 128, 160 };

    /// <summary>Coin bonus of a match by difficulty 0 to 8.</summary>
    public static readonly int[] GameDiffcultRewradNum = { 0, 10, 12, 14, 16, 18, 20, 22, 24 };

    /// <summary>Team level needed to buy coach-upgrade level n (index n, 0 to 20).</summary>
    public static readonly int[] UnlockUpgradeLevel =
    {
        0, 0, 0, 9, 12, 15, 17, 19, 21, 24, 26, 29, 31, 34, 36, 39, 41, 44, 46, 48, 50,
    };

    /// <summary>Stamina a pitch costs, by the pitch type's difficulty 0 to 5.</summary>
    public static readonly int[] PitchVitality = { 0, 1, 2, 4, 9, 15 };

    /// <summary>Chips granted by monthly sale tier 0 to 3.</summary>
    public static readonly int[] saleNum1 = { 100, 200, 400, 500 };

    /// <summary>Coins granted by monthly sale tier 0 to 3.</summary>
    public static readonly int[] saleNum2 = { 10000, 20000, 35000, 65000 };

    /// <summary>Draft tickets granted by monthly sale tier 0 to 3.</summary>
    public static readonly int[] saleNum3 = { 1, 2, 5, 7 };

    /// <summary>For each of the 22 roster slots, the player-position bits a player must have to fill it.</summary>
    public static readonly int[] RosterPositionNum =
    {
        1, 2, 4, 8, 16, 288, 320, 384, 1023, 1023, 1023, 1023, 1024, 1024, 1024, 1024, 1024,
        14336, 14336, 14336, 14336, 14336,
    };

    /// <summary>
    /// Playoff item reward probabilities, 8 rows of 5: row = season difficulty − 1, columns = draft pick of kind
    /// 1, 2, 3, heat wrap, functional drink. Each row sums to 1.
    /// </summary>
    public static readonly float[] PlayoffsRewardProb =
    {
        0.01f, 0.1f, 0.3f, 0.29f, 0.3f,
        0.015f, 0.12f, 0.29f, 0.283f, 0.292f,
        0.02f, 0.14f, 0.28f, 0.276f, 0.284f,
        0.025f, 0.16f, 0.27f, 0.269f, 0.276f,
        0.03f, 0.18f, 0.26f, 0.262f, 0.268f,
        0.035f, 0.2f, 0.25f, 0.255f, 0.26f,
        0.04f, 0.22f, 0.24f, 0.248f, 0.252f,
        0.045f, 0.24f, 0.23f, 0.241f, 0.244f,
    };

    // ----- Season calendar and schedule -----

    /// <summary>Day of month of long-season game 1 to 39 (regular season, then playoffs).</summary>
    public static readonly int[] SeasonDay =
    {
        10, 17, 20, 24, 1, 8, 15, 22, 29, 2, 5, 12, 19, 26, 3, 10, 17, 24, 31, 3,
        7, 14, 21, 28, 4, 11, 15, 18, 25, 2, 4, 6, 8, 10, 12, 14, 17, 20, 23,
    };

    /// <summary>Month of long-season game 1 to 39.</summary>
    public static readonly int[] SeasonMonth =
    {
        4, 4, 4, 4, 5, 5, 5, 5, 5, 6, 6, 6, 6, 6, 7, 7, 7, 7, 7, 8,
        8, 8, 8, 8, 9, 9, 9, 9, 9, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10,
    };

    /// <summary>Short-season game 1 to 11 → the long-season calendar game it is played on.</summary>
    public static readonly int[] ShortDateNum = { 1, 6, 13, 17, 20, 22, 25, 29, 31, 32, 33 };

    /// <summary>Opponent group of long-season game 1 to 30.</summary>
    public static readonly int[] SeasonSchedule =
    {
        0, 0, 0, 1, 2, 1, 0, 1, 0, 0, 1, 2, 1, 2, 1, 2, 1, 2, 1, 0, 1, 0, 1, 0, 1, 2, 0, 1, 0, 0,
    };

    /// <summary>Opponent group of short-season game 1 to 8.</summary>
    public static readonly int[] SeasonShortSchedule = { 0, 1, 0, 2, 1, 0, 2, 0 };

    /// <summary>Wins needed to take playoff round 1 to 3 of a long season (index 1 to 3).</summary>
    public static readonly int[] FinalGameNum = { 0, 2, 2, 2 };

    /// <summary>Wins needed to take playoff round 1 to 3 of a short season (index 1 to 3).</summary>
    public static readonly int[] FinalShortGameNum = { 0, 1, 1, 1 };

    // ----- Daily bonus: [row][day], reward codes 0 item, 1 draft pick, 2 chips, 3 coins -----

    /// <summary>Reward type of each daily-bonus day, 4 rows of 7 days.</summary>
    public static readonly int[][] dailyBonusType =
    {
        new[] { 3, 1, 3, 0, 3, 2, 1 },
        new[] { 3, 1, 3, 0, 3, 2, 1 },
        new[] { 3, 1, 3, 0, 3, 2, 1 },
        new[] { 3, 1, 3, 1, 3, 2, 1 },
    };

    /// <summary>Reward id of each daily-bonus day, 4 rows of 7 days.</summary>
    public static readonly int[][] dailyBonusID =
    {
        new[] { 0, 4, 0, 1, 0, 0, 3 },
        new[] { 0, 4, 0, 3, 0, 0, 3 },
        new[] { 0, 4, 0, 2, 0, 0, 3 },
        new[] { 0, 4, 0, 3, 0, 0, 2 },
    };

    /// <summary>Reward amount of each daily-bonus day, 4 rows of 7 days.</summary>
    public static readonly int[][] dailyBonusNum =
    {
        new[] { 500, 1, 1000, 1, 2000, 15, 1 },
        new[] { 500, 1, 1000, 1, 2000, 15, 1 },
        new[] { 500, 1, 1000, 1, 2000, 15, 1 },
        new[] { 500, 1, 1000, 1, 2000, 15, 1 },
    };

    // ----- Loading tips: title and text share an index -----

    /// <summary>Titles of the loading tips.</summary>
    public static readonly string[] tipsTitile =
    {
        "CANNOT USE ACE?",
        "WANNA SKIP A GAME?",
        "LOW ON PITCHER'S STAMINA?",
        "STRENGTH TEAM",
        "HIT - FOR BATTER",
        "POWER - FOR BATTER",
        "SPEED - FOR BATTER",
        "STUFF - FOR PITCHER",
        "ARM - FOR PITCHER",
        "CONTROL - FOR PITCHER",
        "ACE PITCHER",
        "GAME DIFFICULTY",
        "HOW TO GET CUP REWARDS?",
        "FIELD",
        "FUNCTION LOCKED?",
        "HOW TO LEVEL UP",
        "HITTING COACH",
        "BASE COACH",
        "TRAINNER",
        "PITCHING COACH",
        "PITCH CALLING",
        "CATCHER ARMS",
        "INFIELD HANDS",
        "OUTFIELD HANDS",
        "OUTFIELD ARMS",
        "NEW BATS",
        "BAT HINT",
        "PITCH HINT",
        "PITCH TYPE",
        "WILD PITCH",
        "HIT BY PITCH",
    };

    /// <summary>Texts of the loading tips.</summary>
    public static readonly string[] tipsStr =
    {
        "A heat wrap lets your ACE pitcher joining the game right now!",
        "An inning ticket lets you play a season/cup game automatically with 200% coin.",
        "A functional drink recovers a fading pitcher's abilities.",
        "You can strength your team through drafting and upgrading coach levels.",
        "This is their ability to make contact to have a chance at getting on base.",
        "This is their ability to get extra base hits.",
        "This is their ability to get to the next base quickly.",
        "This is how hard it is to make contact.",
        "This is how hard they throw the ball.",
        "This is how accurate their pitches are.",
        "Your first position start pitcher, he always is the best SP.",
        "There are 8 difficulties in game, and system will adjust the difficulty automatically.",
        "After winning the championship of a cup, you can get the rewards.",
        "Purchase a field let you receive golds every day. Trust me, it's worth it.",
        "Some function will be unlock in specific level, like SEASON was unlock in level 2.",
        "Meet all the targets of current level. These targets are on the upper right corner L.",
        "Upgrade to help your batters get on base more often.",
        "Upgrade to help your team get more steal and take extra bases.",
        "Upgrade to increase your offensive power so you get more extra base hits.",
        "Upgrade to help your pitches get outs more easily.",
        "Upgrade which increases your strikeouts.",
        "Upgrade to your ability to pick off runners trying to steal bases.",
        "Upgrade to reduce infield errors and botched grounders.",
        "Upgrade to reduce outfield errors and misplayed fly balls.",
        "Upgrade to your outfielders' arm strength so they can catch more runners.",
        "Bat can increase the POWER and HIT abillities of all your batters. Get a new one!",
        "Pitchers will be tired after throwing many balls, catch the chance to beat them!",
        "Don't always try to throw ball on the same point, or batters will give you a lesson.",
        "Some pitch types are cool, but will cost more stamina. Like Knuckleball and Spitball.",
        "Sometimes pitchers may throw a wild pitch, maybe they feel angry?",
        "As a pitcher, if you aim at batter, you may send him to the base directly.",
    };

    private static GlobeState State => World.Current.GetState<GlobeState>();

    private sealed class GlobeState
    {
        public int nextScene = 0;
        public int nextMenu = 0;
        public bool isFirst = true;
        public int UniformHomeID = 0;
        public int UniformVisitingID = 0;
        public int BatNum = 11;
        public int ClothNum = 11;
    }
}
