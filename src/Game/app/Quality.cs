namespace Pralix.App;

/// <summary>Device quality tiers. Callers compare tiers by value (for example "at Low or below").</summary>
public enum Quality
{
    Worst = 0,
    Low = 100,
    Medium = 200,
    High = 300,
}
