
namespace Pralix.Kits;

/// <summary>The result of ticking a behaviour-tree node.</summary>
public enum BevRunningStatus
{
    /// <summary>The node failed and was abandoned.</summary>
    k_BRS_ERROR_Transition = -1,

    /// <summary>The node is still running and wants more ticks.</summary>
    k_BRS_Executing = 0,

    /// <summary>The node has finished its work.</summary>
    k_BRS_Finish = 1,
}
