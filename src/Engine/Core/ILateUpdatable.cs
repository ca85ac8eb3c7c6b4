namespace Pralix.Engine;

/// <summary>Opt-in per-frame work for a <see cref="Behaviour"/>: only behaviours that implement this are ticked.</summary>
public interface ILateUpdatable
{
    /// <summary>Called once per frame, after updates, routines and animation.</summary>
    void LateUpdate();
}
