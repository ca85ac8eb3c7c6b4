
namespace Pralix.Kits;

/// <summary>When a parallel node counts as finished.</summary>
public enum E_ParallelFinishCondition
{
    /// <summary>As soon as any child finishes.</summary>
    k_PFC_OR = 1,

    /// <summary>Once every child has finished.</summary>
    k_PFC_AND = 2,
}
