using Pralix.App;
using Pralix.Data;

namespace Pralix.Saves;

/// <summary>
/// The swaps and placements of a roster: which players fit which slots, who beats whom, and where a
/// newly acquired player and those he displaces end up.
/// </summary>
public sealed partial class RosterData
{
    /// <summary>Whether the player fits the slot: his position is in the slot's accepted set.</summary>
    public bool ValidateInactiveSwap(int inactivePlayerId, int rosterPos, StorageManager storage) =>
        Fits(storage.GetPlayerByID(inactivePlayerId), rosterPos);

    /// <summary>Whether the players of two slots fit each other's slots.</summary>
    public bool ValidateSwap(int pos1, int pos2, StorageManager storage) =>
        ValidateInactiveSwap(GetRosterPositionType(pos1), pos2, storage)
        && ValidateInactiveSwap(GetRosterPositionType(pos2), pos1, storage);

    /// <summary>
    /// The players who may swap into a slot, in the order the swap dialog lists them: the roster's own
    /// players first, then (for a roster slot) the fitting inactive batters and inactive pitchers. For the
    /// inactive "slot", the roster players whose slot the inactive player fits.
    /// </summary>
    public List<int> GetListOfPlayerIDsEligibleToSwapIntoThisPlayersRosterSlot(
        int rosterPos, int strInactivePlayerID, MyTeamData team, StorageManager storage)
    {
        bool fromInactive = rosterPos == (int)ERosterPositionType.Inactive;
        var candidates = new List<int>();
        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (slot == rosterPos)
                continue;
            bool fits = fromInactive
                ? ValidateInactiveSwap(strInactivePlayerID, slot, storage)
                : ValidateSwap(slot, rosterPos, storage);
            if (fits)
                candidates.Add(SlotOf(slot));
        }
        if (!fromInactive)
        {
            AddFitting(candidates, team.inactiveBatter, rosterPos, storage);
            AddFitting(candidates, team.inactivePitcher, rosterPos, storage);
        }
        return candidates;
    }

    /// <summary>
    /// Whether the player beats the one now in the slot: a higher star grade, or on equal grades a
    /// strictly higher rating sum (pitching for a pitcher, batting for anyone else). An unknown or empty
    /// slot is beaten by any known player.
    /// </summary>
    public bool IsPlayerBetterThanPersonCurrentlyInRosterSlot(PlayerData? playerData, int rosterPos, StorageManager storage)
    {
        if (playerData is null)
            return false;
        PlayerData? current = storage.GetPlayerByID(GetRosterPositionType(rosterPos));
        if (current is null)
            return true;
        if (playerData.OverallRating != current.OverallRating)
            return playerData.OverallRating > current.OverallRating;
        return playerData.IsBatter()
            ? BattingSum(playerData) > BattingSum(current)
            : PitchingSum(playerData) > PitchingSum(current);
    }

    /// <summary>
    /// The slot of the weakest player in the slot's family (the substitutes for <see cref="ERosterPositionType.Sub1"/>,
    /// the starters after the ace for <see cref="ERosterPositionType.SP2"/>, the two relievers for
    /// <see cref="ERosterPositionType.RP1"/>, the outfield for an outfield slot with <paramref name="OutFlag"/>);
    /// any other slot is its own family. Ties keep the earlier slot.
    /// </summary>
    public int FindRosterSlotOfWorstPlayerInSimilarSlot(int rosterPos, bool OutFlag, StorageManager storage)
    {
        (int first, int last) = FamilyOf((ERosterPositionType)rosterPos, OutFlag);
        int worst = first;
        for (int slot = first + 1; slot <= last; slot++)
        {
            if (IsPlayerBetterThanPersonCurrentlyInRosterSlot(storage.GetPlayerByID(SlotOf(worst)), slot, storage))
                worst = slot;
        }
        return worst;
    }

    /// <summary>
    /// The slot a player should take when he leaves <paramref name="rosterPosOld"/> (the inactive list for
    /// a new player): the first of his target families whose weakest player he beats; else inactive.
    /// </summary>
    public ERosterPositionType GetMostReasonableRosterSlotForPlayer(int ID, int rosterPosOld, StorageManager storage)
    {
        PlayerData? player = storage.GetPlayerByID(ID);
        if (player is null)
            return ERosterPositionType.Inactive;
        foreach ((ERosterPositionType target, bool outFlag) in RosterPlacementTargets.For((ERosterPositionType)rosterPosOld, player.PlayerPosition))
        {
            int worst = FindRosterSlotOfWorstPlayerInSimilarSlot((int)target, outFlag, storage);
            if (IsPlayerBetterThanPersonCurrentlyInRosterSlot(player, worst, storage))
                return (ERosterPositionType)worst;
        }
        return ERosterPositionType.Inactive;
    }

    /// <summary>
    /// Places a newly acquired player, who is already in the inactive lists of <paramref name="team"/>:
    /// he takes the most reasonable slot, the player he displaces tries the next family down, and so on
    /// until someone finds no better place and stays inactive. True when at least one placement happened;
    /// <paramref name="rosterPosPlaced"/> is the new player's slot, or inactive.
    /// </summary>
    public bool ReorganizeNewlyAcquiredPlayerOntoRosterAsMakesSense(
        MyTeamData team, int strID, out ERosterPositionType rosterPosPlaced, StorageManager storage)
    {
        ERosterPositionType slot = GetMostReasonableRosterSlotForPlayer(strID, (int)ERosterPositionType.Inactive, storage);
        rosterPosPlaced = slot;
        bool placed = false;
        int mover = strID;
        // Each step needs a strictly better player, so the cascade ends.
        while (slot != ERosterPositionType.Inactive)
        {
            int displaced = SlotOf((int)slot);
            if (!TrySwapWithInactive(team, mover, (int)slot, storage))
                break;
            placed = true;
            slot = GetMostReasonableRosterSlotForPlayer(displaced, (int)slot, storage);
            mover = displaced;
        }
        return placed;
    }

    /// <summary>
    /// When the inactive player fits the slot, he takes it and the player who held it joins the inactive
    /// lists of <paramref name="team"/>; otherwise (or when he already holds a slot) nothing changes.
    /// </summary>
    public void SwapWithInactive(MyTeamData team, int inactivePlayerId, int rosterPos, StorageManager storage) =>
        TrySwapWithInactive(team, inactivePlayerId, rosterPos, storage);

    /// <summary>
    /// Orders a freshly generated starting roster: the best starter becomes the ace, and a substitute with
    /// a higher grade than a lineup player who can take his slot exchanges places with him.
    /// </summary>
    public void InitAdjust(StorageManager storage)
    {
        for (int s = (int)ERosterPositionType.SP1; s <= (int)ERosterPositionType.SP5; s++)
        {
            if (GradeAt((int)ERosterPositionType.SP1, storage) < GradeAt(s, storage))
                Exchange((int)ERosterPositionType.SP1, s);
        }
        for (int p = 0; p <= (int)ERosterPositionType.DesignatedHitter; p++)
        {
            for (int q = (int)ERosterPositionType.Sub1; q <= (int)ERosterPositionType.Sub3; q++)
            {
                if (GradeAt(p, storage) < GradeAt(q, storage) && ValidateSwap(p, q, storage))
                    Exchange(p, q);
            }
        }
    }

    private bool TrySwapWithInactive(MyTeamData team, int inactivePlayerId, int rosterPos, StorageManager storage)
    {
        // A player who already holds a slot is not inactive: storing him again would put him in two slots.
        if (!ValidateInactiveSwap(inactivePlayerId, rosterPos, storage) || GetPosition(inactivePlayerId) != ERosterPositionType.Inactive)
            return false;
        int holder = SlotOf(rosterPos);
        // An empty slot has no one to send to the inactive lists.
        if (holder != 0)
            team.AddInactivePlayer(holder, storage);
        team.RemoveInactivePlayer(inactivePlayerId, storage);
        SlotOf(rosterPos) = inactivePlayerId;
        return true;
    }

    private static bool Fits(PlayerData? player, int rosterPos) =>
        player is not null && IsSlot(rosterPos) && (GlobeData.RosterPositionNum[rosterPos] & (int)player.PlayerPosition) != 0;

    private static void AddFitting(List<int> candidates, List<int> inactive, int rosterPos, StorageManager storage)
    {
        foreach (int id in inactive)
        {
            if (Fits(storage.GetPlayerByID(id), rosterPos))
                candidates.Add(id);
        }
    }

    private static (int First, int Last) FamilyOf(ERosterPositionType slot, bool outFlag) => slot switch
    {
        ERosterPositionType.Sub1 => ((int)ERosterPositionType.Sub1, (int)ERosterPositionType.Sub3),
        ERosterPositionType.SP2 => ((int)ERosterPositionType.SP2, (int)ERosterPositionType.SP5),
        ERosterPositionType.RP1 => ((int)ERosterPositionType.RP1, (int)ERosterPositionType.RP2),
        ERosterPositionType.LeftField or ERosterPositionType.CenterField or ERosterPositionType.RightField when outFlag =>
            ((int)ERosterPositionType.LeftField, (int)ERosterPositionType.RightField),
        _ => ((int)slot, (int)slot),
    };

    private static float BattingSum(PlayerData p) => p.PowerRating + p.HittingRating + 0.5f * p.SpeedRating;

    private static float PitchingSum(PlayerData p) => p.ArmRating + p.ControlRating + 1.5f * p.StuffRating;

    private int GradeAt(int slot, StorageManager storage) => storage.GetPlayerByID(SlotOf(slot))?.OverallRating ?? 0;

    private void Exchange(int a, int b) => (SlotOf(a), SlotOf(b)) = (SlotOf(b), SlotOf(a));
}
