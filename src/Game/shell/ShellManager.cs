using Pralix.Engine;

namespace Pralix.Shell;

/// <summary>
/// The front end's singleton in the menu scene. Code outside the menu scene finds <see cref="instance"/> null and
/// must test it before use.
/// </summary>
public class ShellManager : Behaviour
{
    /// <summary>The live shell manager, or null outside the menu scene.</summary>
    public static ShellManager? instance;

    /// <summary>Registers the live shell manager.</summary>
    protected override void Awake()
    {
        instance = this;
    }

    /// <summary>Forgets the shell manager when its scene goes.</summary>
    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }
}
