
namespace Pralix.Kits;

/// <summary>A precondition that never holds.</summary>
public class BevNodePreconditionFALSE<T> : BevNodePrecondition<T>
{
    /// <inheritdoc />
    public override bool ExternalCondition(T input) => false;
}
