using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Shell;

/// <summary>What the scrolling widgets do to the objects they move and drop.</summary>
internal static class UIMotion
{
    /// <summary>Stops a spring running on <paramref name="target"/>, so that a drag or a jump is not pulled back.</summary>
    public static void StopSpring(GameObject target)
    {
        if (target.GetComponent<SpringPosition>() is { } spring)
        {
            spring.enabled = false;
        }
    }

    /// <summary>Destroys <paramref name="go"/> at the end of the frame; it stops drawing and taking touches now.</summary>
    public static void Discard(GameObject go)
    {
        go.SetActive(false);
        go.Destroy();
    }
}
