/*
 * Collects input as it arrives and publishes it one frame at a time. The setters change the held
 * flags at once and note each change in a pending array, while scroll amounts add up. BeginFrame
 * then moves the pending data into the per-frame copies that the down, up and scroll readers use,
 * so those answers stay fixed until it runs again.
 */
using System.Numerics;

namespace Pralix.Engine;

/// <summary>
/// Keys and mouse buttons held now, plus the presses and releases fed in since the last frame began. At the start
/// of each frame those become what "down this frame" and "up this frame" report for the whole frame.
/// </summary>
internal sealed class InputState
{
    public const int MouseButtons = 3;

    /// <summary>
    /// Enum values index the arrays directly, so a key whose value is not below the number of enum
    /// entries is ignored when set and reads as false.
    /// </summary>
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] keysHeld = new bool[KeyCount];
    private readonly bool[] keysPressed = new bool[KeyCount];
    private readonly bool[] keysReleased = new bool[KeyCount];
    private readonly bool[] keysDownThisFrame = new bool[KeyCount];
    private readonly bool[] keysUpThisFrame = new bool[KeyCount];
    private readonly bool[] buttonsHeld = new bool[MouseButtons];
    private readonly bool[] buttonsPressed = new bool[MouseButtons];
    private readonly bool[] buttonsReleased = new bool[MouseButtons];
    private readonly bool[] buttonsDownThisFrame = new bool[MouseButtons];
    private readonly bool[] buttonsUpThisFrame = new bool[MouseButtons];
    private float scrollPending;

    public Vector2 MousePosition { get; set; }

    public float ScrollThisFrame { get; private set; }

    public void BeginFrame()
    {
        Latch(keysPressed, keysDownThisFrame);
        Latch(keysReleased, keysUpThisFrame);
        Latch(buttonsPressed, buttonsDownThisFrame);
        Latch(buttonsReleased, buttonsUpThisFrame);
        // Amounts of 1 and 2 added between two calls are reported as 3 for one frame, then 0.
        ScrollThisFrame = scrollPending;
        scrollPending = 0f;
    }

    public void SetKey(Key key, bool down) => Set(keysHeld, keysPressed, keysReleased, (int)key, down);

    public void SetButton(int button, bool down) => Set(buttonsHeld, buttonsPressed, buttonsReleased, button, down);

    public void AddScroll(float amount) => scrollPending += amount;

    public bool KeyHeld(Key key) => Read(keysHeld, (int)key);

    public bool KeyDown(Key key) => Read(keysDownThisFrame, (int)key);

    public bool KeyUp(Key key) => Read(keysUpThisFrame, (int)key);

    public bool ButtonHeld(int button) => Read(buttonsHeld, button);

    public bool ButtonDown(int button) => Read(buttonsDownThisFrame, button);

    public bool ButtonUp(int button) => Read(buttonsUpThisFrame, button);

    private static void Latch(bool[] pending, bool[] thisFrame)
    {
        // Copying before clearing overwrites the previous frame's flags, so an edge lasts exactly
        // one frame.
        Array.Copy(pending, thisFrame, pending.Length);
        Array.Clear(pending);
    }

    private static void Set(bool[] held, bool[] pressed, bool[] released, int index, bool down)
    {
        // Repeating the current state records no edge, so auto-repeated presses of a held key
        // count once.
        if (index < 0 || index >= held.Length || held[index] == down)
        {
            return;
        }

        // A press and release between two frames leave held false but both edges set, so down and
        // up are both reported next frame.
        held[index] = down;
        (down ? pressed : released)[index] = true;
    }

    private static bool Read(bool[] flags, int index) => index >= 0 && index < flags.Length && flags[index];
}
