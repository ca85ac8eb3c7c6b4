/*
 * Covers BevTree updates, the factory that builds named nodes, and the weighted random selector. A
 * tree update evaluates its root and ticks it only if that succeeds. The weighted selector draws
 * from the shared Rand in Evaluate and holds its choice until the child is done or a transition
 * clears it. Each weighted test installs its own source or seed before it evaluates, so its picks
 * are repeatable.
 */
using System.Diagnostics.CodeAnalysis;
using Pralix.Engine;
using Pralix.Kits;

namespace Pralix.Game.Tests.Kits.BehaviorTree;

public sealed class BevTreeTests
{
    [SuppressMessage("Style", "IDE0052:Remove unread private members", Justification = "Made first for its side effect, so that everything below is made in a fresh game.")]
    private readonly World game = World.Reset();

    private readonly BevTestOwner owner = new();

    [Fact]
    public void ARootThatDoesNotEvaluateLeavesTheTreeIdle()
    {
        var tree = new BevTree<BevTestOwner>(owner);
        // An update before any root is set has to pass without effect.
        tree.Update();
        BevNodePrioritySelector<BevTestOwner> root = BevTreeFactory<BevTestOwner>.CreatePrioritySelectorNode(null, "root");
        root.SetNodePrecondition(new FlagCondition("go"));
        new ScriptedTerminal(root, "work");
        tree.Root = root;
        owner.On.Add("go");
        tree.Update();

        owner.On.Remove("go");
        // With the gate shut, two updates neither execute nor exit the terminal. It stays Running,
        // as the status check below confirms.
        tree.Update();
        tree.Update();

        Assert.Equal(new[] { "enter work", "exec work" }, owner.Trace); // no exit: nothing was transitioned
        Assert.Equal(E_TerminalNodeStaus.k_TNS_Running, ((BevNodeTerminal<BevTestOwner>)root.mao_ChildNodeList[0]!).me_Status);
    }

    [Fact]
    public void FactoryAppendsNamedNodesToTheirParent()
    {
        // Each factory call with a parent also adds the new node to it, so no AddChildNode call is
        // needed here.
        var root = BevTreeFactory<BevTestOwner>.CreateSequenceNode(null, "root");
        var parallel = BevTreeFactory<BevTestOwner>.CreateParallelNode(root, E_ParallelFinishCondition.k_PFC_AND, "both");
        var sticky = BevTreeFactory<BevTestOwner>.CreateNonePrioritySelectorNode(root, "sticky");
        var selector = BevTreeFactory<BevTestOwner>.CreatePrioritySelectorNode(parallel, "pick");

        // The child array can hold more slots than are in use, so it is cut to the child count
        // before comparing.
        Assert.Equal(new BevNode<BevTestOwner>?[] { parallel, sticky }, root.mao_ChildNodeList.Take(root.mul_ChildNodeCount));
        Assert.Same(selector, parallel.mao_ChildNodeList[0]);
        Assert.Same(parallel, selector.mo_ParentNode);
        Assert.Equal(E_ParallelFinishCondition.k_PFC_AND, parallel.me_FinishCondition);
        Assert.Equal(new[] { "root", "both", "sticky", "pick" }, new BevNode<BevTestOwner>[] { root, parallel, sticky, selector }.Select(n => n.GetDebugName()));
        Assert.Equal("UNNAMED", new BevNode<BevTestOwner>(null).GetDebugName());
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.2499f, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(1f, 1)]
    public void WeightedSelectorDrawsByShareOfTheWeights(float draw, int expected)
    {
        // The weights 1 and 3 sum to 4, so the first child owns the draws below 1/4. A draw of
        // 0.2499 picks child 0 and 0.25 already picks child 1. A draw of exactly 1 must still land
        // on the last child.
        Rand.Source = new ScriptedRandomSource(draw);
        BevNodeWeightedRandomSelector<BevTestOwner> selector = OneToThree();

        Assert.True(selector.Evaluate(owner));
        Assert.Equal(expected, selector.mui_CurrentNodeIndex);
    }

