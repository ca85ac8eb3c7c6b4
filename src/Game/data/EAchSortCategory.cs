namespace Pralix.Data;

/// <summary>The sort category of an achievement.</summary>
public enum EAchSortCategory
{
    Beginner = 0,
    Advanced = 1,
    Expert = 2,
    Insane = 3,
    Impossible = 4,
}
