using Pralix.Data;
using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>
/// One club's make-up: name, number and logo, 22 slots of player identifiers in the order of
/// <see cref="ERosterPositionType"/>, and the levels of its nine coach upgrades. The field names are the
/// keys of its saved form.
/// </summary>
public sealed partial class RosterData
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
