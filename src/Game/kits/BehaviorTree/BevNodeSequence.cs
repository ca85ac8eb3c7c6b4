
namespace Pralix.Kits;

/// <summary>Runs its children one after another, one child per tick; finishes when the last one finishes.</summary>
public class BevNodeSequence<T> : BevNode<T>
{
    /// <summary>The child now running, or 16 before the first.</summary>
    public int mui_CurrentNodeIndex = k_BLimited_InvalidChildNodeIndex;

    /// <summary>A sequence under <paramref name="parentNode"/>, optionally gated.</summary>
    public BevNodeSequence(BevNode<T>? parentNode, BevNodePrecondition<T>? precondition = null)
        : base(parentNode, precondition)
    {
    }

    /// <inheritdoc />
    protected override bool _DoEvaluate(T input)
    {
        int index = mui_CurrentNodeIndex == k_BLimited_InvalidChildNodeIndex ? 0 : mui_CurrentNodeIndex;
        return _bCheckIndex(index) && Child(index).Evaluate(input);
    }

    /// <inheritdoc />
    protected override BevRunningStatus _DoTick(T input, T output)
    {
        if (mui_CurrentNodeIndex == k_BLimited_InvalidChildNodeIndex)
        {
            mui_CurrentNodeIndex = 0;
        }

        if (!_bCheckIndex(mui_CurrentNodeIndex))
        {
            // Nothing to run (no children): an empty sequence is done.
            mui_CurrentNodeIndex = k_BLimited_InvalidChildNodeIndex;
            return BevRunningStatus.k_BRS_Finish;
        }

        BevRunningStatus status = Child(mui_CurrentNodeIndex).Tick(input, output);
        if (status == BevRunningStatus.k_BRS_Finish)
        {
            mui_CurrentNodeIndex++;
            if (mui_CurrentNodeIndex == mul_ChildNodeCount)
            {
                mui_CurrentNodeIndex = k_BLimited_InvalidChildNodeIndex;
                return BevRunningStatus.k_BRS_Finish;
            }

            return BevRunningStatus.k_BRS_Executing;
        }

        if (status < 0)
        {
            mui_CurrentNodeIndex = k_BLimited_InvalidChildNodeIndex;
        }

        return status;
    }

    /// <inheritdoc />
    protected override void _DoTransition(T input) => TransitionChild(ref mui_CurrentNodeIndex, input);
}
