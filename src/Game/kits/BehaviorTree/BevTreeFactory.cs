
namespace Pralix.Kits;

/// <summary>Builds composite nodes under a parent: each is made with its parent, appended to it and named.</summary>
public static class BevTreeFactory<T>
{
    /// <summary>A priority selector under <paramref name="parent"/> (none for a root).</summary>
    public static BevNodePrioritySelector<T> CreatePrioritySelectorNode(BevNode<T>? parent, string debugName)
    {
        return Attach(new BevNodePrioritySelector<T>(parent), parent, debugName);
    }

    /// <summary>A sticky priority selector under <paramref name="parent"/> (none for a root).</summary>
    public static BevNodeNonePrioritySelector<T> CreateNonePrioritySelectorNode(BevNode<T>? parent, string debugName)
    {
        return Attach(new BevNodeNonePrioritySelector<T>(parent), parent, debugName);
    }

    /// <summary>A sequence under <paramref name="parent"/> (none for a root).</summary>
    public static BevNodeSequence<T> CreateSequenceNode(BevNode<T>? parent, string debugName)
    {
        return Attach(new BevNodeSequence<T>(parent), parent, debugName);
    }

    /// <summary>A parallel node with its finish condition under <paramref name="parent"/> (none for a root).</summary>
    public static BevNodeParallel<T> CreateParallelNode(
        BevNode<T>? parent, E_ParallelFinishCondition condition, string debugName)
    {
        var node = new BevNodeParallel<T>(parent) { me_FinishCondition = condition };
        return Attach(node, parent, debugName);
    }

    private static TNode Attach<TNode>(TNode node, BevNode<T>? parent, string debugName)
        where TNode : BevNode<T>
    {
        parent?.AddChildNode(node);
        node.SetDebugName(debugName);
        return node;
    }
}
