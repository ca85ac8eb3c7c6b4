using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>Maps between the local spaces of UI objects in the plane of the UI (x and y; z is dropped).</summary>
public static class UISpace
{
    /// <summary>The transform from <paramref name="from"/>'s local space to <paramref name="to"/>'s.</summary>
    public static Matrix3x2 Between(Transform from, Transform to) => Flatten(from.localToWorldMatrix * to.worldToLocalMatrix);

    /// <summary>The x-y part of a 3D transform.</summary>
    public static Matrix3x2 Flatten(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>The bounds of <paramref name="widget"/>'s rectangle in <paramref name="space"/>'s local space.</summary>
    public static UIRect RectIn(UIWidget widget, Transform space) => widget.localRect.Transformed(Between(widget.transform, space));
}
