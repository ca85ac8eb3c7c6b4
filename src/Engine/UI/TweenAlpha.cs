namespace Pralix.Engine.UI;

/// <summary>Fades the panel on its object (or, without one, the widget) from <see cref="from"/> to <see cref="to"/>.</summary>
public sealed class TweenAlpha : UITweener
{
    public float from = 1f;
    public float to = 1f;

    /// <summary>The current alpha of the target.</summary>
    public float value
    {
        get
        {
            UIPanel? panel = GetComponent<UIPanel>();
            return panel != null ? panel.alpha : GetComponent<UIWidget>()?.alpha ?? 1f;
        }
    }

    protected override void OnUpdate(float t, bool isFinished)
    {
        float alpha = from + (to - from) * t;
        UIPanel? panel = GetComponent<UIPanel>();
        if (panel != null)
        {
            panel.alpha = alpha;
            return;
        }

        UIWidget? widget = GetComponent<UIWidget>();
        if (widget != null)
        {
            widget.alpha = alpha;
        }
    }
}
