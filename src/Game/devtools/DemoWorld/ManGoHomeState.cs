using Pralix.Engine;
using Pralix.Foundation;

namespace Pralix.DevTools;

/// <summary>The man tells the woman he comes home, and goes to bed once the bath is ready.</summary>
internal sealed class ManGoHomeState : State<Man>
{
    public override void Enter(Man entity)
    {
        Log.Info("send message to women----GoHome");
        BaseWorldDemo.Send(entity.getId(), BaseWorldDemo.WomenId, MessageType.MSG_GOHOME);
    }

    // While waiting he takes every message as handled, answering only the one he waits for.
    public override bool OnMessage(Man entity, Message message)
    {
        if (message.msg == MessageType.MSG_GOHOMEOK)
        {
            Log.Info("man bath");
            entity.getStateMachine().ChangeState(Man.Sleep_State);
        }

        return true;
    }
}
