/*
 * Checks how dialogs open, close and leave the key stack, and how panels, event forwarders and
 * headers switch their objects on and off. The closing tests count OnClose calls and look at the
 * stack (Keys) both before and after running frames, since an animated close spreads its work over
 * frames while an immediate one does not. The remaining tests build small object trees with the
 * helpers at the end and compare which children are active afterwards.
 */
using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Shell;
using Pralix.UI;

namespace Pralix.Game.Tests.Shell;

public class UIDialogTests : ShellTestBase
{
    [Fact]
    public void OnALowMachineCloseTakesTheDialogOffTheStackAndRunsOnCloseBeforeItReturns()
    {
        // At low quality Close finishes within the call: the stack and the counter are checked
        // before another frame runs, and only the destruction needs one.
        SetQuality(Quality.Low);
        DialogRequest dialog = Open<DialogRequest>(ShellDialogLayouts.Request);
        int closed = 0;
        dialog.OnClose = () => closed++;
        Host.RunFrames(2);

        dialog.Close();

        Assert.False(Keys.Find(dialog.gameObject));
        Assert.Equal(1, closed);
        Host.RunFrames(1);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void CloseTwiceDuringTheDismissalRunsOnCloseOnce()
    {
        DialogRequest dialog = Open<DialogRequest>(ShellDialogLayouts.Request);
        int closed = 0;
        dialog.OnClose = () => closed++;
        Host.RunFrames(30);

        dialog.Close();
        Host.RunFrames(2);
        // The second Close comes two frames into the dismissal, while the dialog is still on the
        // stack, so it must not start another dismissal or count again.
        dialog.Close();
        Assert.True(Keys.Find(dialog.gameObject));
        Host.RunFrames(30);

        Assert.Equal(1, closed);
        Assert.True(dialog.IsDestroyed);
        Assert.Equal(0, Keys.Count);
    }

    [Fact]
    public void ADialogCreatedAndClosedInOneFrameLeavesTheStackAsItWas()
    {
        // An earlier dialog stays open so that the whole stack can be compared: it fails if the
        // short-lived dialog stays behind or if the wrong entry is removed.
        GameObject earlier = Open<DialogRequest>(ShellDialogLayouts.Request).gameObject;

        DialogRequest dialog = Open<DialogRequest>(ShellDialogLayouts.Request);
        dialog.CloseImmediate();
        Host.RunFrames(1);

        Assert.Equal(new[] { earlier }, Keys._stack.Select(e => e._obj));
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void CloseImmediateDuringADismissalRunsOnCloseOnce()
    {
        DialogRequest dialog = Open<DialogRequest>(ShellDialogLayouts.Request);
        int closed = 0;
        dialog.OnClose = () => closed++;
        Host.RunFrames(30);

        dialog.Close();
        dialog.CloseImmediate();
        // Runs long enough for the interrupted dismissal to have finished, which would expose a
        // second OnClose from it.
        Host.RunFrames(30);

        Assert.Equal(1, closed);
        Assert.Equal(0, Keys.Count);
    }

    [Fact]
    public void WithoutAnAnimatorShowActivatesAndCloseTakesTheDialogAwayAtOnce()
    {
        var go = new GameObject("Plain");
        go.transform.SetParent(Root.transform, false);
        GameObject hiddenOnPurpose = Child(go, "Hint");
        Child(go, "Body");
        GameObject builtHidden = Child(go, "Rows");
        GameObject row = Child(builtHidden, "Row");
        // Hint is hidden beside an active Body, and Rows is hidden together with its own child.
        // Show must leave both as they are, although it activates the dialog's root.
        hiddenOnPurpose.SetActive(false);
        row.SetActive(false);
        builtHidden.SetActive(false);
        Assert.False(builtHidden.activeSelf);
        go.SetActive(false);
        UIDialog dialog = go.AddComponent<UIDialog>();
        int closed = 0;
        dialog.OnClose = () => closed++;

        dialog.Show();

        Assert.True(go.activeInHierarchy);
        Assert.True(Keys.Find(go));
        Assert.False(hiddenOnPurpose.activeSelf);
        Assert.False(builtHidden.activeSelf);

        dialog.Close();
        Assert.Equal(1, closed);
        Assert.False(Keys.Find(go));
        Host.RunFrames(1);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void ShowingASubtreeBuiltWhollyInactiveBringsItUpWhole()
    {
        var go = new GameObject("Plain");
        go.transform.SetParent(Root.transform, false);
        GameObject body = Child(go, "Body");
        GameObject label = Child(body, "Label");
        GameObject hint = Child(go, "Hint");
        // Here the root and its descendants are all switched off, so activating the root alone
        // would leave the children dark; Activate has to bring up each level.
        go.SetActiveRecursively(false);

        PanelActivation.Activate(go);

        Assert.True(body.activeInHierarchy);
        Assert.True(label.activeInHierarchy);
        Assert.True(hint.activeInHierarchy);
    }

    [Fact]
    public void ForwardersUnderARowAreRetargetedInactiveOnesIncluded()
    {
        var row = new GameObject("Row");
        UIForwardEvents active = row.AddComponent<UIForwardEvents>();
        GameObject hidden = Child(row, "Hidden");
        UIForwardEvents inactive = hidden.AddComponent<UIForwardEvents>();
        // The second forwarder sits on an inactive object, which a search limited to active
        // objects would miss.
        hidden.SetActive(false);
        var owner = new GameObject("Owner");

        UIDialog.SetForwardEventsTarget(row, owner);

        Assert.Same(owner, active.target);
        Assert.Same(owner, inactive.target);
    }

    [Theory]
    [InlineData(4, 4, 1, "0100", "1011")]
    [InlineData(4, 4, -1, "0000", "1111")]
    [InlineData(4, 3, 3, "0000", "111")]
    [InlineData(3, 3, 2, "001", "110")]
    public void AHeaderHighlightsOneTabOrNoneWhenTheIndexFitsNeitherArray(int foregrounds, int plains, int index, string shown, string plainShown)
    {
        ShellHeader header = new GameObject("Header").AddComponent<ShellHeader>();
        header.TabForegrounds = Tabs(header.gameObject, "On", foregrounds);
        header.TabInactiveStates = Tabs(header.gameObject, "Off", plains);
        // Tab 0 is highlighted first, so the call under test also has to clear an earlier
        // highlight; for index 1 the flags go from "1000" to "0100".
        header.SetActiveTabIndex(0);

        header.SetActiveTabIndex(index);

        Assert.Equal(shown, Flags(header.TabForegrounds));
        Assert.Equal(plainShown, Flags(header.TabInactiveStates));
        Assert.All(header.TabForegrounds.Where(t => t.activeSelf), t => Assert.True(t.transform.GetChild(0).gameObject.activeSelf));
    }

    [Fact]
    public void TheTeamHeaderComesUpWholeWithItsMenuAndGoesWithIt()
    {
        TeamHeader header = new GameObject("TeamHeader").AddComponent<TeamHeader>();
        GameObject tab = Child(header.gameObject, "Tab");
        // The tab is off before entering, so OnEnter has to reach the children; OnExit is checked
        // on the header's own object.
        tab.SetActive(false);

        header.OnEnter();
        Assert.True(tab.activeInHierarchy);

        header.OnExit();
        Assert.False(header.gameObject.activeSelf);
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent.transform, false);
        return child;
    }

    /// <summary>
    /// Gives each tab a Glow as its first child, which the header test reads with GetChild(0).
    /// </summary>
    private static GameObject[] Tabs(GameObject parent, string name, int count)
    {
        var tabs = new GameObject[count];
        for (int i = 0; i < count; i++)
        {
            tabs[i] = Child(parent, name + i);
            Child(tabs[i], "Glow");
        }

        return tabs;
    }

    /// <summary>
    /// One character per tab in array order, so "0100" means that only the second tab is active.
    /// </summary>
    private static string Flags(GameObject[] tabs) => string.Concat(tabs.Select(t => t.activeSelf ? "1" : "0"));
}
