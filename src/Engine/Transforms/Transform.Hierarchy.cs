using System.Numerics;

namespace Pralix.Engine;

// The transform's place in the hierarchy: its parent and children, look-ups by name and path, re-parenting.
public sealed partial class Transform
{
    // The children in sibling order, in the first childTotal places. Most transforms have none and share the
    // empty array; the array of its own comes with the first child, with room for two (a row's sprite and label).
    private Transform[] children = [];
    private int childTotal;

    /// <summary>The parent transform, or null at the root. Setting it keeps the world pose.</summary>
    public Transform? parent
    {
        get => ParentValue;
        set => SetParent(value, true);
    }

    /// <summary>The topmost ancestor (this transform when it has no parent).</summary>
    public Transform root
    {
        get
        {
            Transform t = this;
            while (t.ParentValue != null)
            {
                t = t.ParentValue;
            }

            return t;
        }
    }

    /// <summary>How many children this transform has.</summary>
    public int childCount => childTotal;

    internal Transform? ParentValue { get; private set; }

    /// <summary>The child at <paramref name="index"/> in sibling order.</summary>
    public Transform GetChild(int index) =>
        (uint)index < (uint)childTotal ? children[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>
    /// Makes room for <paramref name="count"/> children up front, for a point that things are attached to and
    /// taken from during play (a hand that carries the ball), so the first attachment does not grow its list.
    /// </summary>
    public void ReserveChildren(int count)
    {
        if (children.Length < count)
        {
            Array.Resize(ref children, count);
        }
    }

    /// <summary>This transform's position among its siblings.</summary>
    public int GetSiblingIndex() => ParentValue == null ? 0 : ParentValue.IndexOfChild(this);

    /// <summary>
    /// The descendant at <paramref name="path"/>: child names separated by '/', e.g. "man/Root_M/Spine1_M".
    /// Inactive children are found too. Null when any step is missing.
    /// </summary>
    public Transform? Find(string path) => Find(path.AsSpan());

    /// <summary>See <see cref="Find(string)"/>; reads the path in place, so a look-up allocates nothing.</summary>
    internal Transform? Find(ReadOnlySpan<char> path)
    {
        Transform current = this;
        while (true)
        {
            int end = path.IndexOf('/');
            Transform? next = current.FindDirectChild(end < 0 ? path : path[..end]);
            if (next == null)
            {
                return null;
            }

            if (end < 0)
            {
                return next;
            }

            current = next;
            path = path[(end + 1)..];
        }
    }

    /// <summary>The first descendant named <paramref name="childName"/>, searched depth first, or null.</summary>
    public Transform? FindDescendant(string childName)
    {
        for (int i = 0; i < childTotal; i++)
        {
            Transform child = children[i];
            if (string.Equals(child.Name, childName, StringComparison.Ordinal))
            {
                return child;
            }

            Transform? below = child.FindDescendant(childName);
            if (below != null)
            {
                return below;
            }
        }

        return null;
    }

    /// <summary>
    /// Moves this transform under <paramref name="newParent"/> (null for the root), at the end of its children.
    /// With <paramref name="worldPositionStays"/> the world pose is kept, otherwise the local pose. A parent that
    /// is this transform, one of its descendants or destroyed is refused with a log line.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == ParentValue || IsDestroyed)
        {
            return;
        }

        // Under a destroyed parent the object would be out of every hierarchy walk, and no scene load would end it.
        if (newParent != null && newParent.IsDestroyed)
        {
            Log.Warning("Cannot parent " + Name + " under the destroyed " + newParent.Name);
            return;
        }

        if (newParent != null && newParent.IsChildOf(this))
        {
            Log.Warning("Cannot parent " + Name + " under its own descendant " + newParent.Name);
            return;
        }

        Vector3 worldPosition = position;
        Quaternion worldRot = rotation;
        Vector3 worldScale = lossyScale;
        ParentValue?.RemoveChild(this);
        ParentValue = newParent;
        newParent?.AddChild(this);
        World.HierarchyVersion++;
        if (worldPositionStays)
        {
            KeepWorldPose(worldPosition, worldRot, worldScale);
        }

        MarkDirty();
        gameObject.RefreshActive(false);
    }

    /// <summary>True when this transform is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsChildOf(Transform ancestor)
    {
        for (Transform? t = this; t != null; t = t.ParentValue)
        {
            if (t == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Takes a destroyed object out of its parent's children, with no callbacks.</summary>
    internal void DetachFromParent()
    {
        ParentValue?.RemoveChild(this);
        ParentValue = null;
        World.HierarchyVersion++;
    }

    private int IndexOfChild(Transform child) => Array.IndexOf(children, child, 0, childTotal);

    private void AddChild(Transform child)
    {
        if (childTotal == children.Length)
        {
            Array.Resize(ref children, Math.Max(2, childTotal * 2));
        }

        children[childTotal++] = child;
    }

    private void RemoveChild(Transform child)
    {
        int index = IndexOfChild(child);
        if (index < 0)
        {
            return;
        }

        childTotal--;
        Array.Copy(children, index + 1, children, index, childTotal - index);
        children[childTotal] = null!;
    }

    private Transform? FindDirectChild(ReadOnlySpan<char> childName)
    {
        for (int i = 0; i < childTotal; i++)
        {
            if (childName.SequenceEqual(children[i].Name))
            {
                return children[i];
            }
        }

        return null;
    }

    private void KeepWorldPose(Vector3 worldPosition, Quaternion worldRot, Vector3 worldScale)
    {
        Vector3 parentScale = ParentValue?.lossyScale ?? Vector3.One;
        localScaleValue = new Vector3(
            SafeDivide(worldScale.X, parentScale.X),
            SafeDivide(worldScale.Y, parentScale.Y),
            SafeDivide(worldScale.Z, parentScale.Z));
        MarkDirty();
        position = worldPosition;
        rotation = worldRot;
    }

    private static float SafeDivide(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;
}
