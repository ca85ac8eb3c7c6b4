
namespace Pralix.Kits;

/// <summary>Two preconditions joined: Holds when either holds; the right side is tested only when the left fails.</summary>
public class BevNodePreconditionOR<T> : BevNodePrecondition<T>
{
    /// <summary>The left operand.</summary>
    public BevNodePrecondition<T> m_lhs;

    /// <summary>The right operand.</summary>
    public BevNodePrecondition<T> m_rhs;

    /// <summary>Joins <paramref name="lhs"/> and <paramref name="rhs"/>.</summary>
    public BevNodePreconditionOR(BevNodePrecondition<T> lhs, BevNodePrecondition<T> rhs)
    {
        m_lhs = lhs;
        m_rhs = rhs;
    }

    /// <inheritdoc />
    public override bool ExternalCondition(T input) => m_lhs.ExternalCondition(input) || m_rhs.ExternalCondition(input);
}
