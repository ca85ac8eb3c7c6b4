using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Shell;

/// <summary>Shows <see cref="target"/> only while the screen is at least <see cref="minimumWidth"/> UI units wide; follows window resizes.</summary>
public class HideOnNarrowScreen : Behaviour, IUpdatable
{
    /// <summary>The object that gives way on a narrow screen.</summary>
    public GameObject? target;

    /// <summary>The narrowest screen, in UI units, that still has room for it.</summary>
    public float minimumWidth;

    public void Update()
    {
        bool room = UIRoot.activeWidth >= minimumWidth;
        if (target != null && target.activeSelf != room)
        {
            target.SetActive(room);
        }
    }
}
