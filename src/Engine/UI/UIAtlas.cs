namespace Pralix.Engine.UI;

/// <summary>
/// The sprite registry: each sprite name maps to a procedural shape. A world's UI system holds one, filled with
/// the built-in sprites; the game adds its own. An unknown name is logged once and drawn as a magenta placeholder.
/// </summary>
public sealed class UIAtlas
{
    private readonly Dictionary<string, SpriteShape> shapes = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    /// <summary>An atlas with the built-in sprites.</summary>
    public UIAtlas() => UIDefaultSprites.AddTo(this);

    /// <summary>Every registered sprite name.</summary>
    public IEnumerable<string> Names => shapes.Keys;

    /// <summary>Adds or replaces a sprite.</summary>
    public void Register(SpriteShape shape) => shapes[shape.Name] = shape;

    /// <summary>True when <paramref name="name"/> is registered.</summary>
    public bool Contains(string name) => shapes.ContainsKey(name);

    /// <summary>The sprite called <paramref name="name"/>, or null (logged the first time the name is asked for).</summary>
    public SpriteShape? Get(string? name)
    {
        if (name != null && shapes.TryGetValue(name, out SpriteShape? shape))
        {
            return shape;
        }

        string key = name ?? string.Empty;
        if (reportedMissing.Add(key))
        {
            Log.Warning("UI sprite not found: \"" + key + "\"");
        }

        return null;
    }
}
