using System.Numerics;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The templates of the settings dialog (volume bars, notification switch, season reset, tutorial replay) and
/// of the exit question. The volume bars are placed where the sliders' touch formula puts them: a touch across
/// 37.9 % to 89.6 % of the screen's width covers volumes 0 to 248.
/// </summary>
public static class SettingsLayout
{
    /// <summary>The settings dialog's frame size.</summary>
    public static readonly Vector2 SettingSize = new(700f, 350f);

    /// <summary>The exit question's frame size.</summary>
    public static readonly Vector2 ExitSize = new(440f, 270f);

    /// <summary>Where the exit dialog's compact layout puts its question and its button group, from the dialog's centre.</summary>
    public const float QuestionY = 60f;

    /// <summary>The fraction of the screen's width where a slider's volume 0 lies (182 of 480).</summary>
    public const float BarStart = 182f / 480f;

    /// <summary>The fraction of the screen's width a slider's full range covers (248 of 480).</summary>
    public const float BarSpan = 248f / 480f;

    /// <summary>The settings dialog.</summary>
    public static GameObject Setting()
    {
        GameObject root = DialogLayouts.Framed("DialogSetting", SettingSize);
        Transform t = root.transform;
        DialogSetting dialog = root.AddComponent<DialogSetting>();
        UILayout.Label(t, "Title", "SETTINGS", 0f, SettingSize.Y / 2f - 28f, 400, 34, 26, UIPalette.Night, 3);
        MenuLayout.IconButton(t, "Close", "button_red", "icon_close", SettingSize.X / 2f - 36f, SettingSize.Y / 2f - 30f, 42, 4, dialog.CloseAction);

        (dialog.spriteMusic, dialog.buttonMusic) = Slider(t, "Music", 92f, isMusic: true);
        (dialog.spriteSound, dialog.buttonSound) = Slider(t, "Sound", 32f, isMusic: false);

        UILayout.Label(t, "NotificationCaption", "Notifications", -320f, -28f, 200, 30, 24, UIPalette.Cream, 3, UIPivot.Left);
        UISprite toggle = UILayout.Icon(t, "Notification", ShellSprites.SwitchOn, -40f, -28f, 64, 4);
        toggle.SetSize(72, 36);
        toggle.gameObject.AddComponent<UICollider>();
        toggle.gameObject.AddComponent<UIButton>().onClick.Add(dialog.NotificationClick);
        dialog.buttonNotification = toggle;

        MenuLayout.Button(t, "ResetSeason", "button_red", "Reset season", -150f, -118f, 220, 56, 4, dialog.ResetClick);
        MenuLayout.Button(t, "Tutorial", "button", "Replay tutorial", 110f, -118f, 220, 56, 4, dialog.TutorialsClick);
        return root;
    }

    /// <summary>The exit question.</summary>
    public static GameObject ExitGame()
    {
        GameObject root = DialogLayouts.Framed("DialogExitGame", ExitSize);
        Transform t = root.transform;
        DialogExitGame dialog = root.AddComponent<DialogExitGame>();
        UILayout.Label(t, "Title", "QUIT", 0f, ExitSize.Y / 2f - 28f, 300, 34, 26, UIPalette.Night, 3);

        // The dialog places the question and the button group itself (both at QuestionY in the compact layout),
        // so the question sits straight under the root and the buttons lie below their group's origin.
        dialog.label = UILayout.Label(t, "Label", "Leave the ballpark for now?", 0f, QuestionY, 380, 36, 24, UIPalette.Cream, 3);
        dialog.label.overflowMethod = UILabel.Overflow.ShrinkContent;
        Transform buttons = UILayout.Child(t, "Buttons", 0f, QuestionY).transform;
        dialog.button = buttons.gameObject;
        MenuLayout.Button(buttons, "Yes", "button_red", "Quit", -100f, -125f, 170, 56, 3, dialog.YesAction);
        MenuLayout.Button(buttons, "No", "button_green", "Stay", 100f, -125f, 170, 56, 3, dialog.NoAction);
        return root;
    }

    // A labelled bar: the track, its filled part and the knob, inside a group scaled so that one local unit is
    // one volume step on the screen (the knob itself is scaled back to its own size).
    private static (UISprite Fill, GameObject Knob) Slider(Transform t, string name, float y, bool isMusic)
    {
        float width = UIRoot.activeWidth;
        float left = -width / 2f + BarStart * width;
        float scale = BarSpan * width / 248f;
        UILayout.Label(t, name + "Caption", name, -320f, y, 200, 30, 24, UIPalette.Cream, 3, UIPivot.Left);
        Transform bar = UILayout.Child(t, name + "Bar", left, y).transform;
        bar.localScale = new Vector3(scale, 1f, 1f);
        UISprite track = UILayout.Sprite(bar, "Track", "bar_bg", 124f, 0f, 262, 18, 3);
        track.gameObject.AddComponent<UICollider>();
        UISprite fill = UILayout.Sprite(bar, "Fill", "white", 0f, 0f, 248, 10, 4, UIPalette.Gold);
        fill.type = UISprite.Type.Simple;
        fill.pivot = UIPivot.Left;
        UISprite knob = UILayout.Icon(bar, "Knob", ShellSprites.Knob, 248f, 0f, 34, 5);
        knob.transform.localScale = new Vector3(1f / scale, 1f, 1f);
        knob.gameObject.AddComponent<UICollider>();
        foreach (GameObject target in new[] { knob.gameObject, track.gameObject })
        {
            MusicDrag drag = target.AddComponent<MusicDrag>();
            drag.isMusic = isMusic;
            drag.obj = knob.gameObject;
            drag.yellow = fill;
        }

        return (fill, knob.gameObject);
    }
}
