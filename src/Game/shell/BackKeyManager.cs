using Pralix.Engine;

namespace Pralix.Shell;

/// <summary>
/// Keeps the open popups in a stack so that the back key (Escape) can close the topmost one. A plain object,
/// not part of any scene, so it survives scene changes; the loading scene empties it on every change.
/// </summary>
public sealed class BackKeyManager
{
    /// <summary>The open popups in ascending depth order; the last entry is the top.</summary>
    internal readonly List<PopupStruct> _stack = new();

    private BackKeyManager()
    {
    }

    /// <summary>The current world's manager, or null before <see cref="Init"/>.</summary>
    public static BackKeyManager? Instance => World.Current.GetState<Holder>().Manager;

    /// <summary>Creates the current world's manager with an empty stack, unless it exists.</summary>
    public static void Init()
    {
        World.Current.GetState<Holder>().Manager ??= new BackKeyManager();
    }

    /// <summary>Looks at the back key once per frame and handles its release.</summary>
    public void CheckBackKey()
    {
        // The key handling (closing the top popup, pausing, moving back a menu) arrives with the menus.
    }

    /// <summary>Empties the stack of open popups.</summary>
    public void PopAllFromStack()
    {
        _stack.Clear();
    }

    /// <summary>One open popup on the stack.</summary>
    /// <param name="_obj">The popup's object.</param>
    /// <param name="_type">The class name of the popup's dialog component, or empty.</param>
    /// <param name="_depth">Sort key; greater is nearer the top.</param>
    internal sealed record PopupStruct(GameObject _obj, string _type, float _depth);

    private sealed class Holder
    {
        public BackKeyManager? Manager;
    }
}
