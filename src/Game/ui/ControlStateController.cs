using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.UI;

/// <summary>
/// Brings a panel in and dismisses it by playing one tween group or the other, keeps the panel's lifecycle
/// (<see cref="ControlState"/>) and reports each finished transition through <see cref="OnBringInComplete"/> and
/// <see cref="OnDismissComplete"/>. On Worst and Low machines it snaps to the end instead of animating, unless
/// <see cref="spicalState"/> asks for the animation anyway.
/// </summary>
/// <remarks>
/// Completion callbacks run over a copy of the list, so a handler may remove itself or destroy the panel; the
/// controller touches nothing of the panel after firing them. An inactive panel switches its own updates off.
/// </remarks>
public class ControlStateController : Behaviour, IUpdatable, ILateUpdatable
{
    /// <summary>The first line of the complaint about a panel tween that repeats.</summary>
    public const string LoopingTweenError = " UI TWEEN Style is not set to ONCE. ";

    private List<UIAnchor>? anchors;

    /// <summary>The tween group played to bring the panel in.</summary>
    public int bringInTweenGroup = 2;

    private List<UICollider>? colliders;

    /// <summary>The tween group played to dismiss the panel.</summary>
    public int dismissTweenGroup = 1;

    /// <summary>Also gather the tweens of every descendant.</summary>
    public bool findTweenersInChildren = true;

    /// <summary>Switch the panel's anchors off while tweens move it, and on once it is in.</summary>
    public bool modifyActiveStateOfAnchors = true;

    /// <summary>Gather the panel's colliders and switch them with the panel.</summary>
    public bool modifyActiveStateOfColliders;

    /// <summary>Activate the panel (and its wholly inactive child levels) on bring-in and deactivate it once the panel is inactive.</summary>
    public bool modifyActiveStateOfTweeners;

    /// <summary>Always animate, even on a Worst or Low machine.</summary>
    public bool spicalState;

    /// <summary>Run, in order, when a bring-in has finished; the state already reads <see cref="ControlState.Active"/>.</summary>
    public List<Action<ControlStateController>> OnBringInComplete = new();

    /// <summary>Run, in order, when a dismiss has finished; the state already reads <see cref="ControlState.Inactive"/>.</summary>
    public List<Action<ControlStateController>> OnDismissComplete = new();

    private ControlState state = ControlState.Inactive;

    private List<UITweener>? tweens;

    /// <summary>The lifecycle state. Setting it forces the state and does nothing else.</summary>
    public ControlState State
    {
        get => state;
        set => state = value;
    }

    /// <summary>Animates the panel in (snaps it in on a Worst or Low machine).</summary>
    public void BringIn()
    {
        if (Judge())
        {
            BringInImmediate(false);
            return;
        }

        if (state == ControlState.BringIn || state == ControlState.Active)
        {
            return;
        }

        Wake();
        StartTweenGroup(bringInTweenGroup);
        SetAnchorsActive(false);
        SetCollidersActive(true);
        state = ControlState.BringIn;
    }

    /// <summary>Snaps the panel in without animation.</summary>
    public void BringInImmediate() => BringInImmediate(false);

    /// <summary>
    /// Snaps the panel in without animation; the move to <see cref="ControlState.Active"/> and
    /// <see cref="OnBringInComplete"/> follow at the next update.
    /// </summary>
    public void BringInImmediate(bool refreshAnchors)
    {
        Wake();
        SnapTweenGroup(bringInTweenGroup);
        SetAnchorsActive(true);
        SetCollidersActive(true);
        if (refreshAnchors)
        {
            RefreshAnchors();
        }

        state = ControlState.BringIn;
    }

    /// <summary>
    /// Animates the panel out (snaps it out on a Worst or Low machine). A panel already inactive or on its way
    /// out ignores the call on every machine, so its dismiss callbacks never run twice.
    /// </summary>
    public void Dismiss()
    {
        if (Dismissed())
        {
            return;
        }

        if (Judge())
        {
            DismissImmediate();
            return;
        }

        enabled = true;
        EnsureSetUp();
        if (state == ControlState.BringIn)
        {
            DisableTweenGroup(bringInTweenGroup);
        }

        StartTweenGroup(dismissTweenGroup);
        SetAnchorsActive(false);
        SetCollidersActive(false);
        state = ControlState.Dismiss;
    }

