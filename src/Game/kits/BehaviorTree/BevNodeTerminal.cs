
namespace Pralix.Kits;

/// <summary>
/// A leaf that does the actual work through three hooks: <see cref="_DoEnter"/> on its first tick,
/// <see cref="_DoExecute"/> on every tick, and <see cref="_DoExit"/> when it finishes or is abandoned.
/// </summary>
public class BevNodeTerminal<T> : BevNode<T>
{
    /// <summary>Where the node stands in its enter, execute, exit cycle.</summary>
    public E_TerminalNodeStaus me_Status = E_TerminalNodeStaus.k_TNS_Ready;

    /// <summary>Whether the node has entered and still owes an exit.</summary>
    public bool mb_NeedExit;

    /// <summary>A terminal under <paramref name="parentNode"/>, optionally gated.</summary>
    public BevNodeTerminal(BevNode<T>? parentNode, BevNodePrecondition<T>? precondition = null)
        : base(parentNode, precondition)
    {
    }

    /// <inheritdoc />
    protected override BevRunningStatus _DoTick(T input, T output)
    {
        BevRunningStatus result = BevRunningStatus.k_BRS_Finish;
        if (me_Status == E_TerminalNodeStaus.k_TNS_Ready)
        {
            _DoEnter(input);
            me_Status = E_TerminalNodeStaus.k_TNS_Running;
            mb_NeedExit = true;
            SetActiveNode(this);
        }

        if (me_Status == E_TerminalNodeStaus.k_TNS_Running)
        {
            result = _DoExecute(input, output);
            SetActiveNode(this);
            if (result == BevRunningStatus.k_BRS_Finish || result < 0)
            {
                me_Status = E_TerminalNodeStaus.k_TNS_Finish;
            }
            else if (me_Status != E_TerminalNodeStaus.k_TNS_Finish)
            {
                return result;
            }
        }

        if (me_Status != E_TerminalNodeStaus.k_TNS_Finish)
        {
            return BevRunningStatus.k_BRS_Finish;
        }

        if (mb_NeedExit)
        {
            _DoExit(input, result);
        }

        me_Status = E_TerminalNodeStaus.k_TNS_Ready;
        mb_NeedExit = false;
        SetActiveNode(null);
        return result;
    }

    /// <inheritdoc />
    protected override void _DoTransition(T input)
    {
        if (mb_NeedExit)
        {
            _DoExit(input, BevRunningStatus.k_BRS_ERROR_Transition);
        }

        SetActiveNode(null);
        mb_NeedExit = false;
        me_Status = E_TerminalNodeStaus.k_TNS_Ready;
    }

    /// <summary>Runs on the first tick after the node was ready. The base does nothing.</summary>
    protected virtual void _DoEnter(T input)
    {
    }

    /// <summary>One step of the work. The base finishes at once.</summary>
    protected virtual BevRunningStatus _DoExecute(T input, T output) => BevRunningStatus.k_BRS_Finish;

    /// <summary>
    /// Runs when the node finishes (with the last step's status) or is abandoned (with
    /// <see cref="BevRunningStatus.k_BRS_ERROR_Transition"/>). The base does nothing.
    /// </summary>
    protected virtual void _DoExit(T input, BevRunningStatus _ui_ExitID)
    {
    }
}
