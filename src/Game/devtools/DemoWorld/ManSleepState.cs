using Pralix.Engine;
using Pralix.Kits;

namespace Pralix.DevTools;

/// <summary>The man sleeps each update and goes out once he is rested.</summary>
internal sealed class ManSleepState : State<Man>
{
    public override void Enter(Man entity) => Log.Info("man----StartSleep");

    public override void Execute(Man entity)
    {
        entity.Sleep();
        if (entity.IsCanWork())
        {
            entity.getStateMachine().ChangeState(Man.GoOut_State);
        }
    }

    public override void Exit(Man entity) => Log.Info("man----EndSleep");
}
