
namespace Pralix.Kits;

/// <summary>The negation of another precondition.</summary>
public class BevNodePreconditionNOT<T> : BevNodePrecondition<T>
{
    /// <summary>The negated condition.</summary>
    public BevNodePrecondition<T> m_lhs;

    /// <summary>Negates <paramref name="lhs"/>.</summary>
    public BevNodePreconditionNOT(BevNodePrecondition<T> lhs) => m_lhs = lhs;

    /// <inheritdoc />
    public override bool ExternalCondition(T input) => !m_lhs.ExternalCondition(input);
}
