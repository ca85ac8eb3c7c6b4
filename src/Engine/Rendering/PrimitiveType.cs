namespace Pralix.Engine;

/// <summary>The simple shapes the engine builds in code.</summary>
public enum PrimitiveType
{
    /// <summary>A ball of diameter 1.</summary>
    Sphere,

    /// <summary>A capsule 2 tall and 1 across, along y.</summary>
    Capsule,

    /// <summary>A cylinder 2 tall and 1 across, along y, with closed ends.</summary>
    Cylinder,

    /// <summary>A cube of side 1.</summary>
    Cube,

    /// <summary>A flat 10 × 10 square in the xz plane, facing +y.</summary>
    Plane,
}
