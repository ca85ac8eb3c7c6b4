using Pralix.Kits;

namespace Pralix.Game.Tests.Kits.BehaviorTree;

/// <summary>
/// A terminal that writes its hooks to the owner's trace and answers each execute with the next scripted
/// status, or with executing once the script is used up.
/// </summary>
internal sealed class ScriptedTerminal : BevNodeTerminal<BevTestOwner>
{
    private readonly Queue<BevRunningStatus> script;

    public ScriptedTerminal(BevNode<BevTestOwner>? parent, string name, params BevRunningStatus[] script)
        : base(parent)
    {
        this.script = new Queue<BevRunningStatus>(script);
        SetDebugName(name);
        parent?.AddChildNode(this);
    }

    /// <summary>A terminal that finishes at every execute.</summary>
    public static ScriptedTerminal Finishing(BevNode<BevTestOwner>? parent, string name)
    {
        var terminal = new ScriptedTerminal(parent, name);
        terminal.FinishAlways = true;
        return terminal;
    }

    public bool FinishAlways { get; set; }

    /// <summary>When set, each execute marks the node finished itself, whatever status it answers.</summary>
    public bool MarksItselfFinished { get; set; }

    protected override void _DoEnter(BevTestOwner input) => input.Trace.Add("enter " + GetDebugName());

    protected override BevRunningStatus _DoExecute(BevTestOwner input, BevTestOwner output)
    {
        input.Trace.Add("exec " + GetDebugName());
        if (MarksItselfFinished)
        {
            me_Status = E_TerminalNodeStaus.k_TNS_Finish;
        }

        if (FinishAlways)
        {
            return BevRunningStatus.k_BRS_Finish;
        }

        return script.Count > 0 ? script.Dequeue() : BevRunningStatus.k_BRS_Executing;
    }

    protected override void _DoExit(BevTestOwner input, BevRunningStatus _ui_ExitID)
    {
        input.Trace.Add("exit " + GetDebugName() + " " + _ui_ExitID);
    }
}
