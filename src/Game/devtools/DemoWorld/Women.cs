using Pralix.Kits;

namespace Pralix.DevTools;

/// <summary>The demo's woman: rests, and boils water or cooks when the man says he comes home or goes out.</summary>
public class Women : BaseGameEntity
{
    /// <summary>Boiling water for the man's bath.</summary>
    public static readonly State<Women> BoilWater_State = new WomenBoilWaterState();

    /// <summary>Cooking for the man.</summary>
    public static readonly State<Women> Cook_State = new WomenCookState();

    /// <summary>Her global state: hears the man's messages whatever she is doing.</summary>
    public static readonly State<Women> Global_State = new WomenGlobalState();

    /// <summary>Resting.</summary>
    public static readonly State<Women> Rest_State = new WomenRestState();

    /// <summary>How far the cooking has come; starts at 0.</summary>
    public float m_foodTemperature;

    /// <summary>How hot the bath water is; starts at 0.</summary>
    public float m_waterTemperature;

    /// <summary>Her state machine.</summary>
    public StateMachine<Women> stateMachine = new();

    /// <summary>A woman who starts resting, with her global state set (nothing is entered).</summary>
    public Women(int id)
        : base(id)
    {
        stateMachine.Init(this, Rest_State, null, Global_State);
    }

    /// <summary>One step of boiling: water temperature + 1.</summary>
    public void BoilWater() => m_waterTemperature += 1f;

    /// <summary>One step of cooking: food temperature + 0.5.</summary>
    public void Cook() => m_foodTemperature += 0.5f;

    /// <summary>Whether the water is ready (above 100).</summary>
    public bool IsBoilWaterOver() => m_waterTemperature > 100f;

    /// <summary>Whether the food is ready (above 100).</summary>
    public bool IsCookOver() => m_foodTemperature > 100f;

    /// <summary>The water back to 0.</summary>
    public void resetBoilWater() => m_waterTemperature = 0f;

    /// <summary>The food back to 0.</summary>
    public void resetCook() => m_foodTemperature = 0f;

    /// <summary>Her state machine.</summary>
    public StateMachine<Women> getStateMachine() => stateMachine;

    /// <inheritdoc />
    public override void handleMessage(Message message) => stateMachine.HandleMessage(message);

    /// <inheritdoc />
    public override void Update() => stateMachine.Update();
}
