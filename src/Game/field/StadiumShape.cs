namespace Pralix.Field;

/// <summary>The collider a stadium piece becomes.</summary>
public enum StadiumShape
{
    Box,
    Capsule,
}
