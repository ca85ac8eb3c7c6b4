using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>Passes its object's UI events to delegates, for code that builds rows and buttons at run time.</summary>
public sealed class UIEventListener : Behaviour, IPressHandler, IClickHandler, IDragHandler
{
    /// <summary>Called with the object on a click.</summary>
    public Action<GameObject>? onClick;

    /// <summary>Called with the object and true on a press, false on the release.</summary>
    public Action<GameObject, bool>? onPress;

    /// <summary>Called with the object and the step in UI units on a drag.</summary>
    public Action<GameObject, Vector2>? onDrag;

    /// <summary>The listener of <paramref name="go"/>, added when it has none.</summary>
    public static UIEventListener Get(GameObject go) => go.GetComponent<UIEventListener>() ?? go.AddComponent<UIEventListener>();

    public void OnClick() => onClick?.Invoke(gameObject);

    public void OnPress(bool isPressed) => onPress?.Invoke(gameObject, isPressed);

    public void OnDrag(Vector2 delta) => onDrag?.Invoke(gameObject, delta);
}
