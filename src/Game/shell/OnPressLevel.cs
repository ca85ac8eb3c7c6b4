using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Shell;

/// <summary>While the home menu's level badge is held down, the level panel shows the level's targets.</summary>
public class OnPressLevel : Behaviour, IPressHandler
{
    /// <summary>The level panel.</summary>
    public GameObject? level;

    /// <summary>The level panel's behaviour.</summary>
    public DialogLevelUp? script;

    public void OnPress(bool isPress)
    {
        if (isPress)
        {
            script?.Set();
        }
        else
        {
            level?.SetActive(false);
        }
    }
}
