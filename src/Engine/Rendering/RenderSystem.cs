namespace Pralix.Engine;

/// <summary>
/// What the window backend draws: the enabled cameras, mesh renderers, trails and projectors on active objects
/// of one world, kept up to date by the components themselves as they are enabled and disabled.
/// </summary>
public sealed class RenderSystem : IWorldSystem
{
    /// <summary>Every camera that draws, in the order they were enabled.</summary>
    public RegistrationList<Camera> Cameras { get; } = new();

    /// <summary>Every mesh renderer that draws, in the order they were enabled.</summary>
    public RegistrationList<MeshRenderer> Renderers { get; } = new();

    /// <summary>Every trail that draws.</summary>
    public RegistrationList<TrailRenderer> Trails { get; } = new();

    /// <summary>Every projector that draws.</summary>
    public RegistrationList<Projector> Projectors { get; } = new();
}
