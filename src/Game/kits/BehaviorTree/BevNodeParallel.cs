
namespace Pralix.Kits;

/// <summary>
/// Ticks every runnable child in the same tick. Under <see cref="E_ParallelFinishCondition.k_PFC_OR"/> it
/// finishes as soon as one child is done; under <see cref="E_ParallelFinishCondition.k_PFC_AND"/> once all are.
/// </summary>
public class BevNodeParallel<T> : BevNode<T>
{
    /// <summary>Each child's latest status; a child not at executing is not ticked again.</summary>
    public BevRunningStatus[] mab_ChildNodeStatus = NewStatuses();

    /// <summary>When the node counts as finished.</summary>
    public E_ParallelFinishCondition me_FinishCondition = E_ParallelFinishCondition.k_PFC_OR;

    /// <summary>A parallel node under <paramref name="parentNode"/>, optionally gated.</summary>
    public BevNodeParallel(BevNode<T>? parentNode, BevNodePrecondition<T>? precondition = null)
        : base(parentNode, precondition)
    {
    }

    /// <summary>Evaluates every child; those that may not run are marked done. True when any may run.</summary>
    protected override bool _DoEvaluate(T input)
    {
        bool any = false;
        for (int i = 0; i < mul_ChildNodeCount; i++)
        {
            bool runnable = Child(i).Evaluate(input);
            mab_ChildNodeStatus[i] = runnable ? BevRunningStatus.k_BRS_Executing : BevRunningStatus.k_BRS_Finish;
            any |= runnable;
        }

        return any;
    }

    /// <inheritdoc />
    protected override BevRunningStatus _DoTick(T input, T output)
    {
        int doneCount = 0;
        for (int i = 0; i < mul_ChildNodeCount; i++)
        {
            if (mab_ChildNodeStatus[i] == BevRunningStatus.k_BRS_Executing)
            {
                mab_ChildNodeStatus[i] = Child(i).Tick(input, output);
            }

            if (mab_ChildNodeStatus[i] != BevRunningStatus.k_BRS_Executing)
            {
                if (me_FinishCondition == E_ParallelFinishCondition.k_PFC_OR)
                {
                    ResetStatuses();
                    return BevRunningStatus.k_BRS_Finish;
                }

                doneCount++;
            }
        }

        if (doneCount == mul_ChildNodeCount)
        {
            ResetStatuses();
            return BevRunningStatus.k_BRS_Finish;
        }

        return BevRunningStatus.k_BRS_Executing;
    }

    /// <inheritdoc />
    protected override void _DoTransition(T input)
    {
        ResetStatuses();
        for (int i = 0; i < mul_ChildNodeCount; i++)
        {
            Child(i).Transition(input);
        }
    }

    private static BevRunningStatus[] NewStatuses()
    {
        var statuses = new BevRunningStatus[k_BLimited_MaxChildNodeCnt];
        Array.Fill(statuses, BevRunningStatus.k_BRS_Executing);
        return statuses;
    }

    private void ResetStatuses() => Array.Fill(mab_ChildNodeStatus, BevRunningStatus.k_BRS_Executing);
}
