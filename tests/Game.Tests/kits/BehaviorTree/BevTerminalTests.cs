/*
 * Follows a terminal node through its life: the first tick enters and executes it, later ticks
 * only execute, and finishing, failing or a transition exits it. ScriptedTerminal records these
 * hooks in the owner's trace, and the tests compare that trace with the status fields and with the
 * active node its ancestors report.
 */
using Pralix.Kits;

namespace Pralix.Game.Tests.Kits.BehaviorTree;

public sealed class BevTerminalTests
{
    [Theory]
    [InlineData(BevRunningStatus.k_BRS_Executing, BevRunningStatus.k_BRS_Executing, "")]
    [InlineData(BevRunningStatus.k_BRS_Finish, BevRunningStatus.k_BRS_Finish, "exit t k_BRS_Finish")]
    [InlineData(BevRunningStatus.k_BRS_ERROR_Transition, BevRunningStatus.k_BRS_ERROR_Transition, "exit t k_BRS_ERROR_Transition")]
    public void FirstTickEntersExecutesAndExitsWhenDone(BevRunningStatus executes, BevRunningStatus answers, string exit)
    {
        var owner = new BevTestOwner();
        var terminal = new ScriptedTerminal(null, "t", executes);

        Assert.Equal(answers, terminal.Tick(owner, owner));

        var expected = new List<string> { "enter t", "exec t" };
        if (exit.Length > 0)
        {
            expected.Add(exit);
        }

        Assert.Equal(expected, owner.Trace);
        // Finish and error both return the node to Ready within the same tick. Executing leaves it
        // Running with an exit still owed.
        bool done = answers != BevRunningStatus.k_BRS_Executing;
        Assert.Equal(done ? E_TerminalNodeStaus.k_TNS_Ready : E_TerminalNodeStaus.k_TNS_Running, terminal.me_Status);
        Assert.Equal(!done, terminal.mb_NeedExit);
    }

    [Fact]
    public void AHookThatMarksTheNodeFinishedExitsItWithTheStatusItAnswered()
    {
        var owner = new BevTestOwner();
        // The hook sets me_Status to finished while answering Executing. The node exits in that
        // tick because of the field, but the exit hook receives the answered status.
        var terminal = new ScriptedTerminal(null, "t", BevRunningStatus.k_BRS_Executing) { MarksItselfFinished = true };

        Assert.Equal(BevRunningStatus.k_BRS_Executing, terminal.Tick(owner, owner));

        Assert.Equal(new[] { "enter t", "exec t", "exit t k_BRS_Executing" }, owner.Trace);
        Assert.Equal(E_TerminalNodeStaus.k_TNS_Ready, terminal.me_Status);
        Assert.False(terminal.mb_NeedExit);
    }

    [Fact]
    public void RunningTerminalIsTheActiveNodeOfItsAncestorsUntilItFinishes()
    {
        var owner = new BevTestOwner();
        var root = new BevNodeSequence<BevTestOwner>(null);
        var middle = new BevNodeSequence<BevTestOwner>(root);
        // The sequence constructor only stores the parent, so middle is added by hand, whereas the
        // terminal below adds itself.
        root.AddChildNode(middle);
        var terminal = new ScriptedTerminal(middle, "t", BevRunningStatus.k_BRS_Executing, BevRunningStatus.k_BRS_Finish);

        terminal.Tick(owner, owner);
        // Ticking the terminal directly is enough, because it reports itself up the parent links
        // to middle and root.
        Assert.Same(terminal, root.oGetActiveNode());
        Assert.Same(terminal, middle.oGetActiveNode());

        terminal.Tick(owner, owner);
        Assert.Null(root.oGetActiveNode());
        // Finishing clears the active node but leaves the last active one readable.
        Assert.Same(terminal, root.oGetLastActiveNode());
        Assert.Equal(new[] { "enter t", "exec t", "exec t", "exit t k_BRS_Finish" }, owner.Trace);
    }

    [Fact]
    public void TransitionExitsOnlyAnEnteredTerminalAndMakesItReadyAgain()
    {
        var owner = new BevTestOwner();
        var terminal = new ScriptedTerminal(null, "t");

        // Nothing has been entered yet, so this transition leaves no trace. The later one exits
        // the running node, and the tick after it enters again.
        terminal.Transition(owner);
        terminal.Tick(owner, owner);
        terminal.Transition(owner);
        terminal.Tick(owner, owner);

        Assert.Equal(new[] { "enter t", "exec t", "exit t k_BRS_ERROR_Transition", "enter t", "exec t" }, owner.Trace);
    }
}
