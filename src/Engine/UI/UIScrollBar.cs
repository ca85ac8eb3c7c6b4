using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>
/// A scroll bar: a thumb of <see cref="barSize"/> (a fraction of the track) placed along the background by
/// <see cref="value"/> (0 at the top or left, 1 at the bottom or right). Dragging on it moves the value.
/// </summary>
public sealed class UIScrollBar : Behaviour, IPressHandler, IDragHandler
{
    private float valueField;
    private float barSizeField = 0.25f;

    /// <summary>Which way the bar runs.</summary>
    public enum Direction
    {
        Horizontal,
        Vertical,
    }

    public Direction direction = Direction.Vertical;

    /// <summary>The track (a child of the bar's object).</summary>
    public UIWidget? background;

    /// <summary>The thumb (a sibling of the track under the bar's object, with a centre pivot).</summary>
    public UIWidget? foreground;

    /// <summary>Run whenever the value changes.</summary>
    public List<Action> onChange = new();

    /// <summary>The position from 0 to 1.</summary>
    public float value
    {
        get => valueField;
        set
        {
            float next = Math.Clamp(value, 0f, 1f);
            if (next == valueField)
            {
                return;
            }

            valueField = next;
            ForceUpdate();
            foreach (Action action in onChange.ToArray())
            {
                action();
            }
        }
    }

    /// <summary>The thumb's length as a fraction of the track, from 0 to 1.</summary>
    public float barSize
    {
        get => barSizeField;
        set
        {
            barSizeField = Math.Clamp(value, 0f, 1f);
            ForceUpdate();
        }
    }

    /// <summary>Sizes and places the thumb for the current value.</summary>
    public void ForceUpdate()
    {
        if (background == null || foreground == null)
        {
            return;
        }

        UIRect track = background.localRect;
        Vector3 origin = background.transform.localPosition;
        if (direction == Direction.Vertical)
        {
            int length = Math.Max(2, (int)MathF.Round(track.Height * barSizeField));
            foreground.SetSize(foreground.width, length);
            float travel = track.Height - length;
            float y = track.YMax - length * 0.5f - travel * valueField;
            foreground.transform.localPosition = new Vector3(origin.X + (track.XMin + track.XMax) * 0.5f, origin.Y + y, foreground.transform.localPosition.Z);
        }
        else
        {
            int length = Math.Max(2, (int)MathF.Round(track.Width * barSizeField));
            foreground.SetSize(length, foreground.height);
            float travel = track.Width - length;
            float x = track.XMin + length * 0.5f + travel * valueField;
            foreground.transform.localPosition = new Vector3(origin.X + x, origin.Y + (track.YMin + track.YMax) * 0.5f, foreground.transform.localPosition.Z);
        }
    }

    public void OnPress(bool isPressed)
    {
    }

    public void OnDrag(Vector2 delta)
    {
        if (background == null)
        {
            return;
        }

        UIRect track = background.localRect;
        float travel = direction == Direction.Vertical ? track.Height * (1f - barSizeField) : track.Width * (1f - barSizeField);
        if (travel > 0f)
        {
            value += direction == Direction.Vertical ? -delta.Y / travel : delta.X / travel;
        }
    }

    protected internal override void Start() => ForceUpdate();
}
