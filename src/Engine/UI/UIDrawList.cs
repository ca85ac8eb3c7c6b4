using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>
/// The widgets and colliders of the UI trees in drawing order, with their transforms, colours and clip rectangles.
/// Rebuilt by walking the trees (so moved, re-parented or re-ordered objects are always current); the arrays are
/// kept between builds, so a steady frame allocates nothing.
/// </summary>
public sealed class UIDrawList
{
    private const long IndexMask = (1L << 20) - 1;

    private UIDrawCommand[] commands = new UIDrawCommand[64];
    private UIDrawCommand[] sortedCommands = new UIDrawCommand[64];
    private UIHitTarget[] hits = new UIHitTarget[32];
    private UIHitTarget[] sortedHits = new UIHitTarget[32];
    private long[] keys = new long[64];
    private UIRect[] clips = new UIRect[8];
    private int commandCount;
    private int hitCount;
    private int clipCount;
    private Matrix4x4 rootInverse;
    private UIFont font = UIFont.Default;
    private UIAtlas? atlas;

    /// <summary>The number of widgets to draw.</summary>
    public int Count => commandCount;

    /// <summary>The number of colliders that can be hit.</summary>
    public int HitCount => hitCount;

    /// <summary>The widgets in drawing order, back to front.</summary>
    public ReadOnlySpan<UIDrawCommand> Commands => sortedCommands.AsSpan(0, commandCount);

    /// <summary>The colliders, bottom to top.</summary>
    public ReadOnlySpan<UIHitTarget> Hits => sortedHits.AsSpan(0, hitCount);

    /// <summary>The clip rectangle at <paramref name="index"/>, in UI units.</summary>
    public UIRect Clip(int index) => clips[index];

    /// <summary>Walks every root's tree and orders what it found.</summary>
    public void Build(RegistrationList<UIRoot> roots, UIFont textFont, UIAtlas spriteAtlas)
    {
        int previousCommands = commandCount;
        int previousHits = hitCount;
        commandCount = 0;
        hitCount = 0;
        clipCount = 0;
        font = textFont;
        atlas = spriteAtlas;
        foreach (UIRoot root in roots)
        {
            if (!root.isActiveAndEnabled)
            {
                continue;
            }

            root.Fit();
            rootInverse = root.transform.worldToLocalMatrix;
            Visit(root.transform, 0, 1f, -1);
        }

        SortCommands();
        SortHits();

        // The walk order is only needed for sorting; past the new ends are last build's entries.
        Array.Clear(commands, 0, commandCount);
        Array.Clear(hits, 0, hitCount);
        Array.Clear(sortedCommands, commandCount, Math.Max(0, previousCommands - commandCount));
        Array.Clear(sortedHits, hitCount, Math.Max(0, previousHits - hitCount));
    }

    /// <summary>
    /// Takes the entries of destroyed widgets and colliders out, keeping the order of the rest: a destroyed
    /// object is drawn and hit no more, and the list no longer keeps it (with its former hierarchy) alive.
    /// </summary>
    public void DropDestroyed()
    {
        int write = 0;
        for (int read = 0; read < commandCount; read++)
        {
            if (!sortedCommands[read].Widget.IsDestroyed)
            {
                sortedCommands[write++] = sortedCommands[read];
            }
        }

        Array.Clear(sortedCommands, write, commandCount - write);
        commandCount = write;
        write = 0;
        for (int read = 0; read < hitCount; read++)
        {
            if (!sortedHits[read].Collider.IsDestroyed)
            {
                sortedHits[write++] = sortedHits[read];
            }
        }

        Array.Clear(sortedHits, write, hitCount - write);
        hitCount = write;
    }

    /// <summary>
    /// The topmost enabled collider containing <paramref name="uiPoint"/> inside its clip rectangles, or null.
    /// A collider under a transparent widget still counts.
    /// </summary>
    public UICollider? Raycast(Vector2 uiPoint)
    {
        for (int i = hitCount - 1; i >= 0; i--)
        {
            ref UIHitTarget hit = ref sortedHits[i];
            if (hit.Clip >= 0 && !clips[hit.Clip].Contains(uiPoint))
            {
                continue;
            }

            if (!Matrix3x2.Invert(hit.Transform, out Matrix3x2 inverse))
            {
                continue;
            }

            UICollider collider = hit.Collider;
            if (!collider.IsDestroyed && collider.enabled && collider.localRect.Contains(Vector2.Transform(uiPoint, inverse)))
            {
                return collider;
            }
        }

        return null;
    }

    /// <summary>
    /// The order as one number: panel depth, then widget depth, then the place found in the walk (which is the
    /// entry's index before sorting, so the sorted keys name the entries). Depths are clamped to the ranges the
    /// key holds: panels within ±8 million, widgets within ±500 thousand.
    /// </summary>
    internal static long SortKey(int panelDepth, int depth, int index)
    {
        long panel = Math.Clamp(panelDepth, -(1 << 23), (1 << 23) - 1) + (1L << 23);
        long widget = Math.Clamp(depth, -(1 << 19), (1 << 19) - 1) + (1L << 19);
        return panel << 40 | widget << 20 | (uint)index;
    }

