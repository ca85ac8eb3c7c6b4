using System.Numerics;
using Pralix.Field;

namespace Pralix.Art;

/// <summary>
/// Where the painted parts of the field lie, in the field frame: the diamond is the square from home plate
/// (the origin) to second base at (25, 0, 25), with the mound on its diagonal where the fielders' pitching
/// rubber is. The walls come from <see cref="StadiumGeometry"/>.
/// </summary>
internal static class FieldLayout
{
    /// <summary>Side of the diamond: home plate to first base.</summary>
    public const float BaseDistance = 25f;

    /// <summary>Radius of the dirt arc round the mound that closes the infield.</summary>
    public const float InfieldArcRadius = 26.4f;

    /// <summary>Width of the dirt base paths inside the diamond's sides.</summary>
    public const float BasePathWidth = 1.4f;

    public const float HomeCircleRadius = 3.6f;

    public const float MoundRadius = 2.6f;

    public const float MoundHeight = 0.25f;

    /// <summary>Width of the dirt warning track in front of the walls.</summary>
    public const float WarningTrack = 4f;

    public const float ChalkWidth = 0.1f;

    public const float BaseSize = 0.38f;

    /// <summary>The painted square of the ground texture: from this corner to (GroundMax, GroundMax).</summary>
    public const float GroundMin = -16f;

    public const float GroundMax = 96f;

    public static Vector3 Mound => FieldingManager.PitchingRubberPos;

    /// <summary>First, second and third base: the bags' centres, inside the diamond's corners.</summary>
    public static Vector3[] Bases { get; } =
    {
        new(BaseDistance - BaseSize * 0.5f, 0f, BaseSize * 0.5f),
        new(BaseDistance - BaseSize * 0.5f, 0f, BaseDistance - BaseSize * 0.5f),
        new(BaseSize * 0.5f, 0f, BaseDistance - BaseSize * 0.5f),
    };
}
