using Pralix.Engine;
using Pralix.Kits;

namespace Pralix.DevTools;

/// <summary>The woman heats the bath water each update and tells the man once it is ready.</summary>
internal sealed class WomenBoilWaterState : State<Women>
{
    public override void Enter(Women entity) => Log.Info("women start boilWater");

    public override void Execute(Women entity)
    {
        entity.BoilWater();
        if (entity.IsBoilWaterOver())
        {
            Log.Info("women send message to man------ boilWater over");
            BaseWorldDemo.Send(entity.getId(), BaseWorldDemo.ManId, MessageType.MSG_GOHOMEOK);
            entity.getStateMachine().ChangeState(Women.Rest_State);
        }
    }

    public override void Exit(Women entity)
    {
        entity.resetBoilWater();
        Log.Info("women end boilWater");
    }
}
