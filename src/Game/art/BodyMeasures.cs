namespace Pralix.Art;

/// <summary>
/// Sizes of a player body in metres, an adult ball player about 1.85 m tall, shared by the skeleton builder and
/// the poses (which stand the feet on the ground from the leg lengths).
/// </summary>
internal static class BodyMeasures
{
    public const float Height = 1.85f;

    /// <summary>Height of the root (the pelvis) above the ground when standing straight.</summary>
    public const float RootHeight = 1.0f;

    /// <summary>How far the hip joints sit below and beside the root.</summary>
    public const float HipDrop = 0.05f;
    public const float HipSide = 0.1f;

    public const float Thigh = 0.45f;
    public const float Shin = 0.42f;

    /// <summary>Height of the ankle joint above the sole.</summary>
    public const float Ankle = 0.08f;

    public const float LowerBack = 0.1f;
    public const float UpperBack = 0.15f;
    public const float Chest = 0.15f;
    public const float Neck = 0.14f;
    public const float HeadBase = 0.1f;
    public const float HeadDiameter = 0.23f;

    /// <summary>Where the shoulder joints sit: above the chest bone and out to each side.</summary>
    public const float ShoulderRise = 0.1f;
    public const float ScapulaSide = 0.08f;
    public const float ShoulderSide = 0.12f;

    public const float UpperArm = 0.3f;
    public const float Forearm = 0.26f;
}
