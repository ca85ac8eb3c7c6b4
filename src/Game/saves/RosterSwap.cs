using Pralix.Data;

namespace Pralix.Saves;

/// <summary>The exchange of two of the user's players between their places: roster slots or the inactive lists.</summary>
public static class RosterSwap
{
    /// <summary>
    /// Puts <paramref name="b"/> in <paramref name="a"/>'s place and <paramref name="a"/> in <paramref name="b"/>'s.
    /// When one of them is inactive, the other takes the inactive list that suits him.
    /// </summary>
    public static void Swap(MyTeamData team, StorageManager storage, int a, int b)
    {
        RosterData roster = team.rosterData!;
        ERosterPositionType slotA = roster.GetPosition(a);
        ERosterPositionType slotB = roster.GetPosition(b);
        // Two inactive players have no slot to exchange; going on would lose one of them from the lists.
        if (slotA == ERosterPositionType.Inactive && slotB == ERosterPositionType.Inactive)
        {
            return;
        }

        if (slotA == ERosterPositionType.Inactive)
        {
            team.RemoveInactivePlayer(a, storage);
            roster.SetRosterPositionPlayer(a, (int)slotB);
            team.AddInactivePlayer(b, storage);
            return;
        }

        roster.SetRosterPositionPlayer(b, (int)slotA);
        if (slotB == ERosterPositionType.Inactive)
        {
            team.RemoveInactivePlayer(b, storage);
            team.AddInactivePlayer(a, storage);
        }
        else
        {
            roster.SetRosterPositionPlayer(a, (int)slotB);
        }
    }
}
