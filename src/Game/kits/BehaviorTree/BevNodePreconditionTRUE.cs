
namespace Pralix.Kits;

/// <summary>A precondition that always holds.</summary>
public class BevNodePreconditionTRUE<T> : BevNodePrecondition<T>
{
    /// <inheritdoc />
    public override bool ExternalCondition(T input) => true;
}
