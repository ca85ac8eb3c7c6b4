using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>The templates of the front end's common popups: the yes/no question, the automatic-play wait and the not-enough message.</summary>
public static class ShellDialogLayouts
{
    /// <summary>The size of the question dialog's frame, in UI units.</summary>
    public static readonly Vector2 RequestSize = new(440f, 270f);

    /// <summary>The yes/no question.</summary>
    public static GameObject Request()
    {
        GameObject root = DialogLayouts.DialogRoot("DialogRequest");
        DialogRequest dialog = root.AddComponent<DialogRequest>();
        Transform t = root.transform;
        UILayout.Sprite(t, "Frame", "panel", 0f, 0f, (int)RequestSize.X, (int)RequestSize.Y, 1);
        UILayout.Sprite(t, "Header", "header", 0f, RequestSize.Y / 2f - 30f, (int)RequestSize.X - 24, 52, 2);
        dialog.labelName = UILayout.Label(t, "Title", string.Empty, 0f, RequestSize.Y / 2f - 28f, 380, 34, 26, UIPalette.Night, 3);
        dialog.labelInfo = UILayout.Label(t, "Info", string.Empty, 0f, 10f, 380, 110, 20, UIPalette.Cream, 3);
        dialog.labelInfo.overflowMethod = UILabel.Overflow.ShrinkContent;
        UILayout.Button(t, "Yes", "button_green", "Yes", -100f, -90f, 170, 56, 3).onClick.Add(dialog.YesAction);
        UILayout.Button(t, "No", "button_red", "No", 100f, -90f, 170, 56, 3).onClick.Add(dialog.NoAction);
        return root;
    }

    /// <summary>The wait before an automatically played game.</summary>
    public static GameObject AutoLoading()
    {
        GameObject root = DialogLayouts.DialogRoot("DialogAutoLoading");
        root.AddComponent<DialogAutoLoading>();
        Transform t = root.transform;
        UILayout.Sprite(t, "Frame", "panel", 0f, 0f, 320, 120, 1);
        UILayout.Sprite(t, "Ball", "ball", -100f, 0f, 44, 44, 2).type = UISprite.Type.Simple;
        UILayout.Label(t, "Label", "Playing the game...", 30f, 0f, 200, 34, 24, UIPalette.Night, 2);
        return root;
    }

    /// <summary>The short-lived message shown when the coins or chips are not enough.</summary>
    public static GameObject NotEnoughLog()
    {
        GameObject root = new("NotEnoughLog");
        root.AddComponent<UIPanel>().depth = DialogLayouts.DialogDepth + 10;
        UILayout.Sprite(root.transform, "Backdrop", "panel_dark", 0f, 0f, 380, 60, 0);
        UILayout.Label(root.transform, "Label", "Not enough coins or chips!", 0f, 0f, 340, 34, 24, UIPalette.Gold, 1);
        root.AddComponent<HideNotEnoughLog>();
        return root;
    }
}
