namespace Pralix.Field;

/// <summary>What a stadium piece is made of, which decides its bounce and friction.</summary>
public enum StadiumSurface
{
    /// <summary>The playing surface.</summary>
    Turf,

    /// <summary>Padded walls and the poles.</summary>
    Padding,

    /// <summary>Zones the ball only passes through: the air over the fence and over the stands.</summary>
    Air,
}
