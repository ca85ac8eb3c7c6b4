using Pralix.Engine;
using Pralix.Kits;

namespace Pralix.DevTools;

/// <summary>The woman rests until the man sends word.</summary>
internal sealed class WomenRestState : State<Women>
{
    public override void Enter(Women entity) => Log.Info("women start rest");

    public override void Exit(Women entity) => Log.Info("women end rest");
}
