using Pralix.Engine;

namespace Pralix.Kits;

/// <summary>
/// The base of every behaviour-tree node over the data type T (the tree's owner, passed to every node).
/// A node is evaluated (may it run now?), ticked (one step) and transitioned (abandoned, so it cleans up).
/// Children are kept in insertion order, at most <see cref="k_BLimited_MaxChildNodeCnt"/>.
/// </summary>
public class BevNode<T>
{
    /// <summary>The most children one node can hold.</summary>
    public const int k_BLimited_MaxChildNodeCnt = 16;

    /// <summary>The child index that means no child.</summary>
    public const int k_BLimited_InvalidChildNodeIndex = 16;

    /// <summary>The children, in insertion order.</summary>
    public BevNode<T>?[] mao_ChildNodeList = new BevNode<T>?[k_BLimited_MaxChildNodeCnt];

    /// <summary>The number of children (0 to 16).</summary>
    public int mul_ChildNodeCount;

    /// <summary>The parent, or null for the root.</summary>
    public BevNode<T>? mo_ParentNode;

    /// <summary>The optional gate of this node.</summary>
    public BevNodePrecondition<T>? mo_NodePrecondition;

    /// <summary>The terminal node now running below this node.</summary>
    public BevNode<T>? mo_ActiveNode;

    /// <summary>The previous value of <see cref="mo_ActiveNode"/>.</summary>
    public BevNode<T>? mo_LastActiveNode;

    /// <summary>The name shown when debugging.</summary>
    public string mz_DebugName = "UNNAMED";

    /// <summary>A node under <paramref name="parentNode"/>, optionally gated. It is not added to the parent's children.</summary>
    public BevNode(BevNode<T>? parentNode, BevNodePrecondition<T>? precondition = null)
    {
        mo_ParentNode = parentNode;
        mo_NodePrecondition = precondition;
    }

    /// <summary>Appends a child; a node already holding 16 refuses it with a log line. Returns this node.</summary>
    public BevNode<T> AddChildNode(BevNode<T> childNode)
    {
        if (mul_ChildNodeCount == k_BLimited_MaxChildNodeCnt)
        {
            Log.Error("The number of child nodes is up to 16");
            return this;
        }

        mao_ChildNodeList[mul_ChildNodeCount] = childNode;
        mul_ChildNodeCount++;
        return this;
    }

    /// <summary>Whether this node may run now: its precondition (if any) holds and its own test passes.</summary>
    public bool Evaluate(T input)
    {
        bool gateOpen = mo_NodePrecondition == null || mo_NodePrecondition.ExternalCondition(input);
        return gateOpen && _DoEvaluate(input);
    }

    /// <summary>Runs one step.</summary>
    public BevRunningStatus Tick(T input, T output) => _DoTick(input, output);

    /// <summary>Abandons the node, letting whatever runs below it clean up.</summary>
    public void Transition(T input) => _DoTransition(input);

    /// <summary>Records <paramref name="node"/> as the running terminal here and on every ancestor up to the root.</summary>
    public void SetActiveNode(BevNode<T>? node)
    {
        mo_LastActiveNode = mo_ActiveNode;
        mo_ActiveNode = node;
        mo_ParentNode?.SetActiveNode(node);
    }

    /// <summary>Sets the gate. Returns this node.</summary>
    public BevNode<T> SetNodePrecondition(BevNodePrecondition<T>? precondition)
    {
        mo_NodePrecondition = precondition;
        return this;
    }

    /// <summary>Sets the debug name. Returns this node.</summary>
    public BevNode<T> SetDebugName(string debugName)
    {
        mz_DebugName = debugName;
        return this;
    }

    /// <summary>The debug name.</summary>
    public string GetDebugName() => mz_DebugName;

    /// <summary>The terminal node now running below this node.</summary>
    public BevNode<T>? oGetActiveNode() => mo_ActiveNode;

    /// <summary>The terminal node that ran below this node before the current one.</summary>
    public BevNode<T>? oGetLastActiveNode() => mo_LastActiveNode;

    /// <summary>This node's own test, after the precondition. The base passes.</summary>
    protected virtual bool _DoEvaluate(T input) => true;

    /// <summary>This node's own step. The base finishes at once.</summary>
    protected virtual BevRunningStatus _DoTick(T input, T output) => BevRunningStatus.k_BRS_Finish;

    /// <summary>This node's own clean-up when abandoned. The base does nothing.</summary>
    protected virtual void _DoTransition(T input)
    {
    }

    /// <summary>Whether <paramref name="index"/> names one of the children.</summary>
    protected bool _bCheckIndex(int index) => index >= 0 && index < mul_ChildNodeCount;

    /// <summary>The child at a valid index.</summary>
    protected BevNode<T> Child(int index) => mao_ChildNodeList[index]!;

    /// <summary>Abandons the child at <paramref name="index"/>, when it names one, and sets the index to no child.</summary>
    protected void TransitionChild(ref int index, T input)
    {
        if (_bCheckIndex(index))
        {
            Child(index).Transition(input);
        }

        index = k_BLimited_InvalidChildNodeIndex;
    }
}
