using Pralix.Engine;

namespace Pralix.Platform;

/// <summary>The dimming mask behind the cross-promotion views: shown exactly while one of them is.</summary>
public class PanelMask : Behaviour, IUpdatable
{
    public GameObject? popad;
    public GameObject? moreGame;
    public GameObject? quitGame;
    public GameObject? mask;

    public void Update()
    {
        bool open = (popad?.activeSelf ?? false) || (moreGame?.activeSelf ?? false) || (quitGame?.activeSelf ?? false);
        if (mask != null && mask.activeSelf != open)
        {
            mask.SetActive(open);
        }
    }
}
