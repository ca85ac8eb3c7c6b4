namespace Pralix.Field;

/// <summary>Where a batted ball went, as far as the ball has seen: from its first ground contact and what it touched.</summary>
public enum BallStatus
{
    InAir = 0,
    LandedFair = 1,
    WallFair = 2,
    HomeRunDouble = 3,
    HomeRun = 4,
    LandedFoul = 5,
    WallFoul = 6,
    OverWallFoul = 7,
}
