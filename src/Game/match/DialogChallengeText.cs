using System.Globalization;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>The popup of a fair hit in the batting challenge: the kind of hit, its distance, the streak and the points.</summary>
public class DialogChallengeText : UIDialog
{
    /// <summary>"HOME RUN" or "HIT".</summary>
    public UILabel? labelInfo;

    /// <summary>The distance in feet.</summary>
    public UILabel? label1;

    /// <summary>The value of the second row (the streak, or the home-run bonus of a first hit).</summary>
    public UILabel? label2;

    /// <summary>The value of the third row (the home-run bonus after a streak).</summary>
    public UILabel? label3;

    /// <summary>The caption of the distance row; it keeps its template text.</summary>
    public UILabel? labelName1;

    /// <summary>The caption of the second row.</summary>
    public UILabel? labelName2;

    /// <summary>The caption of the third row.</summary>
    public UILabel? labelName3;

    /// <summary>The points.</summary>
    public UILabel? labelScore;

    /// <summary>The popup's backdrop; when set, it and the points close up under the rows that show.</summary>
    public UISprite? backdrop;

    /// <summary>The height of one row, in UI units.</summary>
    public float rowHeight = 30f;

    private int? fullHeight;
    private float? scoreY;

    /// <summary>The streak's bonus as the popup writes it after the streak's length: "(X1.1)" for two hits up to "(X1.5)".</summary>
    public static string GetStreak(int num) => num switch
    {
        < 2 => string.Empty,
        2 => "(X1.1)",
        3 => "(X1.2)",
        4 => "(X1.3)",
        5 => "(X1.4)",
        _ => "(X1.5)",
    };

    /// <summary>
    /// Fills the popup for a hit of <paramref name="ft"/> feet scoring <paramref name="addScore"/> points as hit
    /// <paramref name="hitStreakNum"/> of a streak; <paramref name="dismiss"/> runs once the popup has come in.
    /// </summary>
    public void Setup(int ft, int addScore, int hitStreakNum, bool isHomeRun, Action<ControlStateController>? dismiss)
    {
        if (dismiss != null)
        {
            controller?.OnBringInComplete.Add(dismiss);
        }

        LabelText.Set(labelInfo, isHomeRun ? "HOME RUN" : "HIT");
        LabelText.Set(label1, ft.ToString(CultureInfo.InvariantCulture) + "FT");
        if (hitStreakNum < 2)
        {
            Row(labelName2, label2, isHomeRun, "HomeRun:", "X1.5");
            Row(labelName3, label3, false, null, null);
        }
        else
        {
            Row(labelName2, label2, true, "Streak:", hitStreakNum.ToString(CultureInfo.InvariantCulture) + GetStreak(hitStreakNum));
            Row(labelName3, label3, isHomeRun, "HomeRun:", "X1.5");
        }

        LabelText.Set(labelScore, addScore.ToString(CultureInfo.InvariantCulture) + "PTS");
        FitRows();
    }

    // Each hidden row takes its height off the bottom of the popup, and the points move up by as much.
    private void FitRows()
    {
        if (backdrop == null || labelScore == null)
        {
            return;
        }

        int hidden = (label2 is { gameObject.activeSelf: false } ? 1 : 0) + (label3 is { gameObject.activeSelf: false } ? 1 : 0);
        float lift = hidden * rowHeight;
        backdrop.height = (int)(fullHeight ??= backdrop.height) - (int)lift;
        backdrop.transform.localPosition = new System.Numerics.Vector3(0f, lift / 2f, 0f);
        scoreY ??= labelScore.transform.localPosition.Y;
        labelScore.transform.localPosition = new System.Numerics.Vector3(0f, scoreY.Value + lift, 0f);
    }

    private static void Row(UILabel? name, UILabel? value, bool shown, string? caption, string? text)
    {
        name?.gameObject.SetActive(shown);
        value?.gameObject.SetActive(shown);
        if (shown)
        {
            LabelText.Set(name, caption!);
            LabelText.Set(value, text!);
        }
    }
}
