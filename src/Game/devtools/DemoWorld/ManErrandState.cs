using Pralix.Engine;
using Pralix.Kits;

namespace Pralix.DevTools;

/// <summary>
/// The man tells the woman where he is going and waits for her answer; on it he moves on. While waiting he
/// takes every message as handled, acting only on the answer he waits for. Going home and going out are
/// both such errands.
/// </summary>
internal sealed class ManErrandState : State<Man>
{
    private readonly string enterLine;
    private readonly MessageType tell;
    private readonly MessageType answer;
    private readonly string answerLine;
    private readonly State<Man> next;

    public ManErrandState(string enterLine, MessageType tell, MessageType answer, string answerLine, State<Man> next)
    {
        this.enterLine = enterLine;
        this.tell = tell;
        this.answer = answer;
        this.answerLine = answerLine;
        this.next = next;
    }

    public override void Enter(Man entity)
    {
        Log.Info(enterLine);
        BaseWorldDemo.Send(entity.getId(), BaseWorldDemo.WomenId, tell);
    }

    public override bool OnMessage(Man entity, Message message)
    {
        if (message.msg == answer)
        {
            Log.Info(answerLine);
            entity.getStateMachine().ChangeState(next);
        }

        return true;
    }
}
