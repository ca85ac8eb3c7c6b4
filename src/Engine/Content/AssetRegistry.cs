namespace Pralix.Engine;

/// <summary>
/// Factories of procedural content by type and path, with the built objects cached. A factory is registered for
/// an exact path or for a path prefix (it then gets the rest of the path); the exact path wins, then the longest prefix.
/// </summary>
internal sealed class AssetRegistry
{
    private readonly Dictionary<(Type, string), Func<object?>> exact = new();
    private readonly List<(Type Type, string Prefix, Func<string, object?> Factory)> prefixes = new();
    private readonly Dictionary<(Type, string), object> cache = new();

    public void Register(Type type, string path, Func<object?> factory)
    {
        exact[(type, path)] = factory;
        cache.Remove((type, path));
    }

    public void RegisterPrefix(Type type, string prefix, Func<string, object?> factory)
    {
        prefixes.RemoveAll(p => p.Type == type && p.Prefix == prefix);
        prefixes.Add((type, prefix, factory));
        cache.Clear();
    }

    /// <summary>The cached or newly built object, or null when no factory answers for the path.</summary>
    public object? Load(Type type, string path)
    {
        if (cache.TryGetValue((type, path), out object? cached))
        {
            return cached;
        }

        object? built = Build(type, path);
        if (built != null)
        {
            cache[(type, path)] = built;
        }

        return built;
    }

    public void Clear()
    {
        exact.Clear();
        prefixes.Clear();
        cache.Clear();
    }

    private object? Build(Type type, string path)
    {
        if (exact.TryGetValue((type, path), out Func<object?>? factory))
        {
            return factory();
        }

        (Type Type, string Prefix, Func<string, object?> Factory)? best = null;
        foreach (var candidate in prefixes)
        {
            if (candidate.Type == type && path.StartsWith(candidate.Prefix, StringComparison.Ordinal)
                && (best == null || candidate.Prefix.Length > best.Value.Prefix.Length))
            {
                best = candidate;
            }
        }

        return best?.Factory(path[best.Value.Prefix.Length..]);
    }
}
