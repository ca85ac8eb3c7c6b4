namespace Pralix.Platform;

/// <summary>Categories of analytics events; the values are sent as integers.</summary>
public enum Flurry
{
    Season = 0,
    Cup = 1,
    QuickMacth = 2,
    BatterChallenge = 3,
    Level = 4,
    Draft = 5,
    TeamCoach = 6,
    Item = 7,
    Task = 8,
    Achievement = 9,
    Charge = 10,
    LTO = 11,
    Field = 12,
    View = 13,
    Tutorial = 14,
    FirstLoading = 15,
    First = 16,
}
