
namespace Pralix.Kits;

/// <summary>
/// A sticky priority selector: it keeps the child it chose while that child may still run, and only then
/// looks for the first runnable child in order.
/// </summary>
public class BevNodeNonePrioritySelector<T> : BevNodePrioritySelector<T>
{
    /// <summary>A sticky selector under <paramref name="parentNode"/>, optionally gated.</summary>
    public BevNodeNonePrioritySelector(BevNode<T>? parentNode, BevNodePrecondition<T>? precondition = null)
        : base(parentNode, precondition)
    {
    }

    /// <inheritdoc />
    protected override bool _DoEvaluate(T input)
    {
        if (_bCheckIndex(mui_CurrentSelectIndex) && Child(mui_CurrentSelectIndex).Evaluate(input))
        {
            return true;
        }

        return base._DoEvaluate(input);
    }
}
