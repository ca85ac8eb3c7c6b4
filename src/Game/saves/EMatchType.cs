namespace Pralix.Saves;

/// <summary>The kind of match; its name is also the game's key in the list of unfinished games.</summary>
public enum EMatchType
{
    QuickGame = 0,
    LeagueGame = 1,
    CupGame = 2,
}
