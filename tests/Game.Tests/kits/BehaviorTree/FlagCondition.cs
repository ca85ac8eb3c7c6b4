using Pralix.Kits;

namespace Pralix.Game.Tests.Kits.BehaviorTree;

/// <summary>Holds while the owner's switch of that name is on; counts how often it was asked.</summary>
internal sealed class FlagCondition : BevNodePrecondition<BevTestOwner>
{
    private readonly string flag;

    public FlagCondition(string flag) => this.flag = flag;

    public int Asked { get; private set; }

    public override bool ExternalCondition(BevTestOwner input)
    {
        Asked++;
        return input.On.Contains(flag);
    }
}
