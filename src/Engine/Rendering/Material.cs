using System.Numerics;

namespace Pralix.Engine;

/// <summary>
/// How a renderer's surface looks: a tint, optionally a texture (generated, or looked up by resource path) with
/// an offset and a scale, and named float, colour and texture properties. Renderers that share a material are
/// drawn together.
/// </summary>
public sealed class Material
{
    // Materials numbered in the order they are made: a renderer grouping its draws by material orders the groups
    // by this, so the picture depends only on what the game made, not on which objects were hashed first.
    private static int made;

    private Dictionary<string, float>? floats;
    private Dictionary<string, Color>? colors;
    private Dictionary<string, Texture>? textures;
    private Texture2D? loaded;
    private string? loadedPath;

    /// <summary>A name for log lines.</summary>
    public string name = "";

    /// <summary>The tint; multiplies the texture when there is one.</summary>
    public Color color = Color.white;

    /// <summary>Resource path of the texture ("Player/3"), or null for a plain colour or a texture set in code.</summary>
    public string? texturePath;

    /// <summary>Where the texture starts, in texture widths; moving it scrolls the image.</summary>
    public Vector2 mainTextureOffset;

    /// <summary>How many times the texture repeats across the surface.</summary>
    public Vector2 mainTextureScale = Vector2.One;

    /// <summary>Drawn without the sun's shading (the sky, chalk, flat signs).</summary>
    public bool unlit;

    /// <summary>The shader, for a material that is a camera's image effect; null for a surface.</summary>
    public ImageShader? shader;

    /// <summary>This material's place among all made so far, in the order they were made.</summary>
    internal int CreationIndex { get; } = Interlocked.Increment(ref made);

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
        mainTexture = source.mainTexture;
        mainTextureOffset = source.mainTextureOffset;
        mainTextureScale = source.mainTextureScale;
        unlit = source.unlit;
        shader = source.shader;
        floats = source.floats == null ? null : new Dictionary<string, float>(source.floats, StringComparer.Ordinal);
        colors = source.colors == null ? null : new Dictionary<string, Color>(source.colors, StringComparer.Ordinal);
        textures = source.textures == null ? null : new Dictionary<string, Texture>(source.textures, StringComparer.Ordinal);
    }

    /// <summary>
    /// The texture: one set in code, else the one at <see cref="texturePath"/> (loaded once per path), else null.
    /// </summary>
    public Texture2D? mainTexture
    {
        get
        {
            if (Explicit != null || texturePath == null)
            {
                return Explicit;
            }

            if (!ReferenceEquals(loadedPath, texturePath))
            {
                loadedPath = texturePath;
                loaded = Resources.Load<Texture2D>(texturePath);
            }

            return loaded;
        }

        set => Explicit = value;
    }

    private Texture2D? Explicit { get; set; }

    /// <summary>Sets the float property <paramref name="property"/> (for instance the skin tint).</summary>
    public void SetFloat(string property, float value) => (floats ??= new(StringComparer.Ordinal))[property] = value;

    /// <summary>The float property, or 0 when it was never set.</summary>
    public float GetFloat(string property) => floats != null && floats.TryGetValue(property, out float v) ? v : 0f;

    /// <summary>Sets the colour property <paramref name="property"/>.</summary>
    public void SetColor(string property, Color value) => (colors ??= new(StringComparer.Ordinal))[property] = value;

    /// <summary>The colour property, or transparent black when it was never set.</summary>
    public Color GetColor(string property) => colors != null && colors.TryGetValue(property, out Color v) ? v : Color.clear;

    /// <summary>Sets the texture property <paramref name="property"/>; null removes it.</summary>
    public void SetTexture(string property, Texture? value)
    {
        if (value == null)
        {
            textures?.Remove(property);
            return;
        }

        (textures ??= new(StringComparer.Ordinal))[property] = value;
    }

    /// <summary>The texture property, or null.</summary>
    public Texture? GetTexture(string property) => textures != null && textures.TryGetValue(property, out Texture? v) ? v : null;

    /// <summary>Whether a float, colour or texture property of that name is set.</summary>
    public bool HasProperty(string property) =>
        (floats?.ContainsKey(property) ?? false) || (colors?.ContainsKey(property) ?? false) || (textures?.ContainsKey(property) ?? false);

    /// <summary>Sets a colour every material sees (the current world's), for instance the shadow's grey.</summary>
    public static void SetGlobalColor(string property, Color value) => World.Current.GetState<GlobalProperties>().Colors[property] = value;

    /// <summary>A global colour, or transparent black when it was never set.</summary>
    public static Color GetGlobalColor(string property) =>
        World.Current.GetState<GlobalProperties>().Colors.TryGetValue(property, out Color v) ? v : Color.clear;

    /// <summary>Sets a float every material sees (the current world's).</summary>
    public static void SetGlobalFloat(string property, float value) => World.Current.GetState<GlobalProperties>().Floats[property] = value;

    /// <summary>A global float, or 0 when it was never set.</summary>
    public static float GetGlobalFloat(string property) =>
        World.Current.GetState<GlobalProperties>().Floats.TryGetValue(property, out float v) ? v : 0f;

    private sealed class GlobalProperties
    {
        public readonly Dictionary<string, Color> Colors = new(StringComparer.Ordinal);
        public readonly Dictionary<string, float> Floats = new(StringComparer.Ordinal);
    }
}
