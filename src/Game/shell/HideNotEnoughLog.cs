using Pralix.Engine;

namespace Pralix.Shell;

/// <summary>Removes the not-enough-currency message 1.5 s after it appears. The message is no dialog and never on the back-key stack.</summary>
public class HideNotEnoughLog : Behaviour
{
    /// <summary>Seconds the message stays.</summary>
    public const float ShowSeconds = 1.5f;

    protected override void OnEnable() => EngineObject.Destroy(gameObject, ShowSeconds);
}
