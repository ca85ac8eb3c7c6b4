
namespace Pralix.Kits;

/// <summary>Where a terminal node stands in its enter, execute, exit cycle.</summary>
public enum E_TerminalNodeStaus
{
    /// <summary>Not entered; the next tick enters it.</summary>
    k_TNS_Ready = 1,

    /// <summary>Entered and executing.</summary>
    k_TNS_Running = 2,

    /// <summary>Done; the tick in progress exits it.</summary>
    k_TNS_Finish = 3,
}
