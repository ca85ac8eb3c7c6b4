using Pralix.Engine.Physics;

namespace Pralix.Engine.Tests.Physics;

/// <summary>Records every collision-enter its object gets, with the fixed step it came in.</summary>
public sealed class ContactRecorder : Behaviour, ICollisionEnterHandler
{
    public List<(Collision Collision, int Step)> Enters { get; } = new();

    /// <summary>Counts fixed steps; set from the outside by the scene's stepper.</summary>
    public Func<int>? StepSource { get; set; }

    public void OnCollisionEnter(Collision collision) => Enters.Add((collision, StepSource?.Invoke() ?? 0));
}
