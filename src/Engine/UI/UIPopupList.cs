using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>
/// A pop-up list: a click opens its entries below it, drawn above everything else; clicking an entry makes it the
/// value, runs the change delegates and closes the list; a press anywhere else closes it unchanged.
/// </summary>
public sealed class UIPopupList : Behaviour, IClickHandler
{
    /// <summary>The panel depth of an open list: above every screen and dialog.</summary>
    public const int OpenListDepth = 1_000_000;

    private string? valueField;
    private GameObject? openList;

    /// <summary>The entries, top to bottom.</summary>
    public List<string> items = new();

    /// <summary>Shows the value, when set.</summary>
    public UILabel? textLabel;

    /// <summary>The entries' font size in UI units.</summary>
    public int fontSize = 18;

    /// <summary>The sprite behind the open entries.</summary>
    public string backgroundSprite = "panel_dark";

    /// <summary>The colour of the entry that is the current value.</summary>
    public Color highlightColor = UIPalette.Gold;

    /// <summary>Run after the value changed.</summary>
    public List<Action> onChange = new();

    /// <summary>The chosen entry.</summary>
    public string? value
    {
        get => valueField;
        set
        {
            if (string.Equals(value, valueField, StringComparison.Ordinal))
            {
                return;
            }

            valueField = value;
            if (textLabel != null)
            {
                textLabel.text = value ?? string.Empty;
            }

            foreach (Action action in onChange.ToArray())
            {
                action();
            }
        }
    }

    /// <summary>True while the entries are shown.</summary>
    public bool isOpen => openList != null && !openList.IsDestroyed;

    /// <summary>The open list's object, or null.</summary>
    public GameObject? openListObject => isOpen ? openList : null;

    public void OnClick()
    {
        if (isOpen)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    /// <summary>Shows the entries below the list's widget.</summary>
    public void Open()
    {
        UIRoot? root = GetComponentInParent<UIRoot>();
        UIWidget? widget = GetComponent<UIWidget>();
        if (root == null || widget == null || isOpen)
        {
            return;
        }

        UISystem system = World.GetSystem<UISystem>();
        system.OpenList?.Close();
        int itemHeight = fontSize + 12;
        var list = new GameObject("Drop-down List");
        list.transform.SetParent(root.transform, worldPositionStays: false);
        list.AddComponent<UIPanel>().depth = OpenListDepth;
        UIRect below = UISpace.RectIn(widget, root.transform);
        list.transform.localPosition = new Vector3(below.XMin, below.YMin, 0f);
        var background = list.AddComponent<UISprite>();
        background.spriteName = backgroundSprite;
        background.pivot = UIPivot.TopLeft;
        background.SetSize((int)below.Width, items.Count * itemHeight + 8);
        for (int i = 0; i < items.Count; i++)
        {
            AddEntry(list.transform, items[i], new Vector3(10f, -4f - i * itemHeight, 0f), (int)below.Width - 20, itemHeight);
        }

        openList = list;
        system.OpenList = this;
    }

    /// <summary>Hides the entries without changing the value.</summary>
    public void Close()
    {
        if (openList != null)
        {
            Destroy(openList);
            openList = null;
        }

        UISystem system = World.GetSystem<UISystem>();
        if (system.OpenList == this)
        {
            system.OpenList = null;
        }
    }

    /// <summary>A touch went down on <paramref name="pressed"/>: anything but the list and its entries closes it.</summary>
    internal void OnPressAnywhere(GameObject? pressed)
    {
        if (!isOpen)
        {
            Close();
            return;
        }

        bool onList = pressed != null && (pressed == gameObject || pressed.transform.IsChildOf(openList!.transform));
        if (!onList)
        {
            Close();
        }
    }

    protected internal override void OnDisable() => Close();

    private void AddEntry(Transform parent, string entry, Vector3 position, int entryWidth, int entryHeight)
    {
        var item = new GameObject("Entry " + entry);
        item.transform.SetParent(parent, worldPositionStays: false);
        item.transform.localPosition = position;
        var label = item.AddComponent<UILabel>();
        label.pivot = UIPivot.TopLeft;
        label.SetSize(Math.Max(2, entryWidth), entryHeight);
        label.fontSize = fontSize;
        label.overflowMethod = UILabel.Overflow.ShrinkContent;
        label.supportEncoding = false;
        label.text = entry;
        label.depth = 1;
        label.color = string.Equals(entry, valueField, StringComparison.Ordinal) ? highlightColor : UIPalette.Cream;
        item.AddComponent<UICollider>();
        UIEventListener.Get(item).onClick = _ =>
        {
            value = entry;
            Close();
        };
    }
}