    private void SortCommands()
    {
        EnsureKeys(commandCount);
        for (int i = 0; i < commandCount; i++)
        {
            keys[i] = SortKey(commands[i].PanelDepth, commands[i].Depth, i);
        }

        Reorder(commands, ref sortedCommands, commandCount);
    }

    private void SortHits()
    {
        EnsureKeys(hitCount);
        for (int i = 0; i < hitCount; i++)
        {
            keys[i] = SortKey(hits[i].PanelDepth, hits[i].Depth, i);
        }

        Reorder(hits, ref sortedHits, hitCount);
    }

    // Sorting the packed keys (plain numbers) moves no entries and needs no comparer; the entries are then
    // copied once, in order.
    private void Reorder<T>(T[] source, ref T[] sorted, int count)
    {
        Array.Sort(keys, 0, count);
        if (sorted.Length < source.Length)
        {
            sorted = new T[source.Length];
        }

        for (int i = 0; i < count; i++)
        {
            sorted[i] = source[(int)(keys[i] & IndexMask)];
        }
    }

    private void EnsureKeys(int count)
    {
        if (keys.Length < count)
        {
            keys = new long[Math.Max(count, keys.Length * 2)];
        }
    }

    /// <summary>The transform from <paramref name="t"/>'s local space to the UI space of the root being walked.</summary>
    private Matrix3x2 ToUI(Transform t)
    {
        return UISpace.Flatten(t.localToWorldMatrix * rootInverse);
    }

    private void Visit(Transform t, int panelDepth, float panelAlpha, int clip)
    {
        GameObject go = t.gameObject;
        if (!go.activeSelf || go.IsDestroyed)
        {
            return;
        }

        bool hasTransform = false;
        Matrix3x2 toUI = default;
        int widgetDepth = int.MinValue;
        UIVisibleChildren? visible = null;
        for (int i = 0; i < go.ComponentCount; i++)
        {
            Component own = go.ComponentAt(i);
            if (own is UIVisibleChildren narrowing)
            {
                narrowing.Settle();
                visible = narrowing.All ? null : narrowing;
            }
            else if (own is UIPanel panel && panel.enabled && !panel.IsDestroyed)
            {
                panelDepth = panel.depth;
                panelAlpha *= panel.alpha;
                if (panel.clipping)
                {
                    toUI = ToUI(t);
                    hasTransform = true;
                    UIRect rect = panel.localClipRect.Transformed(toUI);
                    clip = AddClip(clip >= 0 ? clips[clip].Intersect(rect) : rect);
                }
            }
            else if (own is UIWidget widget && widget.enabled && !widget.IsDestroyed && widgetDepth == int.MinValue)
            {
                widgetDepth = widget.depth;
            }
        }

        for (int i = 0; i < go.ComponentCount; i++)
        {
            Component c = go.ComponentAt(i);
            if (c is UIWidget widget && widget.enabled && !widget.IsDestroyed)
            {
                if (!hasTransform)
                {
                    toUI = ToUI(t);
                    hasTransform = true;
                }

                AddCommand(widget, toUI, panelDepth, panelAlpha, clip);
            }
            else if (c is UICollider collider && collider.enabled && !collider.IsDestroyed)
            {
                if (!hasTransform)
                {
                    toUI = ToUI(t);
                    hasTransform = true;
                }

                AddHit(collider, toUI, panelDepth, widgetDepth == int.MinValue ? 0 : widgetDepth, clip);
            }
        }

        if (visible != null)
        {
            List<Transform> shown = visible.Shown;
            for (int i = 0; i < shown.Count; i++)
            {
                if (shown[i].parent == t)
                {
                    Visit(shown[i], panelDepth, panelAlpha, clip);
                }
            }

            return;
        }

        for (int i = 0; i < t.childCount; i++)
        {
            Visit(t.GetChild(i), panelDepth, panelAlpha, clip);
        }
    }

    private void AddCommand(UIWidget widget, Matrix3x2 toUI, int panelDepth, float panelAlpha, int clip)
    {
        switch (widget)
        {
            case UILabel label:
                label.GetLayout(font);
                break;
            case UISprite sprite when atlas != null:
                sprite.GetShape(atlas);
                break;
        }

        if (commandCount == commands.Length)
        {
            Array.Resize(ref commands, commandCount * 2);
        }

        Color c = widget.color;
        commands[commandCount] = new UIDrawCommand
        {
            Widget = widget,
            Transform = toUI,
            Color = new Color(c.r, c.g, c.b, c.a * panelAlpha),
            Clip = clip,
            PanelDepth = panelDepth,
            Depth = widget.depth,
        };
        commandCount++;
    }

    private void AddHit(UICollider collider, Matrix3x2 toUI, int panelDepth, int depth, int clip)
    {
        if (hitCount == hits.Length)
        {
            Array.Resize(ref hits, hitCount * 2);
        }

        hits[hitCount] = new UIHitTarget
        {
            Collider = collider,
            Transform = toUI,
            Clip = clip,
            PanelDepth = panelDepth,
            Depth = depth,
        };
        hitCount++;
    }

    private int AddClip(UIRect rect)
    {
        if (clipCount == clips.Length)
        {
            Array.Resize(ref clips, clipCount * 2);
        }

        clips[clipCount] = rect;
        return clipCount++;
    }
}
