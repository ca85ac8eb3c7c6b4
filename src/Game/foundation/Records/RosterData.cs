using Pralix.Platform;

namespace Pralix.Foundation;

/// <summary>
/// One club's make-up: name, number and logo, 22 slots of player identifiers in the order of
/// <see cref="ERosterPositionType"/>, and the levels of its nine coach upgrades. The field names are the
/// keys of its saved form.
/// </summary>
public sealed class RosterData
{
    /// <summary>The number of slots; slot numbers run from 0 to 21.</summary>
    internal const int SlotCount = 22;

    /// <summary>Team name; the user's roster carries the user's team name.</summary>
    public string Name = "";

    /// <summary>Team number: 0 for the user.</summary>
    public int ID;

    /// <summary>Logo number; 0 for the user.</summary>
    public int ArtId;

    public int Catcher;
    public int FirstBase;
    public int SecondBase;
    public int ThirdBase;
    public int Shortstop;
    public int LeftField;
    public int CenterField;
    public int RightField;
    public int DesignatedHitter;
    public int Sub1;
    public int Sub2;
    public int Sub3;
    public int SP1;
    public int SP2;
    public int SP3;
    public int SP4;
    public int SP5;
    public int LongRelief;
    public int RP1;
    public int RP2;
    public int SetupMan;
    public int Closer;

    public int PitchingCoach;
    public int HittingCoach;
    public int BaseCoach;
    public int Trainer;
    public int PitchCalling;
    public int CatcherArm;
    public int InfieldHands;
    public int OutfieldHands;
    public int OutfieldArms;

    internal static readonly JsonRecordSchema<RosterData> Json = new JsonRecordSchema<RosterData>()
        .Text("Name", r => r.Name, (r, v) => r.Name = v!)
        .Int("ID", r => r.ID, (r, v) => r.ID = v)
        .Int("ArtId", r => r.ArtId, (r, v) => r.ArtId = v)
        .Int("Catcher", r => r.Catcher, (r, v) => r.Catcher = v)
        .Int("FirstBase", r => r.FirstBase, (r, v) => r.FirstBase = v)
        .Int("SecondBase", r => r.SecondBase, (r, v) => r.SecondBase = v)
        .Int("ThirdBase", r => r.ThirdBase, (r, v) => r.ThirdBase = v)
        .Int("Shortstop", r => r.Shortstop, (r, v) => r.Shortstop = v)
        .Int("LeftField", r => r.LeftField, (r, v) => r.LeftField = v)
        .Int("CenterField", r => r.CenterField, (r, v) => r.CenterField = v)
        .Int("RightField", r => r.RightField, (r, v) => r.RightField = v)
        .Int("DesignatedHitter", r => r.DesignatedHitter, (r, v) => r.DesignatedHitter = v)
        .Int("Sub1", r => r.Sub1, (r, v) => r.Sub1 = v)
        .Int("Sub2", r => r.Sub2, (r, v) => r.Sub2 = v)
        .Int("Sub3", r => r.Sub3, (r, v) => r.Sub3 = v)
        .Int("SP1", r => r.SP1, (r, v) => r.SP1 = v)
        .Int("SP2", r => r.SP2, (r, v) => r.SP2 = v)
        .Int("SP3", r => r.SP3, (r, v) => r.SP3 = v)
        .Int("SP4", r => r.SP4, (r, v) => r.SP4 = v)
        .Int("SP5", r => r.SP5, (r, v) => r.SP5 = v)
        .Int("LongRelief", r => r.LongRelief, (r, v) => r.LongRelief = v)
        .Int("RP1", r => r.RP1, (r, v) => r.RP1 = v)
        .Int("RP2", r => r.RP2, (r, v) => r.RP2 = v)
        .Int("SetupMan", r => r.SetupMan, (r, v) => r.SetupMan = v)
        .Int("Closer", r => r.Closer, (r, v) => r.Closer = v)
        .Int("PitchingCoach", r => r.PitchingCoach, (r, v) => r.PitchingCoach = v)
        .Int("HittingCoach", r => r.HittingCoach, (r, v) => r.HittingCoach = v)
        .Int("BaseCoach", r => r.BaseCoach, (r, v) => r.BaseCoach = v)
        .Int("Trainer", r => r.Trainer, (r, v) => r.Trainer = v)
        .Int("PitchCalling", r => r.PitchCalling, (r, v) => r.PitchCalling = v)
        .Int("CatcherArm", r => r.CatcherArm, (r, v) => r.CatcherArm = v)
        .Int("InfieldHands", r => r.InfieldHands, (r, v) => r.InfieldHands = v)
        .Int("OutfieldHands", r => r.OutfieldHands, (r, v) => r.OutfieldHands = v)
        .Int("OutfieldArms", r => r.OutfieldArms, (r, v) => r.OutfieldArms = v);

    /// <summary>The identifier in a slot; 0 for a slot number outside 0 to 21.</summary>
    public int GetRosterPositionType(int position) => IsSlot(position) ? SlotOf(position) : 0;

