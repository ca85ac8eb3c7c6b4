namespace Pralix.Data;

/// <summary>The nine coach upgrades of a roster, each stored in the roster field of the same name.</summary>
public enum EUpgradeCategory
{
    HittingCoach = 0,
    BaseCoach = 1,
    Trainer = 2,
    PitchingCoach = 3,
    PitchCalling = 4,
    CatcherArm = 5,
    InfieldHands = 6,
    OutfieldHands = 7,
    OutfieldArms = 8,
}
