namespace Pralix.Saves;

/// <summary>The grades of an achievement; the numbers are what the save holds.</summary>
public enum EUserAchievementLevel
{
    None = 0,
    Bronze = 1,
    Silver = 2,
    Gold = 3,
}
