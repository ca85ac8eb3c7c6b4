using Pralix.Career;
using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Kits;

/// <summary>A precondition that never holds.</summary>
public class BevNodePreconditionFALSE<T> : BevNodePrecondition<T>
{
    /// <inheritdoc />
    public override bool ExternalCondition(T input) => false;
}
