using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.DevTools;

/// <summary>
/// Plays the dialog's opening tweens, then acts as a user would with injected touches: drags the standings list
/// up by <see cref="UITestScene.DragDistance"/> and presses the Collect button.
/// </summary>
public sealed class UITestDriver : Behaviour, IUpdatable
{
    private const int DragStartFrame = 16;
    private const int DragSteps = 4;
    private const int ClickFrame = 24;

    private int frame;
    private Vector2 dragPixel;

    /// <summary>The dialog whose tweens open it and whose list and button are used.</summary>
    public GameObject? dialog;

    protected override void Start()
    {
        if (dialog == null)
        {
            return;
        }

        foreach (UITweener tween in dialog.GetComponents<UITweener>())
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }

    public void Update()
    {
        frame++;
        UISystem ui = World.GetSystem<UISystem>();
        if (frame == DragStartFrame - 1)
        {
            FinishOpening();
        }
        else if (frame == DragStartFrame)
        {
            dragPixel = PixelOf("Standings/Row 3");
            ui.InjectTouch(1, UITouchPhase.Began, dragPixel);
        }
        else if (frame > DragStartFrame && frame <= DragStartFrame + DragSteps)
        {
            dragPixel.Y += UITestScene.DragDistance / DragSteps / UIRoot.pixelAdjustment;
            ui.InjectTouch(1, frame == DragStartFrame + DragSteps ? UITouchPhase.Ended : UITouchPhase.Moved, dragPixel);
        }
        else if (frame == ClickFrame)
        {
            ui.InjectTouch(2, UITouchPhase.Began, PixelOf("Rewards/Collect"));
        }
        else if (frame == ClickFrame + 2)
        {
            ui.InjectTouch(2, UITouchPhase.Ended, PixelOf("Rewards/Collect"));
        }
    }

    // However fast the frames came, the dialog is fully open before the first touch.
    private void FinishOpening()
    {
        if (dialog == null)
        {
            return;
        }

        foreach (UITweener tween in dialog.GetComponents<UITweener>())
        {
            if (tween.enabled)
            {
                tween.Sample(1f, true);
                tween.enabled = false;
            }
        }
    }

    private Vector2 PixelOf(string path)
    {
        Transform? target = dialog?.transform.Find(path);
        if (target == null)
        {
            return Vector2.Zero;
        }

        Vector3 ui = Vector3.Transform(target.position, transform.worldToLocalMatrix);
        return UIRoot.UIToScreen(new Vector2(ui.X, ui.Y));
    }
}
