using System.Numerics;
using Pralix.Engine;

namespace Pralix.UI;

/// <summary>Makes the copies of popup templates that the HUD, the batting challenge and the front end open.</summary>
public static class PopupCopies
{
    /// <summary>
    /// A copy of <paramref name="template"/> placed under <paramref name="parent"/> by <see cref="Place"/>, or
    /// null when there is no template. Without a parent the copy stays where it was built.
    /// </summary>
    public static GameObject? Open(Func<GameObject>? template, Transform? parent)
    {
        if (template == null)
        {
            return null;
        }

        GameObject copy = EngineObject.Instantiate(template, parent);
        if (parent != null)
        {
            Place(copy, parent);
        }

        return copy;
    }

    /// <summary>
    /// Parents <paramref name="obj"/> under <paramref name="parent"/> at its origin, unturned; a popup that adapts
    /// to the screen's aspect sets its own scale, any other gets scale 1.
    /// </summary>
    public static void Place(GameObject obj, Transform parent)
    {
        obj.transform.SetParent(parent, worldPositionStays: false);
        obj.transform.localPosition = Vector3.Zero;
        obj.transform.localRotation = Quaternion.Identity;
        if (obj.GetComponent<AdjustPositionX>() is { } adjust)
        {
            adjust.Setup();
        }
        else
        {
            obj.transform.localScale = Vector3.One;
        }
    }
}
