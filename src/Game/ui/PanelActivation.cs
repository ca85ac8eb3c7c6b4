using Pralix.Engine;

namespace Pralix.UI;

/// <summary>
/// Brings a panel's object up for showing: the object itself, and, wherever every child of an object is
/// inactive, those children in turn. A child hidden on purpose beside visible siblings stays hidden; a subtree
/// that was built or put away wholly inactive comes up whole.
/// </summary>
public static class PanelActivation
{
    /// <summary>Activates <paramref name="root"/> and its wholly inactive child levels.</summary>
    public static void Activate(GameObject root)
    {
        if (root.IsDestroyed)
        {
            return;
        }

        // The children go first, so the object wakes with its subtree already in place.
        ActivateHiddenChildren(root.transform);
        root.SetActive(true);
    }

    private static void ActivateHiddenChildren(Transform parent)
    {
        int count = parent.childCount;
        if (count == 0)
        {
            return;
        }

        for (int i = 0; i < count; i++)
        {
            if (parent.GetChild(i).gameObject.activeSelf)
            {
                return;
            }
        }

        for (int i = 0; i < count; i++)
        {
            Transform child = parent.GetChild(i);
            ActivateHiddenChildren(child);
            child.gameObject.SetActive(true);
        }
    }
}
