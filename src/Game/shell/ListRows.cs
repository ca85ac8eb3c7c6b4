using Pralix.Engine.UI;
using Pralix.Engine;

namespace Pralix.Shell;

/// <summary>Adds rows made from templates to a list, each keyed and passing its drags and scrolls on to the list.</summary>
public static class ListRows
{
    /// <summary>A new row from <paramref name="template"/> under <paramref name="key"/>; null (nothing added) without a template or list.</summary>
    public static GameObject? Add(UIVTable? table, Func<GameObject>? template, object key)
    {
        if (template == null || table == null)
        {
            return null;
        }

        GameObject row = EngineObject.Instantiate(template);
        table.AddItem(row, key);
        UIForwardEvents.Retarget(row, table.gameObject);
        return row;
    }
}