    /// <summary>Snaps the panel out and reports the completion before returning.</summary>
    public void DismissImmediate()
    {
        enabled = true;
        EnsureSetUp();
        SnapTweenGroup(dismissTweenGroup);
        SetAnchorsActive(false);
        SetCollidersActive(false);
        state = ControlState.Inactive;
        Fire(OnDismissComplete);
    }

    /// <summary>True when the panel is inactive or on its way out.</summary>
    public bool Dismissed() => state == ControlState.Inactive || state == ControlState.Dismiss;

    /// <summary>Enables the panel and its anchors and sends it "Update", without changing the state.</summary>
    public void Init()
    {
        Wake();
        SetAnchorsActive(true);
        UIEvents.SendUpdate(gameObject);
    }

    /// <summary>Makes the first gathered tween a dismiss tween (group 1) or a bring-in tween (group 2).</summary>
    public void SetTweenGroup(bool newPlayer)
    {
        if (tweens == null || tweens.Count == 0)
        {
            return;
        }

        tweens[0].tweenGroup = newPlayer ? 1 : 2;
    }

    public void Update()
    {
        // Only a bring-in or dismissal waits on its tweens; a settled panel has nothing to check.
        if (state is not (ControlState.BringIn or ControlState.Dismiss) || tweens == null || IsRunning())
        {
            return;
        }

        if (state == ControlState.BringIn)
        {
            SetAnchorsActive(true);
            state = ControlState.Active;
            if (modifyActiveStateOfColliders)
            {
                SetCollidersActive(false);
                SetCollidersActive(true);
            }

            if (OnBringInComplete.Count > 0)
            {
                RequestRedraw();
                Fire(OnBringInComplete);
            }
        }
        else if (state == ControlState.Dismiss)
        {
            state = ControlState.Inactive;
            Fire(OnDismissComplete);
        }
    }

    public void LateUpdate()
    {
        if (state != ControlState.Inactive)
        {
            return;
        }

        if (modifyActiveStateOfTweeners && !gameObject.IsDestroyed)
        {
            // Only the panel's own object goes: its children keep their own shown and hidden states, so a part
            // the menu hid on purpose (a closed popup, a badge, a lock) does not come back with the next bring-in.
            gameObject.SetActive(false);
            RestoreAlpha();
        }

        enabled = false;
    }

    protected override void Awake() => EnsureSetUp();

    /// <summary>True when animation is skipped: a Worst or Low machine and a panel not marked to animate.</summary>
    protected bool Judge() => !spicalState && QualityManager.CurrentQuality <= Quality.Low;

    /// <summary>Resets and plays forward every tween of <paramref name="group"/>.</summary>
    protected void StartTweenGroup(int group)
    {
        if (tweens == null)
        {
            return;
        }

        foreach (UITweener tween in tweens)
        {
            if (IsLive(tween) && tween.tweenGroup == group)
            {
                tween.ResetToBeginning();
                tween.PlayForward();
            }
        }
    }

    /// <summary>Puts every tween of <paramref name="group"/> at its end and disables it.</summary>
    protected void SnapTweenGroup(int group)
    {
        if (tweens == null)
        {
            return;
        }

        foreach (UITweener tween in tweens)
        {
            if (IsLive(tween) && tween.tweenGroup == group)
            {
                tween.PlayForward();
                tween.Sample(1f, true);
                tween.tweenFactor = 1f;
                tween.enabled = false;
            }
        }
    }

    /// <summary>Resets every tween of <paramref name="tweenGroup"/> and disables it.</summary>
    protected void DisableTweenGroup(int tweenGroup)
    {
        if (tweens == null)
        {
            return;
        }

        foreach (UITweener tween in tweens)
        {
            if (IsLive(tween) && tween.tweenGroup == tweenGroup)
            {
                tween.ResetToBeginning();
                tween.enabled = false;
            }
        }
    }