    /// <summary>Stores an identifier in a slot; a slot number outside 0 to 21 changes nothing.</summary>
    public void SetRosterPositionPlayer(int id, int rosterPos)
    {
        if (IsSlot(rosterPos))
            SlotOf(rosterPos) = id;
    }

    /// <summary>The first slot holding the identifier, else <see cref="ERosterPositionType.Inactive"/>.</summary>
    public ERosterPositionType GetPosition(int id)
    {
        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (SlotOf(slot) == id)
                return (ERosterPositionType)slot;
        }
        return ERosterPositionType.Inactive;
    }

    /// <summary>One coach upgrade level; 0 for a value outside the enumeration.</summary>
    public int GetUpgradeLevel(EUpgradeCategory upgrade) => IsUpgrade(upgrade) ? UpgradeOf(upgrade) : 0;

    /// <summary>Sets one coach upgrade level; a value outside the enumeration changes nothing.</summary>
    public void SetUpgradeLevel(EUpgradeCategory upgrade, int num)
    {
        if (IsUpgrade(upgrade))
            UpgradeOf(upgrade) = num;
    }

    /// <summary>Sets all nine coach upgrade levels to 0.</summary>
    public void ResetUpgrade()
    {
        for (var upgrade = EUpgradeCategory.HittingCoach; upgrade <= EUpgradeCategory.OutfieldArms; upgrade++)
            UpgradeOf(upgrade) = 0;
    }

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

    /// <summary>The team's batting strength: the mean hitting, power and speed over the twelve batters.</summary>
    public float GetAvgBat(StorageManager storage)
    {
        float sum = 0f;
        for (int slot = 0; slot <= (int)ERosterPositionType.Sub3; slot++)
        {
            PlayerData? p = storage.BatterDataList.getByID(SlotOf(slot));
            if (p is not null)
                sum += p.HittingRating + p.PowerRating + p.SpeedRating;
        }
        return sum / 36f;
    }

    /// <summary>The team's pitching strength: the mean stuff, arm and control over the ten pitchers.</summary>
    public float GetAvgPitch(StorageManager storage)
    {
        float sum = 0f;
        for (int slot = (int)ERosterPositionType.SP1; slot < SlotCount; slot++)
        {
            PlayerData? p = storage.PitcherDataList.getByID(SlotOf(slot));
            if (p is not null)
                sum += p.StuffRating + p.ArmRating + p.ControlRating;
        }
        return sum / 30f;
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

    private static bool IsSlot(int position) => (uint)position < SlotCount;

    private static bool IsUpgrade(EUpgradeCategory upgrade) => upgrade is >= EUpgradeCategory.HittingCoach and <= EUpgradeCategory.OutfieldArms;

    /// <summary>The field of a slot; callers check the range first.</summary>
    private ref int SlotOf(int position)
    {
        switch ((ERosterPositionType)position)
        {
            case ERosterPositionType.Catcher: return ref Catcher;
            case ERosterPositionType.FirstBase: return ref FirstBase;
            case ERosterPositionType.SecondBase: return ref SecondBase;
            case ERosterPositionType.ThirdBase: return ref ThirdBase;
            case ERosterPositionType.Shortstop: return ref Shortstop;
            case ERosterPositionType.LeftField: return ref LeftField;
            case ERosterPositionType.CenterField: return ref CenterField;
            case ERosterPositionType.RightField: return ref RightField;
            case ERosterPositionType.DesignatedHitter: return ref DesignatedHitter;
            case ERosterPositionType.Sub1: return ref Sub1;
            case ERosterPositionType.Sub2: return ref Sub2;
            case ERosterPositionType.Sub3: return ref Sub3;
            case ERosterPositionType.SP1: return ref SP1;
            case ERosterPositionType.SP2: return ref SP2;
            case ERosterPositionType.SP3: return ref SP3;
            case ERosterPositionType.SP4: return ref SP4;
            case ERosterPositionType.SP5: return ref SP5;
            case ERosterPositionType.LongRelief: return ref LongRelief;
            case ERosterPositionType.RP1: return ref RP1;
            case ERosterPositionType.RP2: return ref RP2;
            case ERosterPositionType.SetupMan: return ref SetupMan;
            default: return ref Closer;
        }
    }

    /// <summary>The field of a coach upgrade; callers check the range first.</summary>
    private ref int UpgradeOf(EUpgradeCategory upgrade)
    {
        switch (upgrade)
        {
            case EUpgradeCategory.HittingCoach: return ref HittingCoach;
            case EUpgradeCategory.BaseCoach: return ref BaseCoach;
            case EUpgradeCategory.Trainer: return ref Trainer;
            case EUpgradeCategory.PitchingCoach: return ref PitchingCoach;
            case EUpgradeCategory.PitchCalling: return ref PitchCalling;
            case EUpgradeCategory.CatcherArm: return ref CatcherArm;
            case EUpgradeCategory.InfieldHands: return ref InfieldHands;
            case EUpgradeCategory.OutfieldHands: return ref OutfieldHands;
            default: return ref OutfieldArms;
        }
    }
}