    [Fact]
    public void WeightedSelectorPicksTheHeavierChildThreeTimesAsOften()
    {
        // The fixed seed makes the run repeatable. Of 8000 picks about 2000 should go to the first
        // child and 6000 to the second, a ratio of 3, and the range allows 0.3 either way.
        Rand.Seed(2024);
        BevNodeWeightedRandomSelector<BevTestOwner> selector = OneToThree();
        var picks = new int[2];
        for (int i = 0; i < 8000; i++)
        {
            selector.Evaluate(owner);
            picks[selector.mui_CurrentNodeIndex]++;
            // Without this transition the selector would keep its first choice, and all later
            // picks would repeat it.
            selector.Transition(owner);
        }

        Assert.InRange(picks[1] / (float)picks[0], 2.7f, 3.3f);
    }

    [Fact]
    public void WeightedSelectorKeepsItsChoiceUntilTheChildIsDoneAndStillAnswersExecuting()
    {
        // With weights 1 and 3, the draw 0.9 picks heavy and 0.1 picks light. Two values serve
        // three evaluations because heavy runs for two ticks on one draw.
        var script = new ScriptedRandomSource(0.9f, 0.1f) { Strict = true };
        Rand.Source = script;
        var selector = new BevNodeWeightedRandomSelector<BevTestOwner>(null);
        // The parent is null because a ScriptedTerminal with a parent adds itself without a
        // weight. Here the selector must add it, together with its weight.
        selector.AddChildNode(new ScriptedTerminal(null, "light"), 1f);
        selector.AddChildNode(
            new ScriptedTerminal(null, "heavy", BevRunningStatus.k_BRS_Executing, BevRunningStatus.k_BRS_Finish), 3f);

        var statuses = new List<BevRunningStatus>();
        for (int i = 0; i < 3; i++)
        {
            Assert.True(selector.Evaluate(owner));
            statuses.Add(selector.Tick(owner, owner));
        }

        // Heavy finishes in the second tick, yet the selector still answers Executing. A parent
        // cannot learn from this status that the child is done.
        Assert.Equal(Enumerable.Repeat(BevRunningStatus.k_BRS_Executing, 3), statuses);
        Assert.Equal(2, script.DrawCount); // one draw for heavy's run, the next only after it finished
        Assert.Equal(
            new[] { "enter heavy", "exec heavy", "exec heavy", "exit heavy k_BRS_Finish", "enter light", "exec light" },
            owner.Trace);
    }

    [Fact]
    public void WeightedSelectorWithoutWeightPicksNothingUntilTransitioned()
    {
        var script = new ScriptedRandomSource(0.5f, 0.5f) { Strict = true };
        Rand.Source = script;
        var selector = new BevNodeWeightedRandomSelector<BevTestOwner>(null);
        selector.AddChildNode(new ScriptedTerminal(null, "a"), 0f);
        selector.AddChildNode(new ScriptedTerminal(null, "b"), 0f);

        Assert.False(selector.Evaluate(owner));
        // The failed choice is remembered too: the second Evaluate answers false without drawing,
        // so the count stays at 1 until Transition clears it.
        Assert.False(selector.Evaluate(owner));
        Assert.Equal(1, script.DrawCount);

        selector.Transition(owner);
        Assert.False(selector.Evaluate(owner));
        Assert.Equal(2, script.DrawCount);
    }

    /// <summary>
    /// Builds a selector whose two children hold 1/4 and 3/4 of the weight. Plain terminals do not
    /// add themselves, so each goes in once, with its weight.
    /// </summary>
    private BevNodeWeightedRandomSelector<BevTestOwner> OneToThree()
    {
        var selector = new BevNodeWeightedRandomSelector<BevTestOwner>(null);
        selector.AddChildNode(new BevNodeTerminal<BevTestOwner>(selector), 1f);
        selector.AddChildNode(new BevNodeTerminal<BevTestOwner>(selector), 3f);
        return selector;
    }
}
