using Pralix.Engine;

namespace Pralix.Kits;

/// <summary>
/// Picks one child at random by weight and runs it until it is done or abandoned, then picks again. The
/// selector itself never finishes: a finished child is answered as executing.
/// </summary>
public class BevNodeWeightedRandomSelector<T> : BevNode<T>
{
    /// <summary>Each child's weight, by child index.</summary>
    public float[] weightList = new float[k_BLimited_MaxChildNodeCnt];

    /// <summary>The chosen child; 16 when none is chosen, −1 when the draw picked none.</summary>
    public int mui_CurrentNodeIndex = k_BLimited_InvalidChildNodeIndex;

    // Reused between draws so a redraw does not allocate; sized to the child count.
    private float[] probabilities = Array.Empty<float>();

    /// <summary>A weighted selector under <paramref name="parentNode"/>, optionally gated.</summary>
    public BevNodeWeightedRandomSelector(BevNode<T>? parentNode, BevNodePrecondition<T>? precondition = null)
        : base(parentNode, precondition)
    {
    }

    /// <summary>
    /// Appends a child with its weight and returns this node; when 16 children are held it logs a warning
    /// and returns null.
    /// </summary>
    public BevNodeWeightedRandomSelector<T>? AddChildNode(BevNode<T> childNode, float weight)
    {
        if (mul_ChildNodeCount == k_BLimited_MaxChildNodeCnt)
        {
            Log.Warning("too much children");
            return null;
        }

        weightList[mul_ChildNodeCount] = weight;
        AddChildNode(childNode);
        return this;
    }

    /// <summary>Draws a child when none is chosen; the chosen child must then evaluate true.</summary>
    protected override bool _DoEvaluate(T input)
    {
        if (mui_CurrentNodeIndex == k_BLimited_InvalidChildNodeIndex)
        {
            mui_CurrentNodeIndex = MathUtil.getRandomByProbability(Probabilities());
        }

        return _bCheckIndex(mui_CurrentNodeIndex) && Child(mui_CurrentNodeIndex).Evaluate(input);
    }

    /// <inheritdoc />
    protected override BevRunningStatus _DoTick(T input, T output)
    {
        if (!_bCheckIndex(mui_CurrentNodeIndex))
        {
            return BevRunningStatus.k_BRS_Finish;
        }

        BevRunningStatus status = Child(mui_CurrentNodeIndex).Tick(input, output);
        if (status == BevRunningStatus.k_BRS_Finish)
        {
            mui_CurrentNodeIndex = k_BLimited_InvalidChildNodeIndex;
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

    // The weights of the present children as shares of their sum; all zero when the sum is not positive,
    // so the draw picks no child instead of reading NaN shares.
    private float[] Probabilities()
    {
        if (probabilities.Length != mul_ChildNodeCount)
        {
            probabilities = new float[mul_ChildNodeCount];
        }

        float sum = 0f;
        for (int i = 0; i < mul_ChildNodeCount; i++)
        {
            sum += weightList[i];
        }

        for (int i = 0; i < mul_ChildNodeCount; i++)
        {
            probabilities[i] = sum > 0f ? weightList[i] / sum : 0f;
        }

        return probabilities;
    }
}
