namespace Pralix.Game.Tests.Kits.BehaviorTree;

/// <summary>The data a test tree works on: switches the conditions read, and a trace of what the nodes did.</summary>
internal sealed class BevTestOwner
{
    public HashSet<string> On { get; } = new(StringComparer.Ordinal);

    public List<string> Trace { get; } = new();
}
