using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Field;

namespace Pralix.Match;

/// <summary>
/// The timing meter's animation: it comes in at the pace of the chosen pitch type (a slower type draws a slower
/// meter) and ends with the good or the bad animation after the tap.
/// </summary>
public class PitchController : Behaviour
{
    /// <summary>The tween group that draws the meter in.</summary>
    public int bringInTweenGroup = 1;

    /// <summary>The tween group played after a "Great!" tap.</summary>
    public int goodDismissTweenGroup = 2;

    /// <summary>The tween group played after an early or late tap.</summary>
    public int badDismissTweenGroup = 3;

    /// <summary>Also gathers the tweens of the meter's descendants.</summary>
    public bool findTweenersInChildren = true;

    private const int MaxBringInTweens = 20;

    private float[] listDuration = new float[MaxBringInTweens];
    private float[] listDelay = new float[MaxBringInTweens];
    private List<UITweener>? tweens;

    /// <summary>Starts the meter for the pitch type the current pitcher has chosen.</summary>
    public void BringIn()
    {
        Gather();
        float p = TimePercentage();
        int k = 0;
        foreach (UITweener tween in tweens!)
        {
            if (tween.tweenGroup != bringInTweenGroup || tween.IsDestroyed || k >= MaxBringInTweens)
            {
                continue;
            }

            tween.duration = p * listDuration[k];
            tween.delay = p * listDelay[k];
            k++;
        }

        StartTweenGroup(bringInTweenGroup);
    }

    /// <summary>Ends the meter with the good animation.</summary>
    public void GoodDismiss() => EndWith(goodDismissTweenGroup);

    /// <summary>Ends the meter with the bad animation.</summary>
    public void BadDismiss() => EndWith(badDismissTweenGroup);

    /// <summary>Resets every tween of <paramref name="group"/> and plays it forward.</summary>
    public void StartTweenGroup(int group)
    {
        Gather();
        foreach (UITweener tween in tweens!)
        {
            if (tween.tweenGroup == group && !tween.IsDestroyed)
            {
                tween.ResetToBeginning();
                tween.enabled = true;
                tween.PlayForward();
            }
        }
    }

    /// <summary>Stops every tween of <paramref name="group"/> where it is.</summary>
    public void StopTweenGroup(int group)
    {
        Gather();
        foreach (UITweener tween in tweens!)
        {
            if (tween.tweenGroup == group && !tween.IsDestroyed)
            {
                tween.enabled = false;
            }
        }
    }

    /// <inheritdoc/>
    protected override void Awake() => Gather();

    private void EndWith(int group)
    {
        Gather();
        foreach (UITweener tween in tweens!)
        {
            if (tween.tweenGroup != group && !tween.IsDestroyed)
            {
                tween.enabled = false;
            }
        }

        StartTweenGroup(group);
    }

    private static float TimePercentage()
    {
        int pitch = FieldingManager.instance?.Pitcher?.iPitch ?? 0;
        return AppManager.instance?.StorageManager?.PitchTypeDataList.GetTimePct(pitch) ?? 1f;
    }

    // The designed times of the bring-in tweens are recorded once, so every opening scales them afresh.
    private void Gather()
    {
        if (tweens != null)
        {
            return;
        }

        tweens = new List<UITweener>(GetComponents<UITweener>());
        if (findTweenersInChildren)
        {
            tweens.AddRange(GetComponentsInChildren<UITweener>(includeInactive: true));
        }

        int k = 0;
        foreach (UITweener tween in tweens)
        {
            if (tween.tweenGroup != bringInTweenGroup && tween.tweenGroup != goodDismissTweenGroup
                && tween.tweenGroup != badDismissTweenGroup)
            {
                continue;
            }

            tween.enabled = false;
            if (tween.tweenGroup == bringInTweenGroup && k < MaxBringInTweens)
            {
                listDuration[k] = tween.duration;
                listDelay[k] = tween.delay;
                k++;
            }
        }
    }
}