    /// <summary>Switches the gathered anchors (when the panel manages them).</summary>
    protected void SetAnchorsActive(bool active)
    {
        if (!modifyActiveStateOfAnchors || anchors == null)
        {
            return;
        }

        foreach (UIAnchor anchor in anchors)
        {
            if (!anchor.IsDestroyed)
            {
                anchor.enabled = active;
            }
        }
    }

    /// <summary>Switches the gathered colliders.</summary>
    protected void SetCollidersActive(bool active)
    {
        if (colliders == null)
        {
            return;
        }

        foreach (UICollider collider in colliders)
        {
            if (!collider.IsDestroyed)
            {
                collider.enabled = active;
            }
        }
    }

    /// <summary>Sends "Update" to every gathered anchor (when the panel manages them).</summary>
    protected void RefreshAnchors()
    {
        if (!modifyActiveStateOfAnchors || anchors == null)
        {
            return;
        }

        foreach (UIAnchor anchor in anchors)
        {
            if (!anchor.IsDestroyed)
            {
                anchor.OnUpdateMessage();
            }
        }
    }

    // Enables the controller, brings the subtree up when the panel manages it, and gathers on first use.
    private void Wake()
    {
        enabled = true;
        if (modifyActiveStateOfTweeners)
        {
            PanelActivation.Activate(gameObject);
        }

        EnsureSetUp();
    }

    private void EnsureSetUp()
    {
        if (tweens != null)
        {
            return;
        }

        // Descendants include the panel's own object, so each tween is gathered once.
        tweens = new List<UITweener>(findTweenersInChildren
            ? GetComponentsInChildren<UITweener>(includeInactive: true)
            : GetComponents<UITweener>());
        foreach (UITweener tween in tweens)
        {
            if (!IsPanelTween(tween))
            {
                continue;
            }

            if (state == ControlState.Inactive)
            {
                tween.enabled = false;
            }

            if (tween.style != UITweener.Style.Once)
            {
                Log.Error(LoopingTweenError + "\n Tweener Object name =  " + tween.Name + " \n Root Game object name" + Name);
            }
        }

        if (modifyActiveStateOfAnchors)
        {
            anchors = new List<UIAnchor>(GetComponentsInChildren<UIAnchor>(includeInactive: true));
            foreach (UIAnchor anchor in anchors)
            {
                anchor.Place();
            }
        }

        if (modifyActiveStateOfColliders)
        {
            colliders = new List<UICollider>(GetComponentsInChildren<UICollider>(includeInactive: true));
        }
    }

    private bool IsPanelTween(UITweener tween) => tween.tweenGroup == bringInTweenGroup || tween.tweenGroup == dismissTweenGroup;

    // Only once tweens are waited for: a repeating one never ends.
    private bool IsRunning()
    {
        foreach (UITweener tween in tweens!)
        {
            if (IsLive(tween) && tween.style == UITweener.Style.Once && tween.enabled && tween.gameObject.activeInHierarchy)
            {
                return true;
            }
        }

        return false;
    }

    private void RequestRedraw()
    {
        UIPanel? parentPanel = transform.parent?.gameObject.GetComponent<UIPanel>();
        if (parentPanel != null)
        {
            parentPanel.MarkAsChanged();
            return;
        }

        GetComponent<UIWidget>()?.MarkAsChanged();
    }

    // A panel faded out to nothing starts visible at its next bring-in.
    private void RestoreAlpha()
    {
        UIWidget? widget = GetComponent<UIWidget>();
        if (widget != null)
        {
            widget.MarkAsChanged();
            if (widget.alpha == 0f)
            {
                widget.alpha = 1f;
            }
        }

        UIPanel? panel = GetComponent<UIPanel>();
        if (panel != null)
        {
            if (panel.alpha == 0f)
            {
                panel.alpha = 1f;
            }

            panel.MarkAsChanged();
        }
    }

    private void Fire(List<Action<ControlStateController>> callbacks)
    {
        if (callbacks.Count == 0)
        {
            return;
        }

        foreach (Action<ControlStateController> callback in callbacks.ToArray())
        {
            callback(this);
        }
    }

    private static bool IsLive(UITweener tween) => !tween.IsDestroyed;
}
