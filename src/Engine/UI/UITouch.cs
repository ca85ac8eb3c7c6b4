using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>One pointer's state: what it pressed, where it was last seen and how far it has moved since.</summary>
internal sealed class UITouch
{
    public UITouch(int id) => Id = id;

    /// <summary>-1 for the mouse, otherwise an injected touch's number.</summary>
    public int Id { get; }

    public bool IsDown;

    /// <summary>The object the touch went down on (null when it went down on nothing).</summary>
    public GameObject? Pressed;

    /// <summary>The collider it went down on.</summary>
    public UICollider? PressedCollider;

    /// <summary>Where the touch was last seen, in UI units.</summary>
    public Vector2 Position;

    /// <summary>How far the touch has moved since it went down, in UI units.</summary>
    public float Travelled;

    /// <summary>Set once the movement passed the click threshold: the release will not click.</summary>
    public bool Dragged;
}
