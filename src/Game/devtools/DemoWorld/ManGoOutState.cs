using Pralix.Engine;
using Pralix.Foundation;

namespace Pralix.DevTools;

/// <summary>The man tells the woman he goes out, and goes to work once he has eaten.</summary>
internal sealed class ManGoOutState : State<Man>
{
    public override void Enter(Man entity)
    {
        Log.Info("send message to women----GoOut");
        BaseWorldDemo.Send(entity.getId(), BaseWorldDemo.WomenId, MessageType.MSG_GOOUT);
    }

    // While waiting he takes every message as handled, answering only the one he waits for.
    public override bool OnMessage(Man entity, Message message)
    {
        if (message.msg == MessageType.MSG_GOOUTOK)
        {
            Log.Info("man eat food");
            entity.getStateMachine().ChangeState(Man.Work_State);
        }

        return true;
    }
}
