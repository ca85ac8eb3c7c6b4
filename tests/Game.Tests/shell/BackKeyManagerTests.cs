/*
 * Checks the back key: how the popup stack is ordered and emptied, and what a press does in the
 * menu, in a match and in other scenes. Keys is the manager under test, and PressBack sends the
 * key through the host. Small recording classes for the shell, the match and the pause dialog
 * count the calls that a press leads to. A dialog opens and closes over several frames, so the
 * tests run 30 frames before they look at the stack again.
 */
using System.Globalization;
using System.Numerics;
using Pralix.Engine;
using Pralix.Shell;
using Pralix.UI;

namespace Pralix.Game.Tests.Shell;

public class BackKeyManagerTests : ShellTestBase
{
    /// <summary>
    /// Popups measured from a reference camera, added in the order given; the stack lists them (by the order
    /// they were added) from the bottom up.
    /// </summary>
    [Theory]
    [InlineData("1 2 3", "0 1 2")]
    [InlineData("3 1 2", "1 2 0")]
    [InlineData("2 2 1", "2 0 1")]
    [InlineData("1 3 3 2", "0 3 1 2")]
    [InlineData("2 1 2 1", "3 1 0 2")]
    [InlineData("13 12 11 10 9 8 7 6 5 4 3 2 1", "12 11 10 9 8 7 6 5 4 3 2 1 0")]
    [InlineData("1 2 3 4 5 6 7 8 9 10 11 12 13 6.5", "0 1 2 3 4 5 13 6 7 8 9 10 11 12")]
    [InlineData("1 2 3 4 5 6 7 8 9 10 11 12 13 7", "0 1 2 3 4 5 13 6 7 8 9 10 11 12")]
    [InlineData("1 2 3 4 5 6 7 8 9 10 11 12 13 14 0.5", "14 0 1 2 3 4 5 6 7 8 9 10 11 12 13")]
    [InlineData("10 20 30 40 50 60 70 80 90 100 110 120 130 125 5 65 65", "14 0 1 2 3 4 5 16 15 6 7 8 9 10 11 13 12")]
    public void PopupsStayInAscendingDepthOrderWithANewOneBeforeEqualDepths(string depths, string order)
    {
        var camera = new GameObject("UI Reference Camera");
        camera.transform.position = new Vector3(0f, 0f, -5f);
        Keys.SetUIReferenceCamera(camera);
        var popups = new List<GameObject>();
        foreach (string depth in depths.Split(' '))
        {
            var popup = new GameObject("Popup " + popups.Count.ToString(CultureInfo.InvariantCulture));
            // Camera and popups lie on one line along Z, so the distance from the camera equals
            // the number in the test data.
            popup.transform.position = new Vector3(0f, 0f, -5f + float.Parse(depth, CultureInfo.InvariantCulture));
            popups.Add(popup);
            Keys.AddToStack(popup);
        }

        string stacked = string.Join(' ', Keys._stack.Select(e => popups.IndexOf(e._obj).ToString(CultureInfo.InvariantCulture)));
        Assert.Equal(order, stacked);
        // Ordering the depths again must change nothing, which checks the stored depths and not
        // just the expected indices.
        Assert.Equal(Keys._stack.Select(e => e._depth).Order(), Keys._stack.Select(e => e._depth));
    }

    /// <summary>
    /// Without a reference camera a popup's depth is its place in the stack. Requests named by letter are opened
    /// ("+A") or closed with their own button ("-A") in turn; the back key then closes the rest in the order given.
    /// </summary>
    [Theory]
    [InlineData("+A +B -A +C", "2 2", "C B")]
    [InlineData("+A +B +C -A -B +D", "2 3", "C D")]
    [InlineData("+A +B +C", "1 2 3", "C B A")]
    public void WithoutACameraAPopupsDepthIsItsPlaceInTheStackAndTheBackKeyClosesTheTopFirst(string steps, string depths, string backOrder)
    {
        EnterScene(BackKeyManager.MenuScene);
        var requests = new Dictionary<string, DialogRequest>();
        foreach (string step in steps.Split(' '))
        {
            string name = step[1..];
            if (step[0] == '+')
            {
                requests[name] = Open<DialogRequest>(ShellDialogLayouts.Request);
                Host.RunFrames(30);
            }
            else
            {
                requests[name].Close();
                Host.RunFrames(30);
                Assert.False(Keys.Find(requests[name].gameObject));
            }
        }

        Assert.Equal(depths, string.Join(' ', Keys._stack.Select(e => e._depth.ToString(CultureInfo.InvariantCulture))));
        var closed = new List<string>();
        while (Keys.Count > 0)
        {
            // PopFromStack reads the top entry and leaves it in place; the key press is what
            // removes it. If it removed the entry, three open popups would be recorded as "C A"
            // instead of "C B A".
            GameObject top = Keys.PopFromStack()!._obj;
            PressBack();
            Host.RunFrames(30);
            Assert.False(Keys.Find(top), "the back key left the top popup open");
            closed.Add(requests.Single(r => r.Value.gameObject == top).Key);
        }

        Assert.Equal(backOrder, string.Join(' ', closed));
    }

