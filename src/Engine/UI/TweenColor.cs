namespace Pralix.Engine.UI;

/// <summary>Changes the tint of the widget on its object from <see cref="from"/> to <see cref="to"/>.</summary>
public sealed class TweenColor : UITweener
{
    public Color from = Color.white;
    public Color to = Color.white;

    protected override void OnUpdate(float t, bool isFinished)
    {
        UIWidget? widget = GetComponent<UIWidget>();
        if (widget != null)
        {
            widget.color = new Color(
                from.r + (to.r - from.r) * t, from.g + (to.g - from.g) * t, from.b + (to.b - from.b) * t, from.a + (to.a - from.a) * t);
        }
    }
}
