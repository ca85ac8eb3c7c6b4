using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Pralix.Engine.Raylib;

/// <summary>
/// Passes the window's mouse and keyboard to the host's input each frame: the mouse stands for touch
/// (pixels, origin bottom-left, y up) and Escape for the device's back key.
/// </summary>
internal sealed class RaylibInput
{
    private static readonly (MouseButton Raylib, int Engine)[] Buttons =
    {
        (MouseButton.Left, 0), (MouseButton.Right, 1), (MouseButton.Middle, 2),
    };

    private readonly (Key Engine, KeyboardKey Raylib)[] keys;
    private readonly int[] keyIndexByCode;
    private readonly bool[] queued;
    private Vector2 lastPointer = new(float.NaN, float.NaN);

    public RaylibInput()
    {
        keys = KeyMap();
        keyIndexByCode = IndexByCode(keys);
        queued = new bool[keys.Length];
    }

    /// <summary>Feeds what changed since the last frame into <paramref name="host"/>.</summary>
    public void Feed(Host host)
    {
        Vector2 pointer = PointerPosition();
        if (pointer != lastPointer)
        {
            host.PointerMove(pointer);
            lastPointer = pointer;
        }

        foreach ((MouseButton button, int index) in Buttons)
        {
            FeedButton(host, pointer, button, index);
        }

        float wheel = RL.GetMouseWheelMove();
        if (wheel != 0f)
        {
            host.Scroll(wheel);
        }

        FeedKeys(host);
    }

    // Raylib compares the button's state between polls, so a press and release that both arrive within one poll
    // leave no trace in its API at all; the edges it does report are reconciled with the engine's button.
    private static void FeedButton(Host host, Vector2 pointer, MouseButton button, int index) =>
        PolledButton.Feed(
            host, pointer, index, RL.IsMouseButtonPressed(button), RL.IsMouseButtonReleased(button), RL.IsMouseButtonDown(button));

    // Raylib's key state is compared between polls, so a key pressed and let go before one poll never shows as
    // pressed; its queue of key presses keeps it. The queue is read empty every frame, whatever key is in it.
    private void FeedKeys(Host host)
    {
        Array.Clear(queued);
        for (int code = RL.GetKeyPressed(); code != 0; code = RL.GetKeyPressed())
        {
            if (code > 0 && code < keyIndexByCode.Length && keyIndexByCode[code] >= 0)
            {
                queued[keyIndexByCode[code]] = true;
            }
        }

        for (int i = 0; i < keys.Length; i++)
        {
            (Key key, KeyboardKey raylibKey) = keys[i];
            PolledKey.Feed(host, key, queued[i], RL.IsKeyReleased(raylibKey), RL.IsKeyDown(raylibKey));
        }
    }

    // The index in the key map of each raylib key code, or -1 for keys the game does not read.
    private static int[] IndexByCode((Key, KeyboardKey)[] keys)
    {
        int[] index = new int[keys.Max(k => (int)k.Item2) + 1];
        Array.Fill(index, -1);
        for (int i = 0; i < keys.Length; i++)
        {
            index[(int)keys[i].Item2] = i;
        }

        return index;
    }

    // Raylib measures from the top-left corner with y down; the game from the bottom-left with y up.
    private static Vector2 PointerPosition()
    {
        Vector2 p = RL.GetMousePosition();
        return new Vector2(p.X, RL.GetScreenHeight() - p.Y);
    }

    private static (Key, KeyboardKey)[] KeyMap()
    {
        var map = new List<(Key, KeyboardKey)>
        {
            (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Space, KeyboardKey.Space),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
        };
        for (int i = 0; i < 26; i++)
        {
            map.Add((Key.A + i, KeyboardKey.A + i));
        }

        for (int i = 0; i < 10; i++)
        {
            map.Add((Key.Alpha0 + i, KeyboardKey.Zero + i));
        }

        for (int i = 0; i < 12; i++)
        {
            map.Add((Key.F1 + i, KeyboardKey.F1 + i));
        }

        return map.ToArray();
    }
}
