using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// The roster, draft and free-agent operations over the tables, for the user's saved progress. Each works
/// through its own generator (<see cref="PlayerPicker"/>, <see cref="RosterGenerator"/>,
/// <see cref="DraftPicker"/>, <see cref="FreeAgentList"/>); before the saved progress exists the user
/// counts as having no players.
/// </summary>
public static class StorageManagerRosters
{
    private static StoreManager? Store => AppManager.instance?.StoreManager;

    // The running game's picker remembers the draft style of each pick under way, so every draw of one pick
    // uses the same odds.
    private static DraftPicker DraftPicker => AppManager.instance?.DraftPicker ?? new DraftPicker();

    private static MyTeamData UsersTeam => Store?.myTeamData ?? new MyTeamData();

    private static PlayerPicker Picker(StorageManager tables) => new(tables, UsersTeam);

    extension(StorageManager tables)
    {
        /// <summary>True when the identifier stands in one of the user's 22 slots or in an inactive list.</summary>
        public bool IsPlayerAlreadyOnThisUsersRoster(int id) => Picker(tables).IsPlayerAlreadyOnThisUsersRoster(id);

        /// <summary>The grade of the player in a slot of the user's roster.</summary>
        public int GetStarPosition(ERosterPositionType position) => Picker(tables).GetStarPosition(position);

        /// <summary>The position and grade of the lowest-graded player in the user's 22 slots.</summary>
        public EPlayerPosition GetMinStarPosition(out int star) => Picker(tables).GetMinStarPosition(out star);

        /// <summary>A random player for a roster slot at a grade; 0 when nobody fits.</summary>
        public int FindRandomPlayerAtStarLevel(int fStars, int position) => Picker(tables).FindRandomPlayerAtStarLevel(fStars, position);

        /// <summary>A random player of exactly one position at a grade; 0 when nobody fits.</summary>
        public int FindRandomFreeAgentPositionAtGivenStarLevel(int fStars, EPlayerPosition position) =>
            Picker(tables).FindRandomFreeAgentPositionAtGivenStarLevel(fStars, position);

        /// <summary>A random outfielder or infielder at a grade, not the excluded one; 0 when nobody fits.</summary>
        public int FindRandomFreeAgentHitterAtGivenPositionAndStarLevel(bool isOut, int fStars, int strIDPlayerToExclude) =>
            Picker(tables).FindRandomFreeAgentHitterAtGivenPositionAndStarLevel(isOut, fStars, strIDPlayerToExclude);

        /// <summary>A random starter or reliever at a grade, not the excluded one; 0 when nobody fits.</summary>
        public int FindRandomFreeAgentPitcherAtGivenStarLevel(int fStars, bool bStarter, int strIDPlayerToExclude) =>
            Picker(tables).FindRandomFreeAgentPitcherAtGivenStarLevel(fStars, bStarter, strIDPlayerToExclude);

        /// <summary>A random player of a grade outside the exclusion list; null when nobody fits.</summary>
        public PlayerData? GetRandomPlayerWithGivenStarRating(int star, List<int>? playerExclusionList) =>
            Picker(tables).GetRandomPlayerWithGivenStarRating(star, playerExclusionList);

        /// <summary>A grade drawn from a chance list, in difficulty order (<paramref name="isOrder"/>) or draft order.</summary>
        public static int GetDraftStar(IReadOnlyList<float> num, bool isOrder) => StarGradeDraw.GetDraftStar(num, isOrder);

        /// <summary>The best grade a draft-order list can give.</summary>
        public static int GetDraftMaxStar(IReadOnlyList<float> num) => StarGradeDraw.GetDraftMaxStar(num);

        /// <summary>The worst grade a draft-order list can give.</summary>
        public static int GetDraftMinStar(IReadOnlyList<float> num) => StarGradeDraw.GetDraftMinStar(num);

        /// <summary>A new roster of team difficulty <paramref name="level"/>, or the user's start for −1.</summary>
        public RosterData GetRosterData(int level) => new RosterGenerator(tables, UsersTeam).GetRosterData(level);

        /// <summary>The user's starting roster.</summary>
        public RosterData GetInitRoster() => new RosterGenerator(tables, UsersTeam).GetInitRoster();

        /// <summary>A quick game's opponent at the quick-game difficulty.</summary>
        public RosterData GetQucikGameRoster() => new RosterGenerator(tables, UsersTeam).GetQucikGameRoster();

        /// <summary>A new cup at cup difficulty <paramref name="level"/> with its four opponents.</summary>
        public MyCupData GetMyCupData(int level) => new RosterGenerator(tables, UsersTeam).GetMyCupData(level);

        /// <summary>A drafted player of draft kind <paramref name="id"/> (1 to 4), outside the pick's exclusion list.</summary>
        public PlayerData? GetPlayerFromDraftPick(int id, List<int>? playerExclusionList) =>
            DraftPicker.GetPlayerFromDraftPick(tables, UsersTeam, id, playerExclusionList);

        /// <summary>A player of the best grade draft kind <paramref name="id"/> can give.</summary>
        public PlayerData? GetHighestRatingPlayerFromDraftPick(int id, List<int>? playerExclusionList) =>
            DraftPicker.GetHighestRatingPlayerFromDraftPick(tables, UsersTeam, id, playerExclusionList);

        /// <summary>A player of the worst grade draft kind <paramref name="id"/> can give.</summary>
        public PlayerData? GetLowestRatingPlayerFromDraftPick(int id, List<int>? playerExclusionList) =>
            DraftPicker.GetLowestRatingPlayerFromDraftPick(tables, UsersTeam, id, playerExclusionList);

        /// <summary>Today's free agents not on the user's roster; empty (logged) before the saved progress exists.</summary>
        public List<int> GetFreeAgentIds() => FreeAgents(tables, nameof(GetFreeAgentIds))?.GetFreeAgentIds() ?? new List<int>();

        /// <summary>A newly drawn free-agent list (not stored); empty (logged) before the saved progress exists.</summary>
        public List<int> GetFreePlayer() => FreeAgents(tables, nameof(GetFreePlayer))?.GetFreePlayer() ?? new List<int>();
    }

    private static FreeAgentList? FreeAgents(StorageManager tables, string operation)
    {
        StoreManager? store = Store;
        if (store == null)
        {
            Log.Error(operation + ": no saved progress yet");
            return null;
        }

        return new FreeAgentList(tables, store);
    }
}
