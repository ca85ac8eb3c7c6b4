using Pralix.Engine;

namespace Pralix.UI;

/// <summary>The current world's front end as the back key reaches it; none outside the menu scene.</summary>
public static class MenuBackKey
{
    /// <summary>The front end of the current world, or none.</summary>
    public static IMenuBackKey? Current => In(World.Current);

    /// <summary>The front end of <paramref name="world"/>, or none.</summary>
    public static IMenuBackKey? In(World world) => world.GetState<Holder>().Menu;

    /// <summary>Makes <paramref name="menu"/> the front end of <paramref name="world"/> (none to clear).</summary>
    public static void Set(World world, IMenuBackKey? menu) => world.GetState<Holder>().Menu = menu;

    private sealed class Holder
    {
        public IMenuBackKey? Menu;
    }
}
