using System.Numerics;
using Pralix.Engine.UI;

namespace Pralix.Engine.Tests.UI;

/// <summary>Writes every UI event its object receives into a list, as "press", "release", "drag x,y" and "click".</summary>
public sealed class EventRecorder : Behaviour, IPressHandler, IClickHandler, IDragHandler
{
    public List<string> Events { get; } = new();

    public void OnPress(bool isPressed) => Events.Add(isPressed ? "press" : "release");

    public void OnClick() => Events.Add("click");

    public void OnDrag(Vector2 delta) =>
        Events.Add(FormattableString.Invariant($"drag {delta.X:0.#},{delta.Y:0.#}"));
}
