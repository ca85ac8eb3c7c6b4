namespace Pralix.Engine;

/// <summary>
/// A system of a world (physics, animation, UI, audio, …): created once per world by
/// <see cref="World.GetSystem{T}"/>, it keeps its own list of the components it serves (they register when
/// enabled and leave when disabled; see <see cref="RegistrationList{T}"/> and <see cref="RenderSystem"/>). A system
/// takes part in the frame through the phase interfaces it implements.
/// </summary>
public interface IWorldSystem
{
}

/// <summary>A system that runs after the fixed-step callbacks of every fixed step (physics).</summary>
public interface IFixedStepSystem : IWorldSystem
{
    /// <summary>One fixed step of <paramref name="deltaTime"/> scaled seconds.</summary>
    void FixedStep(float deltaTime);
}

/// <summary>A system that runs once per frame after the routines and before the late updates (animation).</summary>
public interface IFrameSystem : IWorldSystem
{
    /// <summary>Called once per frame; <paramref name="deltaTime"/> is the frame's scaled time.</summary>
    void FrameStep(float deltaTime);
}

/// <summary>A system told at the end of a frame in which objects were destroyed, once they are gone.</summary>
public interface IDestroyAwareSystem : IWorldSystem
{
    /// <summary>Objects were destroyed this frame: let go of whatever is still held of them.</summary>
    void ObjectsDestroyed();
}
