namespace Pralix.Engine.UI;

/// <summary>
/// Narrows the children the draw list walks under its object: all of them unless <see cref="Only"/> has named some,
/// and then those alone, in the order named. A scrolling list whose view clips names the rows near the view, so a
/// long list costs only those; what is left out is neither drawn nor hit-tested.
/// </summary>
public sealed class UIVisibleChildren : Component
{
    private readonly List<Transform> shown = new();
    private IVisibleChildrenSelector? selector;
    private bool outOfDate;

    /// <summary>True while every child is walked.</summary>
    public bool All { get; private set; } = true;

    /// <summary>The children walked when <see cref="All"/> is false; one that has left the object is skipped.</summary>
    internal List<Transform> Shown => shown;

    /// <summary>Every child is walked again.</summary>
    public void ShowAll()
    {
        All = true;
        outOfDate = false;
        shown.Clear();
    }

    /// <summary>Starts a new selection: the list returned is empty, and the caller adds the children to walk in order.</summary>
    public List<Transform> Only()
    {
        All = false;
        outOfDate = false;
        shown.Clear();
        return shown;
    }

    /// <summary>
    /// The children changed: <paramref name="by"/> names them again before the draw list next walks here, so
    /// a batch of changes is selected once, and never by walking every child.
    /// </summary>
    public void SelectBeforeNextWalk(IVisibleChildrenSelector by)
    {
        selector = by;
        outOfDate = true;
    }

    /// <summary>Brings an out-of-date selection up to date (the draw list calls it as its walk reaches here).</summary>
    internal void Settle()
    {
        if (outOfDate && selector != null)
        {
            outOfDate = false;
            selector.SelectVisibleChildren();
        }
    }
}
