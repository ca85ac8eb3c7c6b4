/*
 * Drives sequence, parallel and selector nodes by hand and compares the statuses they answer, and
 * the enter, exec and exit lines their children leave in the owner's trace. A ScriptedTerminal
 * adds itself to the parent it is given, so the order of construction is the order of the
 * children. Step does the usual Evaluate and then Tick, while FlagCondition gates open and close
 * through owner.On. xUnit builds a new instance of the class for each test, so the trace and the
 * switches start empty.
 */
using Pralix.Engine;
using Pralix.Kits;

namespace Pralix.Game.Tests.Kits.BehaviorTree;

public sealed class BevCompositeTests
{
    private const BevRunningStatus Executing = BevRunningStatus.k_BRS_Executing;
    private const BevRunningStatus Finish = BevRunningStatus.k_BRS_Finish;
    private const BevRunningStatus Error = BevRunningStatus.k_BRS_ERROR_Transition;

    private readonly BevTestOwner owner = new();

    [Fact]
    public void SequenceRunsOneChildPerTickAndFinishesWithTheLast()
    {
        var sequence = new BevNodeSequence<BevTestOwner>(null);
        ScriptedTerminal.Finishing(sequence, "a");
        ScriptedTerminal.Finishing(sequence, "b");
        ScriptedTerminal.Finishing(sequence, "c");

        // The children a and b each finish in their own tick, yet the sequence answers Executing
        // until c, its last child, finishes. The fourth tick begins again at a.
        Assert.Equal(new[] { Executing, Executing, Finish, Executing }, Step(sequence, 4));
        Assert.Equal(
            new[] { "exec a", "exec b", "exec c", "exec a" },
            owner.Trace.Where(line => line.StartsWith("exec", StringComparison.Ordinal)));
    }

    [Fact]
    public void SequenceStartsOverAfterAChildFails()
    {
        var sequence = new BevNodeSequence<BevTestOwner>(null);
        ScriptedTerminal.Finishing(sequence, "a");
        new ScriptedTerminal(sequence, "b", Error);
        ScriptedTerminal.Finishing(sequence, "c");

        // The error from b is passed up in the second tick and sends the sequence back to its
        // first child, so the third tick runs a again and c is not reached.
        Assert.Equal(new[] { Executing, Error, Executing }, Step(sequence, 3));
        Assert.DoesNotContain("exec c", owner.Trace);
        Assert.Equal(2, owner.Trace.Count(line => line == "exec a"));
    }

    [Fact]
    public void SequenceEvaluatesOnlyItsCurrentChild()
    {
        var sequence = new BevNodeSequence<BevTestOwner>(null);
        ScriptedTerminal.Finishing(sequence, "a");
        new ScriptedTerminal(sequence, "b").SetNodePrecondition(new FlagCondition("b"));

        Assert.True(sequence.Evaluate(owner));
        // This tick finishes a and moves the sequence on to b, whose switch is off. The next
        // Evaluate therefore fails although a, with no gate, would still pass.
        sequence.Tick(owner, owner);
        Assert.False(sequence.Evaluate(owner));
        // With no children there is no current child to ask, so the answer is false.
        Assert.False(new BevNodeSequence<BevTestOwner>(null).Evaluate(owner));
    }

    [Fact]
    public void OrParallelFinishesInTheTickItsFirstChildFinishes()
    {
        var parallel = new BevNodeParallel<BevTestOwner>(null);
        ScriptedTerminal.Finishing(parallel, "a");
        new ScriptedTerminal(parallel, "b");

        Assert.True(parallel.Evaluate(owner));
        Assert.Equal(Finish, parallel.Tick(owner, owner));
        // The finish condition is left at its default here. Once a finishes, b is not even
        // entered, which is why the trace has no line for it.
        Assert.Equal(new[] { "enter a", "exec a", "exit a k_BRS_Finish" }, owner.Trace);
    }

    [Fact]
    public void AndParallelWaitsForEveryChildAndTicksNoChildThatIsDone()
    {
        var parallel = new BevNodeParallel<BevTestOwner>(null) { me_FinishCondition = E_ParallelFinishCondition.k_PFC_AND };
        ScriptedTerminal.Finishing(parallel, "a");
        new ScriptedTerminal(parallel, "b", Executing, Executing, Finish);
        new ScriptedTerminal(parallel, "gated").SetNodePrecondition(new FlagCondition("gated"));

        // Evaluate runs once and the three ticks follow without it, because it is Evaluate that
        // marks each child as runnable or done. The child whose gate is shut counts as done from
        // the start and does not hold back the AND.
        Assert.True(parallel.Evaluate(owner));
        // The child a finishes in the first tick and is skipped afterwards, while b needs three,
        // so the parallel finishes in the third.
        Assert.Equal(new[] { Executing, Executing, Finish }, Step(parallel, 3, evaluate: false));
        Assert.Equal(1, owner.Trace.Count(line => line == "exec a"));
        Assert.Equal(3, owner.Trace.Count(line => line == "exec b"));
        Assert.DoesNotContain("enter gated", owner.Trace);
        // Finishing puts each status slot back to Executing, so that a child done in this run is
        // not skipped in the next.
        Assert.All(parallel.mab_ChildNodeStatus, status => Assert.Equal(Executing, status));
    }

