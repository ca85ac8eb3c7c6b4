using System.Reflection;

namespace Pralix.Engine;

/// <summary>
/// Resources by path. Text and bytes come from resources embedded in registered assemblies: the path
/// "Data/BatterDataList" finds the embedded "Data/BatterDataList.xml" (or any single extension).
/// Textures, materials, models, sounds and other generated content come from factories the game registers by
/// type and path (<see cref="Register{T}"/>, <see cref="RegisterPrefix{T}"/>) and are built once, then cached.
/// An unknown path gives null and one log line. Registrations, the cache and the overrides belong to the
/// current world.
/// </summary>
public static class Resources
{
    private static ResourceState State => World.Current.GetState<ResourceState>();

    /// <summary>Adds an assembly whose embedded resources can be loaded by path.</summary>
    public static void AddAssembly(Assembly assembly)
    {
        List<Assembly> assemblies = State.Assemblies;
        if (!assemblies.Contains(assembly))
        {
            assemblies.Add(assembly);
        }
    }

    /// <summary>Makes <paramref name="path"/> answer with the given text instead of an embedded resource (tests).</summary>
    public static void OverrideText(string path, string text) => State.TextOverrides[path] = text;

    /// <summary>Removes every text override.</summary>
    public static void ClearOverrides() => State.TextOverrides.Clear();

    /// <summary>Registers the factory that builds the <typeparamref name="T"/> at <paramref name="path"/> (e.g. "Logo/logo5").</summary>
    public static void Register<T>(string path, Func<T?> factory) where T : class =>
        State.Registry.Register(typeof(T), path, factory);

    /// <summary>
    /// Registers a factory for every <typeparamref name="T"/> path starting with <paramref name="prefix"/> (e.g. "Player/");
    /// it receives the rest of the path ("3" for "Player/3") and may return null for none.
    /// </summary>
    public static void RegisterPrefix<T>(string prefix, Func<string, T?> factory) where T : class =>
        State.Registry.RegisterPrefix(typeof(T), prefix, factory);

    /// <summary>The <typeparamref name="T"/> at <paramref name="path"/>, built once and cached; null (and one log line) when unknown.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (State.Registry.Load(typeof(T), path) is T found)
        {
            return found;
        }

        ReportMissing(path);
        return null;
    }

    /// <summary>Lets go of content nothing uses any more. Generated content stays cached, so this frees nothing yet.</summary>
    public static void UnloadUnusedAssets()
    {
    }

    /// <summary>The resource at <paramref name="path"/> as text, or null when there is none.</summary>
    public static string? LoadText(string path)
    {
        if (State.TextOverrides.TryGetValue(path, out string? text))
        {
            return text;
        }

        byte[]? bytes = LoadBytes(path);
        if (bytes == null)
        {
            return null;
        }

        // Honour a byte-order mark (UTF-8 or UTF-16); plain bytes are read as UTF-8.
        using var reader = new StreamReader(new MemoryStream(bytes), System.Text.Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>The raw bytes of the resource at <paramref name="path"/>, or null when there is none.</summary>
    public static byte[]? LoadBytes(string path)
    {
        foreach (Assembly assembly in State.Assemblies)
        {
            string? name = FindResourceName(assembly, path);
            if (name == null)
            {
                continue;
            }

            using Stream stream = assembly.GetManifestResourceStream(name)!;
            using var memory = new MemoryStream();
            stream.CopyTo(memory);
            return memory.ToArray();
        }

        ReportMissing(path);
        return null;
    }

    /// <summary>Logs a missing resource once per path.</summary>
    public static void ReportMissing(string path)
    {
        if (State.ReportedMissing.Add(path))
        {
            Log.Warning("Resource not found: " + path);
        }
    }

    private static string? FindResourceName(Assembly assembly, string path)
    {
        foreach (string name in assembly.GetManifestResourceNames())
        {
            if (name.Length > path.Length && name.StartsWith(path, StringComparison.Ordinal)
                && name[path.Length] == '.' && name.IndexOf('.', path.Length + 1) < 0)
            {
                return name;
            }

            if (name == path)
            {
                return name;
            }
        }

        return null;
    }

    private sealed class ResourceState
    {
        public readonly List<Assembly> Assemblies = new();
        public readonly Dictionary<string, string> TextOverrides = new(StringComparer.Ordinal);
        public readonly HashSet<string> ReportedMissing = new(StringComparer.Ordinal);
        public readonly AssetRegistry Registry = new();
    }
}
