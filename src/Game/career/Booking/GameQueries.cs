using Pralix.App;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>Questions about the game just played, answered from the user's side (the side whose user name is the user's).</summary>
public static class GameQueries
{
    /// <summary>Whether the user's team is the home team of <paramref name="game"/>.</summary>
    public static bool IsUserHome(GameData game) => string.Equals(game.HomeTeam?.UserName, GlobeData.UserName, StringComparison.Ordinal);

    /// <summary>The user's runs; −1 without a game.</summary>
    public static int GetUserScore(GameData? game)
    {
        if (game?.Scoreboard is null)
        {
            return -1;
        }

        return IsUserHome(game) ? game.Scoreboard.HomeTeamScore : game.Scoreboard.VisitingTeamScore;
    }

    /// <summary>The opponent's runs; −1 without a game.</summary>
    public static int GetOpScore(GameData? game)
    {
        if (game?.Scoreboard is null)
        {
            return -1;
        }

        return IsUserHome(game) ? game.Scoreboard.VisitingTeamScore : game.Scoreboard.HomeTeamScore;
    }

    /// <summary>
    /// Whether the user's pitchers went the whole game: no pitcher change recorded for the user's own team,
    /// whichever half-inning the game ended in. False without a game.
    /// </summary>
    public static bool IsCompleteGame(GameData? game)
    {
        if (game is null)
        {
            return false;
        }

        TeamData? users = IsUserHome(game) ? game.HomeTeam : game.VisitingTeam;
        return users is not null && users.UsedPitchers is null;
    }
}
