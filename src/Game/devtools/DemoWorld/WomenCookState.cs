/*
 * Heats the food a step per update until it is ready, then sends the answer the man's going-out
 * errand waits for and goes back to rest.
 */
using Pralix.Engine;
using Pralix.Kits;

namespace Pralix.DevTools;

/// <summary>The woman cooks each update and tells the man once the food is ready.</summary>
internal sealed class WomenCookState : State<Women>
{
    public override void Enter(Women entity) => Log.Info("women start cook");

    public override void Execute(Women entity)
    {
        entity.Cook();
        // From 0 at 0.5 a step, this first holds on the 201st update, at 100.5.
        if (entity.IsCookOver())
        {
            Log.Info("women send message to man------ cook over");
            BaseWorldDemo.Send(entity.getId(), BaseWorldDemo.ManId, MessageType.MSG_GOOUTOK);
            entity.getStateMachine().ChangeState(Women.Rest_State);
        }
    }

    public override void Exit(Women entity)
    {
        // Without this, the next meal would count as ready on its first step.
        entity.resetCook();
        Log.Info("women end cook");
    }
}
