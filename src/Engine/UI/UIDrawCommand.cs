using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>
/// One widget to draw: its local-to-UI transform (UI units, origin at the screen centre, y up), its final colour
/// (tint times the panels' alpha), its clip rectangle (an index into the draw list's clips, or -1) and the depths it
/// is ordered by: panel depth, widget depth (ties keep their place in the tree).
/// </summary>
public struct UIDrawCommand
{
    public UIWidget Widget;
    public Matrix3x2 Transform;
    public Color Color;
    public int Clip;
    public int PanelDepth;
    public int Depth;
}
