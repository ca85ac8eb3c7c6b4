/*
 * Pins down the life of a UI panel: when it is brought in or dismissed, which state it reports,
 * and when and how often its completion callbacks run. A test builds a panel, adds handlers, makes
 * the calls and lets time run with Run; the panel and its tweens come from the test base class.
 * Quality decides the route: on the higher levels a dismiss plays a tween, on the low ones it
 * completes inside the call. Handlers count from the moment they are added, so their place in a
 * test matters.
 */
using System.Numerics;
using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Game.Tests.Match;

public class ControlStateControllerTests : PanelTestBase
{
    /// <summary>
    /// Names the four panel methods, so that a table row can hold the call to make; Do carries it
    /// out.
    /// </summary>
    public enum Call
    {
        BringIn,
        Dismiss,
        BringInImmediate,
        DismissImmediate,
    }

    /// <summary>
    /// The lifecycle table: from each state, each call, the state just after the call, how many dismiss
    /// callbacks ran inside the call, the state once every tween has run out, and the callbacks of the whole run.
    /// </summary>
    public static TheoryData<Quality, bool, ControlState, Call, ControlState, int, ControlState, int, int> Lifecycle => new()
    {
        // Animated (High, or a Low machine with a panel marked to animate).
        { Quality.High, false, ControlState.Inactive, Call.BringIn, ControlState.BringIn, 0, ControlState.Active, 1, 0 },
        { Quality.High, false, ControlState.Inactive, Call.Dismiss, ControlState.Inactive, 0, ControlState.Inactive, 0, 0 },
        { Quality.High, false, ControlState.BringIn, Call.BringIn, ControlState.BringIn, 0, ControlState.Active, 1, 0 },
        { Quality.High, false, ControlState.BringIn, Call.Dismiss, ControlState.Dismiss, 0, ControlState.Inactive, 0, 1 },
        { Quality.High, false, ControlState.Active, Call.BringIn, ControlState.Active, 0, ControlState.Active, 0, 0 },
        { Quality.High, false, ControlState.Active, Call.Dismiss, ControlState.Dismiss, 0, ControlState.Inactive, 0, 1 },
        { Quality.High, false, ControlState.Dismiss, Call.Dismiss, ControlState.Dismiss, 0, ControlState.Inactive, 0, 1 },
        { Quality.High, false, ControlState.Dismiss, Call.BringIn, ControlState.BringIn, 0, ControlState.Active, 1, 0 },
        { Quality.High, false, ControlState.Active, Call.BringInImmediate, ControlState.BringIn, 0, ControlState.Active, 1, 0 },
        { Quality.High, false, ControlState.Dismiss, Call.BringInImmediate, ControlState.BringIn, 0, ControlState.Active, 1, 0 },
        { Quality.High, false, ControlState.Inactive, Call.DismissImmediate, ControlState.Inactive, 1, ControlState.Inactive, 0, 1 },
        { Quality.High, false, ControlState.BringIn, Call.DismissImmediate, ControlState.Inactive, 1, ControlState.Inactive, 0, 1 },
        { Quality.Medium, false, ControlState.Active, Call.Dismiss, ControlState.Dismiss, 0, ControlState.Inactive, 0, 1 },
        { Quality.Low, true, ControlState.Inactive, Call.BringIn, ControlState.BringIn, 0, ControlState.Active, 1, 0 },
        { Quality.Low, true, ControlState.Active, Call.Dismiss, ControlState.Dismiss, 0, ControlState.Inactive, 0, 1 },

        // Snapped (Low and Worst): a dismiss completes inside the call; a repeated one is still ignored.
        { Quality.Low, false, ControlState.Inactive, Call.BringIn, ControlState.BringIn, 0, ControlState.Active, 1, 0 },
        { Quality.Low, false, ControlState.Inactive, Call.Dismiss, ControlState.Inactive, 0, ControlState.Inactive, 0, 0 },
        { Quality.Low, false, ControlState.BringIn, Call.Dismiss, ControlState.Inactive, 1, ControlState.Inactive, 0, 1 },
        { Quality.Low, false, ControlState.Active, Call.BringIn, ControlState.BringIn, 0, ControlState.Active, 1, 0 },
        { Quality.Low, false, ControlState.Active, Call.Dismiss, ControlState.Inactive, 1, ControlState.Inactive, 0, 1 },
        { Quality.Worst, false, ControlState.Active, Call.Dismiss, ControlState.Inactive, 1, ControlState.Inactive, 0, 1 },
        { Quality.Worst, false, ControlState.Inactive, Call.DismissImmediate, ControlState.Inactive, 1, ControlState.Inactive, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Lifecycle))]
    public void EachCallMovesThePanelThroughItsLifecycle(Quality quality, bool special, ControlState from, Call call,
        ControlState now, int dismissedInCall, ControlState settled, int bringIns, int dismissals)
    {
        SetQuality(quality);
        ControlStateController panel = BuildPanel(configure: c => c.spicalState = special);
        // The handlers are added after this, so callbacks raised on the way to the starting state
        // are not counted. A bring-in still under way does count once it ends, which is why
        // BringIn followed by BringIn expects one.
        Reach(panel, from);
        int broughtIn = 0;
        int dismissed = 0;
        panel.OnBringInComplete.Add(_ => broughtIn++);
        panel.OnDismissComplete.Add(_ => dismissed++);

        Do(panel, call);
        Assert.Equal(now, panel.State);
        // Checked before time runs, which separates a dismiss that completes inside the call from
        // one that waits for its tween.
        Assert.Equal(dismissedInCall, dismissed);

        Run(1f);
        Assert.Equal(settled, panel.State);
        Assert.Equal(bringIns, broughtIn);
        Assert.Equal(dismissals, dismissed);
        // A panel already counts as dismissed while it is still on its way out, not just once it
        // is Inactive.
        Assert.Equal(settled is ControlState.Inactive or ControlState.Dismiss, panel.Dismissed());
    }

    [Fact]
    public void ABringInReadsBringInUntilItsTweenEndsThenReportsOnceWithTheStateAlreadyActive()
    {
        ControlStateController panel = BuildPanel(configure: c => c.modifyActiveStateOfColliders = true);
        var seen = new List<ControlState>();
        // Records the state as the handler sees it, which proves that the state changes before the
        // report and not after.
        panel.OnBringInComplete.Add(c => seen.Add(c.State));

        panel.BringIn();
        Assert.True(ColliderOf(panel).enabled);
        // The anchor is off while the bring-in runs and comes back when it ends.
        Assert.False(panel.GetComponentInChildren<UIAnchor>()!.enabled);
        Run(BringInSeconds / 2f);
        Assert.Equal(ControlState.BringIn, panel.State);
        Assert.Empty(seen);

        // Together with the half above this is one and a half times the tween's length, well past
        // its end.
        Run(BringInSeconds);
        Assert.Equal(new[] { ControlState.Active }, seen);
        Assert.True(panel.GetComponentInChildren<UIAnchor>()!.enabled);
        Assert.Equal(Vector3.One, BringInTweenOf(panel).transform.localScale);

        var dismissedAs = new List<ControlState>();
        panel.OnDismissComplete.Add(c => dismissedAs.Add(c.State));
        panel.Dismiss();
        // Colliders go off at the start of the dismiss, before its tween has run, so the leaving
        // panel stops taking input at once.
        Assert.False(ColliderOf(panel).enabled);
        Run(DismissSeconds + 0.1f);
        Assert.Equal(new[] { ControlState.Inactive }, dismissedAs);
        // Still the one entry from before: the dismiss adds no bring-in report.
        Assert.Single(seen);
    }

    [Fact]
    public void PanelTweensRunOnRealTimeSoAPanelClosesWhileTheGameIsFrozen()
    {
        ControlStateController panel = BuildPanel();
        panel.BringInImmediate();
        Run(0.1f);
        // Game time all but stands still, so a tween that ran on it would need thousands of
        // seconds to finish.
        Time.TimeScale = 0.0001f;
        int dismissed = 0;
        panel.OnDismissComplete.Add(_ => dismissed++);

        panel.Dismiss();
        Run(DismissSeconds + 0.1f);

        Assert.Equal(1, dismissed);
        Assert.Equal(ControlState.Inactive, panel.State);
    }

    [Fact]
    public void AHandlerMayRemoveItselfAndTheOthersStillRunOnceEach()
    {
        // On Low a dismiss completes inside the call, so each Dismiss below runs the handlers
        // straight away.
        SetQuality(Quality.Low);
        ControlStateController panel = BuildPanel();
        var calls = new List<string>();
        // Declared before it is assigned, because the lambda has to name itself in order to be
        // removed.
        Action<ControlStateController>? once = null;
        once = c =>
        {
            calls.Add("once");
            // Removal happens while the list is being run, and must not make the next handler be
            // skipped.
            c.OnDismissComplete.Remove(once!);
        };
        panel.OnDismissComplete.Add(once);
        panel.OnDismissComplete.Add(_ => calls.Add("always"));

        panel.BringIn();
        // Lets the bring-in finish, so that each dismiss starts from Active.
        Run(0.1f);
        panel.Dismiss();
        panel.BringIn();
        Run(0.1f);
        panel.Dismiss();

        // The first dismiss runs both handlers, the second just the one that stayed.
        Assert.Equal(new[] { "once", "always", "always" }, calls);
    }

    [Theory]
    [InlineData(Quality.High)]
    [InlineData(Quality.Low)]
    public void AHandlerThatDestroysThePanelEndsItWithoutFurtherCallbacks(Quality quality)
    {
        SetQuality(quality);
        ControlStateController panel = BuildPanel();
        GameObject panelObject = panel.gameObject;
        int after = 0;
        // Added first, so the panel is already marked for destruction when the second handler has
        // its turn.
        panel.OnDismissComplete.Add(c => c.gameObject.Destroy());
        panel.OnDismissComplete.Add(_ => after++);
        panel.BringIn();
        Run(BringInSeconds + 0.1f);

        panel.Dismiss();
        Run(DismissSeconds + 0.1f);
        // On the destroyed panel this call must neither throw nor report again.
        panel.Dismiss();

        Assert.True(panelObject.IsDestroyed);
        // The handler behind the destroying one still gets the report in progress, and nothing
        // after it.
        Assert.Equal(1, after);
    }

    [Fact]
    public void ADismissDuringABringInResetsTheBringInAndNeverReportsIt()
    {
        ControlStateController panel = BuildPanel();
        int broughtIn = 0;
        panel.OnBringInComplete.Add(_ => broughtIn++);
        panel.BringIn();
        // Stops in the middle of the bring-in, so there is a running tween for the dismiss to cut
        // off.
        Run(BringInSeconds / 2f);

        panel.Dismiss();

        TweenScale scale = BringInTweenOf(panel);
        Assert.False(scale.enabled);
        // The scale is back at its small value instead of running on to the (1, 1, 1) of a
        // finished bring-in.
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), scale.transform.localScale);
        Assert.True(DismissTweenOf(panel).enabled);
        Run(DismissSeconds + 0.1f);
        Assert.Equal(ControlState.Inactive, panel.State);
        Assert.Equal(0, broughtIn);
    }

    [Fact]
    public void ABringInDuringADismissWaitsForBothGroupsAndNeverReportsTheDismiss()
    {
        ControlStateController panel = BuildPanel();
        // Longer than the bring-in, so the dismiss tween is the one that decides when the panel
        // becomes Active.
        DismissTweenOf(panel).duration = 0.6f;
        panel.BringInImmediate();
        Run(0.1f);
        int dismissed = 0;
        int broughtIn = 0;
        panel.OnDismissComplete.Add(_ => dismissed++);
        panel.OnBringInComplete.Add(_ => broughtIn++);

        panel.Dismiss();
        Run(0.1f);
        panel.BringIn();

        // The interrupted dismiss tween is not stopped. It has 0.5 s left here, and the panel
        // waits for it as well as for the bring-in.
        Assert.True(DismissTweenOf(panel).enabled);
        // The bring-in is over by now but the dismiss tween is not, hence still BringIn. The 0.3 s
        // after that must reach past its end, so the two checks hold only while BringInSeconds
        // lies between about 0.15 and 0.45.
        Run(BringInSeconds + 0.05f);
        Assert.Equal(ControlState.BringIn, panel.State);
        Run(0.3f);
        Assert.Equal(ControlState.Active, panel.State);
        Assert.Equal(1, broughtIn);
        // The dismiss tween did run out, but by then the panel was coming in, so its end is not
        // reported as a dismissal.
        Assert.Equal(0, dismissed);
    }

    [Fact]
    public void ALoopingPanelTweenIsReportedOnceAndNotWaitedFor()
    {
        using LogCapture log = Log.Capture();
        ControlStateController panel = BuildPanel(configure: c =>
        {
            var pulse = c.gameObject.AddComponent<TweenScale>();
            pulse.style = UITweener.Style.Loop;
            // Group 2 holds the bring-in tweens, so without special treatment the panel would wait
            // for this endless one and never become Active.
            pulse.tweenGroup = 2;
        });

        panel.BringIn();
        panel.Dismiss();
        // A second bring-in gives the panel another chance to log the same tween; one line is
        // still all that is expected.
        panel.BringIn();
        Run(BringInSeconds + 0.1f);

        string line = Assert.Single(log.Errors);
        // Compared character for character, spaces and line breaks included.
        Assert.Equal(" UI TWEEN Style is not set to ONCE. \n Tweener Object name =  Panel \n Root Game object namePanel", line);
        Assert.Equal(ControlState.Active, panel.State);
    }

    [Fact]
    public void APanelThatOwnsItsSubtreePutsItAwayWhenDismissedAndBringsItBackVisible()
    {
        ControlStateController panel = BuildPanel(configure: c => c.modifyActiveStateOfTweeners = true);
        UIPanel uiPanel = panel.GetComponent<UIPanel>()!;
        // Switched off before the panel first comes in, to tell what the owner hid from what the
        // panel itself puts away.
        var hidden = new GameObject("Hidden on purpose");
        hidden.transform.SetParent(panel.transform, false);
        hidden.SetActive(false);
        panel.BringIn();
        Run(BringInSeconds + 0.1f);
        // Stands for a panel that has faded out; the dismiss is expected to set it back to 1, or
        // the panel would return invisible.
        uiPanel.alpha = 0f;

        bool activeWhenReported = true;
        // The report must come before the object is switched off, so handlers still find the panel
        // active.
        panel.OnDismissComplete.Add(c => activeWhenReported = c.gameObject.activeSelf);
        panel.Dismiss();
        Run(DismissSeconds + 0.1f);

        Assert.True(activeWhenReported);
        Assert.False(panel.gameObject.activeSelf);
        Assert.False(ColliderOf(panel).gameObject.activeInHierarchy);
        Assert.Equal(1f, uiPanel.alpha);
        Assert.False(panel.enabled);

        // Called on an inactive object: the call itself has to switch the subtree on again, before
        // any frame runs.
        panel.BringIn();
        Assert.True(panel.gameObject.activeInHierarchy);
        Assert.True(ColliderOf(panel).gameObject.activeInHierarchy);
        Run(BringInSeconds + 0.1f);
        Assert.Equal(ControlState.Active, panel.State);

        // What the panel's owner hid stays hidden: the round trip does not bring it back.
        Assert.False(hidden.activeInHierarchy);
    }

    [Fact]
    public void AnInactivePanelSwitchesItsOwnUpdatesOff()
    {
        ControlStateController panel = BuildPanel();
        panel.BringIn();
        Run(BringInSeconds + 0.1f);
        Assert.True(panel.enabled);

        panel.Dismiss();
        Run(DismissSeconds + 0.1f);

        // Unlike the test above, this panel was not asked to put its subtree away, yet its
        // component still goes off once Inactive.
        Assert.False(panel.enabled);
    }

    /// <summary>
    /// Group 1 is the dismiss group and group 2 the bring-in group; true selects 1 and false
    /// selects 2.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void SetTweenGroupTurnsTheFirstTweenIntoADismissOrABringInTween(bool newPlayer, int group)
    {
        ControlStateController panel = BuildPanel();

        panel.SetTweenGroup(newPlayer);

        Assert.Equal(group, BringInTweenOf(panel).tweenGroup);
    }

    /// <summary>
    /// Brings a freshly built panel to the wanted state using its public calls. Inactive needs no
    /// step, as a new panel starts there, and the final assertion checks that too.
    /// </summary>
    private void Reach(ControlStateController panel, ControlState state)
    {
        switch (state)
        {
            case ControlState.BringIn:
                panel.BringIn();
                break;
            case ControlState.Active:
                panel.BringInImmediate();
                // Even the immediate bring-in reads BringIn right after the call; the panel
                // becomes Active only once a little time has run.
                Run(0.05f);
                break;
            // Works only where the dismiss is animated: on Low without the special flag it would
            // already be Inactive after the call, so the table starts from Dismiss on High alone.
            case ControlState.Dismiss:
                Reach(panel, ControlState.Active);
                panel.Dismiss();
                break;
        }

        Assert.Equal(state, panel.State);
    }

    private static void Do(ControlStateController panel, Call call)
    {
        switch (call)
        {
            case Call.BringIn:
                panel.BringIn();
                break;
            case Call.Dismiss:
                panel.Dismiss();
                break;
            case Call.BringInImmediate:
                panel.BringInImmediate();
                break;
            // Takes DismissImmediate, and would also take any value later added to Call, so a new
            // value needs a case of its own.
            default:
                panel.DismissImmediate();
                break;
        }
    }
}
