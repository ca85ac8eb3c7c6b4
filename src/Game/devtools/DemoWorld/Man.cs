using Pralix.Kits;

namespace Pralix.DevTools;

/// <summary>The demo's man: works until tired, goes home, sleeps until rested, goes out, and works again.</summary>
public class Man : BaseGameEntity
{
    /// <summary>Sleeping off his tiredness.</summary>
    public static readonly State<Man> Sleep_State = new ManSleepState();

    /// <summary>Working, growing tired.</summary>
    public static readonly State<Man> Work_State = new ManWorkState();

    // The errands name the state they lead to, so they are made after those states.

    /// <summary>Going home: he has told the woman and waits for her answer.</summary>
    public static readonly State<Man> GoHome_State = new ManErrandState(
        "send message to women----GoHome", MessageType.MSG_GOHOME, MessageType.MSG_GOHOMEOK, "man bath", Sleep_State);

    /// <summary>Going out: he has told the woman and waits for her answer.</summary>
    public static readonly State<Man> GoOut_State = new ManErrandState(
        "send message to women----GoOut", MessageType.MSG_GOOUT, MessageType.MSG_GOOUTOK, "man eat food", Work_State);

    /// <summary>His tiredness; starts at 0.</summary>
    public float m_tire;

    /// <summary>His state machine.</summary>
    public StateMachine<Man> stateMachine = new();

    /// <summary>A man who starts at work, with no previous and no global state (nothing is entered).</summary>
    public Man(int id)
        : base(id)
    {
        stateMachine.Init(this, Work_State, null, null);
    }

    /// <summary>One step of work: tiredness + 0.5.</summary>
    public void Work() => m_tire += 0.5f;

    /// <summary>One step of sleep: tiredness − 0.5.</summary>
    public void Sleep() => m_tire -= 0.5f;

    /// <summary>Whether he is tired enough to go home (tiredness above 100).</summary>
    public bool IsNeedSleep() => m_tire > 100f;

    /// <summary>Whether he is rested enough to work (tiredness at 0 or below).</summary>
    public bool IsCanWork() => m_tire <= 0f;

    /// <summary>His state machine.</summary>
    public StateMachine<Man> getStateMachine() => stateMachine;

    /// <inheritdoc />
    public override void handleMessage(Message message) => stateMachine.HandleMessage(message);

    /// <inheritdoc />
    public override void Update() => stateMachine.Update();
}
