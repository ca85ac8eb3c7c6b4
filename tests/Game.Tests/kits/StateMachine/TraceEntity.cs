using System.Globalization;
using Pralix.Kits;

namespace Pralix.Game.Tests.Kits.StateMachine;

/// <summary>An entity that writes what happens to it into a shared trace and offers messages to its machine.</summary>
internal sealed class TraceEntity : BaseGameEntity
{
    private readonly List<string> trace;

    public TraceEntity(int id, List<string> trace)
        : base(id)
    {
        this.trace = trace;
        Machine.Init(this, null, null, null);
    }

    public StateMachine<TraceEntity> Machine { get; } = new();

    /// <summary>Runs inside this entity's update, after it is traced.</summary>
    public Action? OnUpdate { get; set; }

    public void Write(string line) => trace.Add(line);

    public override void handleMessage(Message message)
    {
        Write(m_ID.ToString(CultureInfo.InvariantCulture) + " got " + message.msg + " from "
            + message.sender.ToString(CultureInfo.InvariantCulture));
        Machine.HandleMessage(message);
    }

    public override void Update()
    {
        Write("update " + m_ID.ToString(CultureInfo.InvariantCulture));
        OnUpdate?.Invoke();
        Machine.Update();
    }
}
