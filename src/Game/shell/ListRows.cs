using System.Diagnostics.CodeAnalysis;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Shell;

/// <summary>Adds rows made from templates to a list, each keyed and passing its drags and scrolls on to the list.</summary>
public static class ListRows
{
    /// <summary>Empties <paramref name="table"/> and scrolls it to the top; false when there is no list.</summary>
    public static bool Reset([NotNullWhen(true)] UIVTable? table)
    {
        if (table == null)
        {
            return false;
        }

        table.Clear();
        table.SetScrollY(0f);
        return true;
    }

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