    [Fact]
    public void ThePopupsStackKeepsOneEntryPerObjectAndIgnoresUnknownRemovals()
    {
        GameObject a = Popup("A");
        // Popup has already added this object, so this is the repeated add that must not create a
        // second entry.
        Keys.AddToStack(a);
        Keys.RemoveFromStack(new GameObject("Stranger"));
        Keys.RemoveImpl("DialogNothing");
        // No entry has this type or this depth, so both overloads must leave the stack as it is.
        Keys.RemoveImpl(99f);

        Assert.Single(Keys._stack);
        Assert.True(Keys.Find(a));
        // A plain object without a dialog component is stored with an empty type name, so removal
        // by dialog type does not reach it.
        Assert.Equal(string.Empty, Keys._stack[0]._type);

        Keys.PopAllFromStack();
        Assert.Null(Keys.PopFromStack());
        Assert.False(Keys.Find(a));
    }

    [Fact]
    public void EntriesAreRemovedByDepthOrByDialogType()
    {
        Popup("A");
        GameObject b = Popup("B");
        GameObject request = Open<DialogRequest>(ShellDialogLayouts.Request).gameObject;

        Keys.RemoveImpl("DialogRequest");
        Assert.False(Keys.Find(request));
        // A and B were added at depths 1 and 2, so removing by the bottom entry's depth takes A
        // and leaves B.
        Keys.RemoveImpl(Keys._stack[0]._depth);

        Assert.Equal(new[] { b }, Keys._stack.Select(e => e._obj));
    }

    [Fact]
    public void InTheMenuSceneTheBackKeyWithNoPopupMovesTheShellBack()
    {
        EnterScene(BackKeyManager.MenuScene);
        var shell = new GameObject("Shell").AddComponent<RecordingShell>();

        PressBack();

        Assert.Equal(1, shell.BackPresses);
    }

    [Fact]
    public void InAMatchTheBackKeyPausesWithNoPopupAndRunsThePausesOwnResume()
    {
        EnterScene(BackKeyManager.MatchScene);
        var match = new FakeMatch();
        Keys.Match = match;

        PressBack();
        Assert.Equal(1, match.Pauses);

        // FakeMatch counts the pause but opens nothing, so the test creates the dialog itself. Its
        // resume is also just counted, so the dialog is still open for the third press.
        DialogPause pause = new GameObject("Pause").AddComponent<DialogPause>();
        PressBack();
        Assert.Equal(1, pause.Resumes);

        // While the match refuses clicks, a press must neither resume again nor fall through to a
        // new pause.
        match.AcceptClicks = false;
        PressBack();
        Assert.Equal(1, pause.Resumes);
        Assert.Equal(1, match.Pauses);
    }

    [Fact]
    public void ADialogTheBackKeyDoesNotKnowStaysOnTopAndNothingHappens()
    {
        EnterScene(BackKeyManager.MenuScene);
        var shell = new GameObject("Shell").AddComponent<RecordingShell>();
        DialogRequest below = Open<DialogRequest>(ShellDialogLayouts.Request);
        DialogText text = Open<DialogText>(DialogLayouts.Text, d => d.Setup("Home run!", 0, null));
        Host.RunFrames(30);

        PressBack();
        Host.RunFrames(30);

        // The unknown dialog blocks the press: it is not closed, and the question below it and the
        // shell are not reached either.
        Assert.Same(text.gameObject, Keys.PopFromStack()!._obj);
        Assert.True(Keys.Find(below.gameObject));
        Assert.Equal(0, shell.BackPresses);
    }

    [Theory]
    [InlineData("main1")]
    [InlineData("loading")]
    public void OutsideTheMenuAndTheMatchTheBackKeyDoesNothing(string scene)
    {
        EnterScene(scene);
        var match = new FakeMatch();
        Keys.Match = match;
        DialogRequest request = Open<DialogRequest>(ShellDialogLayouts.Request);
        Host.RunFrames(30);

        PressBack();
        Host.RunFrames(30);

        Assert.True(Keys.Find(request.gameObject));
        Assert.Equal(0, match.Pauses);
    }

    [Fact]
    public void WhileTheSmallFullScreenViewShowsTheBackKeyOnlyHidesIt()
    {
        EnterScene(BackKeyManager.MatchScene);
        var match = new FakeMatch();
        Keys.Match = match;
        // The scene is a match with no popup, where a press would normally pause. Zero pauses
        // therefore proves that hiding the view used up the press.
        Activity.FullScreenSmallShowing = true;

        PressBack();

        Assert.Contains("internalHideFullScreenSmall", Activity.Calls);
        Assert.Equal(0, match.Pauses);
    }

    /// <summary>
    /// Adds a bare object, which has no dialog type. With no reference camera its depth is its
    /// place in the stack.
    /// </summary>
    private GameObject Popup(string name)
    {
        var popup = new GameObject(name);
        Keys.AddToStack(popup);
        return popup;
    }

    private sealed class RecordingShell : ShellManager
    {
        public int BackPresses { get; private set; }

        /// <summary>
        /// Does not call the base method, so the press is counted and no shell menu has to exist.
        /// </summary>
        public override void BackPressed() => BackPresses++;
    }

    private sealed class FakeMatch : IMatchBackKey
    {
        public int Pauses { get; private set; }

        /// <summary>
        /// Answers ProposeClick. It starts as true so that a test has to refuse clicks explicitly.
        /// </summary>
        public bool AcceptClicks { get; set; } = true;

        public void ShowPause() => Pauses++;

        public bool ProposeClick() => AcceptClicks;
    }
}

/// <summary>A stand-in pause dialog: the back key's entry for it runs its resume button.</summary>
public sealed class DialogPause : UIDialog, IBackKeyAction
{
    public int Resumes { get; private set; }

    public void BackKeyAction() => Resumes++;
}
