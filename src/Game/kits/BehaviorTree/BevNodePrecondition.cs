
namespace Pralix.Kits;

/// <summary>A gate on a behaviour-tree node: the node may run only while the condition holds.</summary>
public class BevNodePrecondition<T>
{
    /// <summary>Whether the gated node may run for this input. The base condition never holds.</summary>
    public virtual bool ExternalCondition(T input) => false;
}
