using System.Globalization;
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// Random picks of players by star grade and position from the two player tables, and the questions about
/// the user's roster the picks need. A pick never returns a player on the user's roster (22 slots or the
/// inactive lists). When no player fits at the asked grade the pick widens it, one grade lower, then one
/// higher, and so on; when no player fits at any grade it logs and returns none (identifier 0 or null).
/// </summary>
public sealed class PlayerPicker
{
    private const int MinGrade = 1;
    private const int MaxGrade = 10;

    private readonly StorageManager tables;
    private readonly MyTeamData team;

    /// <summary>Picks from <paramref name="tables"/>, never a player on the roster of <paramref name="team"/>.</summary>
    public PlayerPicker(StorageManager tables, MyTeamData team)
    {
        this.tables = tables;
        this.team = team;
    }

    /// <summary>True when the identifier stands in one of the user's 22 slots or in an inactive list.</summary>
    public bool IsPlayerAlreadyOnThisUsersRoster(int id) => UsersPlayers().Contains(id);

    /// <summary>The grade of the player in a slot of the user's roster; 0 for an empty or unknown slot.</summary>
    public int GetStarPosition(ERosterPositionType position)
    {
        int id = team.rosterData?.GetRosterPositionType((int)position) ?? 0;
        return tables.GetPlayerByID(id)?.OverallRating ?? 0;
    }

    /// <summary>
    /// The position of the lowest-graded player in the user's 22 slots, with his grade in
    /// <paramref name="star"/>; the earliest slot wins a tie. None and 0 when the user has no players.
    /// </summary>
    public EPlayerPosition GetMinStarPosition(out int star)
    {
        PlayerData? worst = null;
        for (int slot = 0; slot < RosterData.SlotCount && team.rosterData != null; slot++)
        {
            PlayerData? player = tables.GetPlayerByID(team.rosterData.GetRosterPositionType(slot));
            if (player != null && (worst == null || player.OverallRating < worst.OverallRating))
            {
                worst = player;
            }
        }

        star = worst?.OverallRating ?? 0;
        return worst?.PlayerPosition ?? EPlayerPosition.None;
    }

    /// <summary>
    /// A player for roster slot <paramref name="position"/> (0 to 21): a pitcher for slots 12 to 21, else a
    /// batter, whose position is in the slot's accepted set; none of <paramref name="alsoExclude"/>.
    /// </summary>
    public int FindRandomPlayerAtStarLevel(int fStars, int position, ICollection<int>? alsoExclude = null)
    {
        if (position < 0 || position >= RosterData.SlotCount)
        {
            Log.Error("No roster slot " + Text(position));
            return 0;
        }

        int accepted = GlobeData.RosterPositionNum[position];
        bool pitchers = position >= (int)ERosterPositionType.SP1;
        return IdOf(Pick(pitchers, !pitchers, fStars, p => ((int)p.PlayerPosition & accepted) != 0, alsoExclude,
            "roster slot " + Text(position)));
    }

    /// <summary>A player whose position is exactly <paramref name="position"/>.</summary>
    public int FindRandomFreeAgentPositionAtGivenStarLevel(int fStars, EPlayerPosition position,
        ICollection<int>? alsoExclude = null)
    {
        bool pitchers = IsPitcherPosition(position);
        return IdOf(Pick(pitchers, !pitchers, fStars, p => p.PlayerPosition == position, alsoExclude,
            "position " + position));
    }

    /// <summary>An outfielder (<paramref name="isOut"/>) or an infielder other than the catcher.</summary>
    public int FindRandomFreeAgentHitterAtGivenPositionAndStarLevel(bool isOut, int fStars, int strIDPlayerToExclude)
    {
        EPlayerPosition set = isOut
            ? EPlayerPosition.LeftField | EPlayerPosition.CenterField | EPlayerPosition.RightField | EPlayerPosition.Outfield
            : EPlayerPosition.FirstBase | EPlayerPosition.SecondBase | EPlayerPosition.ThirdBase | EPlayerPosition.Shortstop;
        return IdOf(Pick(false, true, fStars, p => IsOneOf(p.PlayerPosition, set), [strIDPlayerToExclude],
            isOut ? "outfield" : "infield"));
    }

