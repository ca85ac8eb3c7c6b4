using Pralix.Career;
using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Kits;

/// <summary>A precondition that always holds.</summary>
public class BevNodePreconditionTRUE<T> : BevNodePrecondition<T>
{
    /// <inheritdoc />
    public override bool ExternalCondition(T input) => true;
}
