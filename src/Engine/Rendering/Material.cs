namespace Pralix.Engine;

/// <summary>How a renderer's surface looks: a tint and, optionally, a texture looked up by resource path.</summary>
public sealed class Material
{
    /// <summary>A name for log lines.</summary>
    public string name = "";

    /// <summary>The tint; multiplies the texture when there is one.</summary>
    public Color color = Color.white;

    /// <summary>Resource path of the texture ("Player/3"), or null for a plain colour.</summary>
    public string? texturePath;

    /// <summary>A white material with no texture.</summary>
    public Material()
    {
    }

    /// <summary>A material of one colour.</summary>
    public Material(Color color)
    {
        this.color = color;
    }

    /// <summary>A copy of <paramref name="source"/>, so one renderer's tint can change without the others'.</summary>
    public Material(Material source)
    {
        name = source.name;
        color = source.color;
        texturePath = source.texturePath;
    }
}