    [Fact]
    public void ParallelEvaluatesTrueWhenAnyChildMayRun()
    {
        var parallel = new BevNodeParallel<BevTestOwner>(null);
        new ScriptedTerminal(parallel, "x").SetNodePrecondition(new FlagCondition("x"));
        new ScriptedTerminal(parallel, "y").SetNodePrecondition(new FlagCondition("y"));

        Assert.False(parallel.Evaluate(owner));
        owner.On.Add("y");
        Assert.True(parallel.Evaluate(owner));
        // Evaluate notes its result for each child: x may not run and is marked Finish, y may and
        // is marked Executing. Tick reads these marks.
        Assert.Equal(new[] { Finish, Executing }, parallel.mab_ChildNodeStatus.Take(2));
        // A parallel without children has nothing to wait for and finishes at once.
        Assert.Equal(Finish, new BevNodeParallel<BevTestOwner>(null).Tick(owner, owner));
    }

    [Fact]
    public void PrioritySelectorTransitionsTheRunningChildBeforeTickingAHigherOne()
    {
        var selector = new BevNodePrioritySelector<BevTestOwner>(null);
        BuildThreeGatedChildren(selector);
        // No switch is on, so c0 and c1 are shut and the ungated c2 is chosen.
        Step(selector, 1);

        owner.On.Add("c0");
        Step(selector, 1);

        // The exit of c2 must come before the entry of c0, so that two children are not entered at
        // the same time. The exit status shows that c2 was interrupted and did not finish.
        Assert.Equal(
            new[] { "enter c2", "exec c2", "exit c2 k_BRS_ERROR_Transition", "enter c0", "exec c0" },
            owner.Trace);
    }

    [Fact]
    public void StickySelectorKeepsItsChildWhileThatChildMayStillRun()
    {
        var selector = new BevNodeNonePrioritySelector<BevTestOwner>(null);
        BuildThreeGatedChildren(selector);
        owner.On.Add("c2");
        Step(selector, 1);

        // Opening c0 changes nothing while the gate of c2 still holds. Only when c2 is shut does
        // the selector look again from the first child and move to c0.
        owner.On.Add("c0");
        Step(selector, 1);
        owner.On.Remove("c2");
        Step(selector, 1);

        Assert.Equal(
            new[] { "enter c2", "exec c2", "exec c2", "exit c2 k_BRS_ERROR_Transition", "enter c0", "exec c0" },
            owner.Trace);
    }

    [Fact]
    public void PrioritySelectorChoosesAgainAfterItsChildIsDone()
    {
        var selector = new BevNodePrioritySelector<BevTestOwner>(null);
        ScriptedTerminal.Finishing(selector, "a");

        // The child finishes in each tick, so the second Evaluate has to choose afresh and finds
        // the same child again.
        Assert.Equal(new[] { Finish, Finish }, Step(selector, 2));
        Assert.Equal(Finish, new BevNodePrioritySelector<BevTestOwner>(null).Tick(owner, owner));

        // Transition forgets the last choice by putting the index back to its invalid value.
        selector.Transition(owner);
        Assert.Equal(BevNode<BevTestOwner>.k_BLimited_InvalidChildNodeIndex, selector.mui_LastSelectIndex);
    }

    [Fact]
    public void ASeventeenthChildIsRefusedWithALogLine()
    {
        using LogCapture log = Log.Capture();
        var node = new BevNode<BevTestOwner>(null);
        var weighted = new BevNodeWeightedRandomSelector<BevTestOwner>(null);
        for (int i = 0; i < 16; i++)
        {
            // Handing the parent to the BevNode constructor does not fill a slot; AddChildNode
            // does. Otherwise the limit would be reached early and more lines would be logged.
            node.AddChildNode(new BevNode<BevTestOwner>(node));
            weighted.AddChildNode(new BevNode<BevTestOwner>(weighted), 1f);
        }

        // The two refusals answer differently: a plain node returns itself, so calls can still be
        // chained, but the weighted selector returns null.
        Assert.Same(node, node.AddChildNode(new BevNode<BevTestOwner>(node)));
        Assert.Null(weighted.AddChildNode(new BevNode<BevTestOwner>(weighted), 1f));
        Assert.Equal(16, node.mul_ChildNodeCount);
        Assert.Equal(16, weighted.mul_ChildNodeCount);
        Assert.Equal(new[] { "The number of child nodes is up to 16", "too much children" }, log.Messages);
    }

    /// <summary>
    /// Adds c0 and c1 behind switches of their own names. c2 stays open as the fallback, except
    /// under the sticky selector, whose test has to shut it while it runs.
    /// </summary>
    private void BuildThreeGatedChildren(BevNode<BevTestOwner> parent)
    {
        new ScriptedTerminal(parent, "c0").SetNodePrecondition(new FlagCondition("c0"));
        new ScriptedTerminal(parent, "c1").SetNodePrecondition(new FlagCondition("c1"));
        var c2 = new ScriptedTerminal(parent, "c2");
        if (parent is BevNodeNonePrioritySelector<BevTestOwner>)
        {
            c2.SetNodePrecondition(new FlagCondition("c2"));
        }
    }

    /// <summary>
    /// Ticks the node the given number of times and collects its answers. Each tick follows a
    /// successful Evaluate, since selectors pick their child there; passing false keeps the state
    /// of an earlier Evaluate.
    /// </summary>
    private List<BevRunningStatus> Step(BevNode<BevTestOwner> node, int ticks, bool evaluate = true)
    {
        var statuses = new List<BevRunningStatus>();
        for (int i = 0; i < ticks; i++)
        {
            if (evaluate)
            {
                Assert.True(node.Evaluate(owner));
            }

            statuses.Add(node.Tick(owner, owner));
        }

        return statuses;
    }
}
