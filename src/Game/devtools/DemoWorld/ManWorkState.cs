using Pralix.Engine;
using Pralix.Kits;

namespace Pralix.DevTools;

/// <summary>The man works each update and goes home once he is tired out.</summary>
internal sealed class ManWorkState : State<Man>
{
    public override void Enter(Man entity) => Log.Info("man----StartWork");

    public override void Execute(Man entity)
    {
        entity.Work();
        if (entity.IsNeedSleep())
        {
            entity.getStateMachine().ChangeState(Man.GoHome_State);
        }
    }

    public override void Exit(Man entity) => Log.Info("man----EndWork");
}
