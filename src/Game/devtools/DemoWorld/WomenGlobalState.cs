using Pralix.Kits;

namespace Pralix.DevTools;

/// <summary>Whatever she does, the woman cooks when the man goes out and boils water when he comes home.</summary>
internal sealed class WomenGlobalState : State<Women>
{
    public override bool OnMessage(Women entity, Message message)
    {
        if (message.msg == MessageType.MSG_GOOUT)
        {
            entity.getStateMachine().ChangeState(Women.Cook_State);
        }
        else if (message.msg == MessageType.MSG_GOHOME)
        {
            entity.getStateMachine().ChangeState(Women.BoilWater_State);
        }

        return true;
    }
}
