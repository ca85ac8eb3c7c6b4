
namespace Pralix.Kits;

/// <summary>
/// Runs the first child, in order, that may run now. When a higher child becomes runnable the running one
/// is transitioned before the new one is ticked.
/// </summary>
public class BevNodePrioritySelector<T> : BevNode<T>
{
    /// <summary>The child chosen by the latest evaluation.</summary>
    public int mui_CurrentSelectIndex = k_BLimited_InvalidChildNodeIndex;

    /// <summary>The child that ran in the latest tick.</summary>
    public int mui_LastSelectIndex = k_BLimited_InvalidChildNodeIndex;

    /// <summary>A selector under <paramref name="parentNode"/>, optionally gated.</summary>
    public BevNodePrioritySelector(BevNode<T>? parentNode, BevNodePrecondition<T>? precondition = null)
        : base(parentNode, precondition)
    {
    }

    /// <inheritdoc />
    protected override bool _DoEvaluate(T input)
    {
        mui_CurrentSelectIndex = k_BLimited_InvalidChildNodeIndex;
        for (int i = 0; i < mul_ChildNodeCount; i++)
        {
            if (Child(i).Evaluate(input))
            {
                mui_CurrentSelectIndex = i;
                return true;
            }
        }

        return false;
    }

    /// <inheritdoc />
    protected override BevRunningStatus _DoTick(T input, T output)
    {
        if (_bCheckIndex(mui_CurrentSelectIndex) && mui_CurrentSelectIndex != mui_LastSelectIndex)
        {
            if (_bCheckIndex(mui_LastSelectIndex))
            {
                Child(mui_LastSelectIndex).Transition(input);
            }

            mui_LastSelectIndex = mui_CurrentSelectIndex;
        }

        if (!_bCheckIndex(mui_LastSelectIndex))
        {
            return BevRunningStatus.k_BRS_Finish;
        }

        BevRunningStatus status = Child(mui_LastSelectIndex).Tick(input, output);
        if (status != BevRunningStatus.k_BRS_Executing)
        {
            mui_LastSelectIndex = k_BLimited_InvalidChildNodeIndex;
        }

        return status;
    }

    /// <inheritdoc />
    protected override void _DoTransition(T input) => TransitionChild(ref mui_LastSelectIndex, input);
}
