/*
 * Checks the conditions that decide whether a node may run. Joined conditions are tested by truth
 * table and by how often each side is asked, with FlagCondition counting the calls. The constant,
 * negated and base conditions are then tested alone and as the gate of a BevNode.
 */
using Pralix.Kits;

namespace Pralix.Game.Tests.Kits.BehaviorTree;

public sealed class BevPreconditionTests
{
    [Theory]
    [InlineData("AND", true, true, true, 1)]
    [InlineData("AND", true, false, false, 1)]
    [InlineData("AND", false, true, false, 0)] // the right side is not asked once the left fails
    [InlineData("OR", true, false, true, 0)] // nor once the left holds
    [InlineData("OR", false, true, true, 1)]
    [InlineData("OR", false, false, false, 1)]
    [InlineData("XOR", true, true, false, 1)]
    [InlineData("XOR", true, false, true, 1)]
    [InlineData("XOR", false, false, false, 1)]
    public void JoinedConditionsAskTheirRightSideOnlyWhenNeeded(string op, bool left, bool right, bool expected, int rightAsked)
    {
        var owner = new BevTestOwner();
        if (left)
        {
            owner.On.Add("left");
        }

        if (right)
        {
            owner.On.Add("right");
        }

        var lhs = new FlagCondition("left");
        var rhs = new FlagCondition("right");
        // Any name other than AND and OR builds the XOR, which cannot be decided from one side and
        // so always asks both.
        BevNodePrecondition<BevTestOwner> joined = op switch
        {
            "AND" => new BevNodePreconditionAND<BevTestOwner>(lhs, rhs),
            "OR" => new BevNodePreconditionOR<BevTestOwner>(lhs, rhs),
            _ => new BevNodePreconditionXOR<BevTestOwner>(lhs, rhs),
        };

        Assert.Equal(expected, joined.ExternalCondition(owner));
        Assert.Equal(1, lhs.Asked);
        // For AND with a false left side the count is 0, while a true left side leaves the answer
        // to the right, giving 1.
        Assert.Equal(rightAsked, rhs.Asked);
    }

    [Fact]
    public void SimpleConditionsAndTheNodeGate()
    {
        var owner = new BevTestOwner();
        var always = new BevNodePreconditionTRUE<BevTestOwner>();
        var never = new BevNodePreconditionFALSE<BevTestOwner>();

        Assert.True(always.ExternalCondition(owner));
        Assert.False(never.ExternalCondition(owner));
        // The base condition answers false, so a subclass has to override it to open a gate.
        Assert.False(new BevNodePrecondition<BevTestOwner>().ExternalCondition(owner));
        Assert.True(new BevNodePreconditionNOT<BevTestOwner>(never).ExternalCondition(owner));
        Assert.False(new BevNodePreconditionNOT<BevTestOwner>(always).ExternalCondition(owner));

        // A node with no condition is open. A condition counts equally whether it comes through
        // the constructor or through SetNodePrecondition, which returns the node for chaining.
        Assert.True(new BevNode<BevTestOwner>(null).Evaluate(owner));
        Assert.True(new BevNode<BevTestOwner>(null, always).Evaluate(owner));
        Assert.False(new BevNode<BevTestOwner>(null).SetNodePrecondition(never).Evaluate(owner));
    }
}
