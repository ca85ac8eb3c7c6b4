namespace Pralix.Engine;

/// <summary>Opt-in per-frame work for a <see cref="Behaviour"/>: only behaviours that implement this are ticked.</summary>
public interface IFixedUpdatable
{
    /// <summary>Called once per fixed step (0.02 s of scaled time), before the physics step.</summary>
    void FixedUpdate();
}
