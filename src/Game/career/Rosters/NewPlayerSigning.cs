using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>A player who joins the team (drafted or bought): he goes to the inactive players, then takes the slot he fits best.</summary>
public static class NewPlayerSigning
{
    /// <summary>
    /// Adds player <paramref name="playerId"/> to <paramref name="team"/> and returns the slot he was placed in,
    /// or <see cref="ERosterPositionType.Inactive"/> when he found none. A player already on the team is not added twice.
    /// </summary>
    public static ERosterPositionType Sign(MyTeamData team, StorageManager storage, int playerId)
    {
        if (team.rosterData == null)
        {
            return ERosterPositionType.Inactive;
        }

        ERosterPositionType slot = team.rosterData.GetPosition(playerId);
        if (slot != ERosterPositionType.Inactive || team.IsPlayerInactive(playerId))
        {
            return slot;
        }

        team.AddInactivePlayer(playerId, storage);
        team.AddNewlyAcquiredPlayerToTeam(playerId, out ERosterPositionType placed, storage);
        return placed;
    }
}
