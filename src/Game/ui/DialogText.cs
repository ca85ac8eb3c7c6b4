using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.UI;

/// <summary>A short message of one to four lines, with an optional effect; the HUD's pop-up texts use it.</summary>
public class DialogText : UIDialog
{
    /// <summary>The first line.</summary>
    public UILabel? label;

    /// <summary>The further lines.</summary>
    public UILabel? labelSp;

    /// <summary>The backdrop behind the further lines.</summary>
    public UISprite? sprite;

    /// <summary>One effect object per kind of message.</summary>
    public GameObject[] particle = Array.Empty<GameObject>();

    /// <summary>
    /// Shows <paramref name="str"/> (lines split at "\n"), keeps only effect <paramref name="particleIndex"/> and
    /// runs <paramref name="dismiss"/> once the dialog has come in.
    /// </summary>
    public void Setup(string str, int particleIndex, Action<ControlStateController>? dismiss)
    {
        string[] lines = str.Split('\n');
        if (label != null)
        {
            label.text = lines[0];
        }

        switch (lines.Length)
        {
            case 1:
                labelSp?.gameObject.SetActive(false);
                break;
            case 2:
                ShowFurtherLines(lines[1], 30, 30);
                break;
            case 3:
                ShowFurtherLines(lines[1] + "\n" + lines[2], 60, 50);
                break;
            case 4:
                ShowFurtherLines(lines[1] + "\n" + lines[2] + "\n" + lines[3], 90, 75);
                break;
        }

        if (dismiss != null)
        {
            controller?.OnBringInComplete.Add(dismiss);
        }

        bool effectsOff = QualityManager.CurrentQuality <= Quality.Low;
        for (int i = 0; i < particle.Length; i++)
        {
            if (i != particleIndex || effectsOff)
            {
                particle[i].SetActive(false);
            }
        }
    }

    private void ShowFurtherLines(string text, int labelHeight, int spriteHeight)
    {
        if (labelSp != null)
        {
            labelSp.text = text;
            labelSp.height = labelHeight;
        }

        if (sprite != null)
        {
            sprite.height = spriteHeight;
        }
    }
}
