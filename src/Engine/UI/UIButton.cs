namespace Pralix.Engine.UI;

/// <summary>
/// A button: tints its target widget while pressed and when disabled, plays its sound and runs its click
/// delegates. Disabling it switches its collider off, so it no longer takes touches.
/// </summary>
public sealed class UIButton : Behaviour, IPressHandler, IClickHandler
{
    private Color? normalColor;

    /// <summary>The object whose widget is tinted; the button's own object when null.</summary>
    public GameObject? tweenTarget;

    /// <summary>The tint while pressed.</summary>
    public Color pressed = new(0.78f, 0.78f, 0.78f);

    /// <summary>The tint while disabled.</summary>
    public Color disabledColor = new(0.55f, 0.55f, 0.55f);

    /// <summary>Run, in order, on each click of an enabled button.</summary>
    public List<Action> onClick = new();

    /// <summary>The sound played on a click (see <see cref="UISystem.PlaySound"/>); -1 plays none.</summary>
    public int clickSound = -1;

    /// <summary>Whether the button takes touches; a disabled one shows <see cref="disabledColor"/>.</summary>
    public bool isEnabled
    {
        get
        {
            UICollider? collider = GetComponent<UICollider>();
            return enabled && (collider == null || collider.enabled);
        }
        set
        {
            UICollider? collider = GetComponent<UICollider>();
            if (collider != null)
            {
                collider.enabled = value;
            }

            Tint(value ? NormalColor() : disabledColor);
        }
    }

    /// <summary>The target's tint when neither pressed nor disabled.</summary>
    public Color defaultColor
    {
        get => NormalColor();
        set
        {
            normalColor = value;
            Tint(value);
        }
    }

    public void OnPress(bool isPressed)
    {
        if (isEnabled)
        {
            Tint(isPressed ? pressed : NormalColor());
        }
    }

    public void OnClick()
    {
        if (!isEnabled)
        {
            return;
        }

        if (clickSound >= 0)
        {
            World.GetSystem<UISystem>().PlaySound?.Invoke(clickSound);
        }

        // A handler may remove itself or destroy the button.
        foreach (Action action in onClick.ToArray())
        {
            action();
        }
    }

    private UIWidget? Target() => (tweenTarget ?? gameObject).GetComponent<UIWidget>();

    private Color NormalColor()
    {
        normalColor ??= Target()?.color ?? Color.white;
        return normalColor.Value;
    }

    private void Tint(Color c)
    {
        NormalColor();
        UIWidget? target = Target();
        if (target != null)
        {
            target.color = new Color(c.r, c.g, c.b, target.alpha);
        }
    }
}