    /// <summary>A starting pitcher (<paramref name="bStarter"/>) or a reliever.</summary>
    public int FindRandomFreeAgentPitcherAtGivenStarLevel(int fStars, bool bStarter, int strIDPlayerToExclude)
    {
        EPlayerPosition set = bStarter
            ? EPlayerPosition.Starter
            : EPlayerPosition.LongRelief | EPlayerPosition.MiddleRelief | EPlayerPosition.ShortRelief;
        return IdOf(Pick(true, false, fStars, p => IsOneOf(p.PlayerPosition, set), [strIDPlayerToExclude],
            bStarter ? "starter" : "reliever"));
    }

    /// <summary>Any player, pitchers listed before batters, none of <paramref name="playerExclusionList"/>.</summary>
    public PlayerData? GetRandomPlayerWithGivenStarRating(int star, ICollection<int>? playerExclusionList) =>
        Pick(true, true, star, _ => true, playerExclusionList, "any position");

    /// <summary>True for the four pitcher positions (starter and the three relievers).</summary>
    public static bool IsPitcherPosition(EPlayerPosition position) => PlayerData.IsPitcherPosition(position);

    private PlayerData? Pick(bool pitchers, bool batters, int stars, Func<PlayerData, bool> fits,
        ICollection<int>? alsoExclude, string what)
    {
        HashSet<int> excluded = UsersPlayers();
        if (alsoExclude != null)
        {
            excluded.UnionWith(alsoExclude);
        }

        var candidates = new List<PlayerData>();
        int wanted = Math.Clamp(stars, MinGrade, MaxGrade);
        for (int step = 0; step <= 2 * (MaxGrade - MinGrade); step++)
        {
            // 0, −1, +1, −2, +2, …: the nearest grade first, the lower one before the higher.
            int grade = wanted + (step % 2 == 0 ? step / 2 : -(step + 1) / 2);
            if (grade < MinGrade || grade > MaxGrade)
            {
                continue;
            }

            if (pitchers)
            {
                Collect(tables.PitcherDataList.Players, grade, fits, excluded, candidates);
            }

            if (batters)
            {
                Collect(tables.BatterDataList.Players, grade, fits, excluded, candidates);
            }

            if (candidates.Count > 0)
            {
                return candidates[Rand.Range(0, candidates.Count)];
            }
        }

        Log.Warning("No player left to pick for " + what + " near grade " + Text(stars));
        return null;
    }

    private static void Collect(IEnumerable<PlayerData> players, int grade, Func<PlayerData, bool> fits,
        HashSet<int> excluded, List<PlayerData> candidates)
    {
        foreach (PlayerData player in players)
        {
            if (player.OverallRating == grade && fits(player) && !excluded.Contains(player.ID))
            {
                candidates.Add(player);
            }
        }
    }

    private HashSet<int> UsersPlayers()
    {
        var ids = new HashSet<int>();
        RosterData? roster = team.rosterData;
        for (int slot = 0; slot < RosterData.SlotCount && roster != null; slot++)
        {
            ids.Add(roster.GetRosterPositionType(slot));
        }

        ids.UnionWith(team.inactiveBatter);
        ids.UnionWith(team.inactivePitcher);

        // An empty slot holds 0, which no player carries.
        ids.Remove(0);
        return ids;
    }

    // A player row holds exactly one position; a set of several flags fits only when it is one of them.
    private static bool IsOneOf(EPlayerPosition position, EPlayerPosition set) =>
        position != EPlayerPosition.None && (position & set) == position;

    private static int IdOf(PlayerData? player) => player?.ID ?? 0;

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
