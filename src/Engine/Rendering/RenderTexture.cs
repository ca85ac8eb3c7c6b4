namespace Pralix.Engine;

/// <summary>
/// An image a camera draws into instead of the screen. The backend creates its graphics-card copy on first use
/// and frees it after <see cref="Release"/>.
/// </summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height, string name = "")
        : base(width, height, name)
    {
    }

    /// <summary>True once released; a released target is no longer drawn into or sampled.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>Lets go of the image; the backend frees its copy.</summary>
    public void Release() => IsReleased = true;
}
