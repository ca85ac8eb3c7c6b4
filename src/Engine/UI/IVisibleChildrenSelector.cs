namespace Pralix.Engine.UI;

/// <summary>Names the children a <see cref="UIVisibleChildren"/> lets the draw list walk, when asked.</summary>
public interface IVisibleChildrenSelector
{
    /// <summary>Names the children to walk now (with <see cref="UIVisibleChildren.Only"/> or <see cref="UIVisibleChildren.ShowAll"/>).</summary>
    void SelectVisibleChildren();
}
