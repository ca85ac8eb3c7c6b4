using Pralix.Data;
using Pralix.Engine;

namespace Pralix.Career;

/// <summary>
/// The cards of one draft reel: 30 players drawn for one pick against one exclusion list, so none shows twice.
/// The drafted player is card 27; beside him stand a player of the pick's lowest grade and, on the other side,
/// another such player (two times in three) or one of its highest grade, the sides swapped with even odds.
/// </summary>
public sealed class DraftReel
{
    /// <summary>Cards on the reel.</summary>
    public const int PLAYER_LIST_NUM = 30;

    /// <summary>The card that shows the drafted player.</summary>
    public const int DraftedCard = PLAYER_LIST_NUM - 3;

    private DraftReel(PlayerData?[] cards, PlayerData drafted)
    {
        Cards = cards;
        Drafted = drafted;
    }

    /// <summary>The players of the cards in reel order; a decoy draw that found nobody leaves its card empty.</summary>
    public IReadOnlyList<PlayerData?> Cards { get; }

    /// <summary>The drafted player.</summary>
    public PlayerData Drafted { get; }

    /// <summary>
    /// Draws the reel of draft kind <paramref name="kind"/> (1 to 4), with the two side draws decided by
    /// <paramref name="r1"/> and <paramref name="r2"/> (each in [0, 1]); null when no player could be drafted.
    /// </summary>
    public static DraftReel? Draw(StorageManager tables, int kind, float r1, float r2)
    {
        var exclusions = new List<int>();
        var cards = new PlayerData?[PLAYER_LIST_NUM];
        for (int i = 0; i <= PLAYER_LIST_NUM - 5; i++)
        {
            cards[i] = Exclude(exclusions, tables.GetPlayerFromDraftPick(kind, exclusions));
        }

        PlayerData? drafted = Exclude(exclusions, tables.GetPlayerFromDraftPick(kind, exclusions));
        if (drafted == null)
        {
            return null;
        }

        PlayerData? low1 = Exclude(exclusions, tables.GetLowestRatingPlayerFromDraftPick(kind, exclusions));
        PlayerData? high = Exclude(exclusions, tables.GetHighestRatingPlayerFromDraftPick(kind, exclusions));
        PlayerData? low2 = Exclude(exclusions, tables.GetLowestRatingPlayerFromDraftPick(kind, exclusions));
        PlayerData? other = r2 > 0.33f ? low2 : high;
        cards[PLAYER_LIST_NUM - 4] = r1 > 0.5f ? low1 : other;
        cards[DraftedCard] = drafted;
        cards[PLAYER_LIST_NUM - 2] = r1 > 0.5f ? other : low1;
        cards[PLAYER_LIST_NUM - 1] = Exclude(exclusions, tables.GetPlayerFromDraftPick(kind, exclusions));
        return new DraftReel(cards, drafted);
    }

    /// <summary>Draws a reel with the two side draws taken from the game's random source.</summary>
    public static DraftReel? Draw(StorageManager tables, int kind) => Draw(tables, kind, Rand.Value, Rand.Value);

    private static PlayerData? Exclude(List<int> exclusions, PlayerData? player)
    {
        if (player != null)
        {
            exclusions.Add(player.ID);
        }

        return player;
    }
}
