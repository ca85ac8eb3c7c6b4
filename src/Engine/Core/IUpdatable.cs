namespace Pralix.Engine;

/// <summary>Opt-in per-frame work for a <see cref="Behaviour"/>: only behaviours that implement this are ticked.</summary>
public interface IUpdatable
{
    /// <summary>Called once per frame, after the fixed steps.</summary>
    void Update();
}
