using Pralix.Engine.Animation;

namespace Pralix.Art;

/// <summary>
/// The bones of a player body below its "man" object. Outfits and attachments find bones by these paths, so
/// names and nesting are fixed; the rig lists the bones the clips turn, in the order the poses store them.
/// </summary>
public static class PlayerSkeleton
{
    public const string Root = "Root_M";
    public const string BackA = Root + "/BackA_M";
    public const string BackB = BackA + "/BackB_M";
    public const string Chest = BackB + "/Chest_M";
    public const string Neck = Chest + "/Neck_M";
    public const string Head = Neck + "/Head_M";
    public const string ScapulaLeft = Chest + "/Scapula_L";
    public const string ShoulderLeft = ScapulaLeft + "/Shoulder_L";
    public const string ElbowLeft = ShoulderLeft + "/Elbow_L";
    public const string WristLeft = ElbowLeft + "/Wrist_L";
    public const string ScapulaRight = Chest + "/Scapula_R";
    public const string ShoulderRight = ScapulaRight + "/Shoulder_R";
    public const string ElbowRight = ShoulderRight + "/Elbow_R";
    public const string WristRight = ElbowRight + "/Wrist_R";
    public const string HipLeft = Root + "/Hip_L";
    public const string KneeLeft = HipLeft + "/Knee_L";
    public const string AnkleLeft = KneeLeft + "/Ankle_L";
    public const string HipRight = Root + "/Hip_R";
    public const string KneeRight = HipRight + "/Knee_R";
    public const string AnkleRight = KneeRight + "/Ankle_R";

    /// <summary>The bat bone, which no clip turns.</summary>
    public const string Bat = Root + "/qiubang2";

    // Positions of the animated bones in Rig.
    internal const int RootBone = 0;
    internal const int BackABone = 1;
    internal const int BackBBone = 2;
    internal const int ChestBone = 3;
    internal const int NeckBone = 4;
    internal const int ShoulderLeftBone = 5;
    internal const int ElbowLeftBone = 6;
    internal const int WristLeftBone = 7;
    internal const int ShoulderRightBone = 8;
    internal const int ElbowRightBone = 9;
    internal const int WristRightBone = 10;
    internal const int HipLeftBone = 11;
    internal const int KneeLeftBone = 12;
    internal const int HipRightBone = 13;
    internal const int KneeRightBone = 14;

    /// <summary>The bones the clips animate; the root first, since it also moves.</summary>
    public static AnimationRig Rig { get; } = new(
        Root, BackA, BackB, Chest, Neck,
        ShoulderLeft, ElbowLeft, WristLeft,
        ShoulderRight, ElbowRight, WristRight,
        HipLeft, KneeLeft, HipRight, KneeRight);
}
