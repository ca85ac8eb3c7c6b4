namespace Pralix.Engine;

/// <summary>
/// A shader for a camera's picture, by name, looked up among the resources the game registered
/// (<see cref="Find"/>); the backend knows it by its <see cref="effect"/>.
/// </summary>
public sealed class ImageShader
{
    public ImageShader(string name, ImageEffect effect)
    {
        this.name = name;
        this.effect = effect;
    }

    /// <summary>The shader's name ("Hidden/…").</summary>
    public string name { get; }

    /// <summary>What it does to a camera's picture.</summary>
    public ImageEffect effect { get; }

    /// <summary>Whether the backend can run it: every shader but one without an effect.</summary>
    public bool isSupported => effect != ImageEffect.None;

    /// <summary>The shader registered under <paramref name="shaderName"/>, or null (logged once) when there is none.</summary>
    public static ImageShader? Find(string shaderName) => Resources.Load<ImageShader>(shaderName);
}
