using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>A collider as the hit test sees it: its transform, clip and the same ordering keys as widgets.</summary>
public struct UIHitTarget
{
    public UICollider Collider;
    public Matrix3x2 Transform;
    public int Clip;
    public int PanelDepth;
    public int Depth;
}
