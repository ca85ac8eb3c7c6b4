namespace Pralix.Saves;

/// <summary>The kind of season: 30 regular games or 8.</summary>
public enum SeasonType
{
    LONG = 0,
    SHORT = 1,
}
