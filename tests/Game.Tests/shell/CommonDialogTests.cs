/*
 * Checks the shared dialogs: questions with two answers, short messages, the one-second wait and
 * the "not enough" notice. Most tests open a layout through Open, which runs Setup on the copy,
 * and then click a child button or press the back key. They step 30 frames before checking that
 * the dialog is destroyed and off the stack. Quality is set before a dialog opens, because it
 * changes how the dialog appears and goes away. Callbacks add to local lists or counters, so a
 * second call shows up as a wrong count.
 */
using Pralix.App;
using Pralix.Engine;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Shell;
using Pralix.UI;

namespace Pralix.Game.Tests.Shell;

public class CommonDialogTests : ShellTestBase
{
    /// <summary>
    /// All tests here run in the menu scene, where the back key closes a question; in a scene it
    /// does not handle, the press would do nothing.
    /// </summary>
    public CommonDialogTests() => EnterScene(BackKeyManager.MenuScene);

    [Theory]
    [InlineData(Quality.High, "Yes", "yes")]
    [InlineData(Quality.High, "No", "no")]
    [InlineData(Quality.Low, "Yes", "yes")]
    [InlineData(Quality.Worst, "No", "no")]
    public void AQuestionAnsweredByAClickRunsThatAnswerOnceAndGoesAway(Quality quality, string button, string answer)
    {
        SetQuality(quality);
        var answers = new List<string>();
        DialogRequest dialog = Open<DialogRequest>(ShellDialogLayouts.Request, d => d.Setup(RequestType.Restart, () => answers.Add("yes"), () => answers.Add("no")));
        int closed = 0;
        dialog.OnClose = () => closed++;
        GameObject dialogObject = dialog.gameObject;
        Host.RunFrames(30);
        Assert.True(Keys.Find(dialogObject));

        Click(dialogObject.transform.Find(button)!.gameObject);
        // The second click comes before any further frame has run, while the first may still be
        // closing the dialog. It must neither add a second answer nor raise OnClose again.
        Click(dialogObject.transform.Find(button)!.gameObject);
        Host.RunFrames(30);

        Assert.Equal(new[] { answer }, answers);
        Assert.Equal(1, closed);
        Assert.False(Keys.Find(dialogObject));
        Assert.True(dialogObject.IsDestroyed);
    }

    [Theory]
    [InlineData(Quality.High)]
    [InlineData(Quality.Low)]
    public void TheBackKeyClosesAQuestionWithoutEitherAnswerAndASecondPressChangesNothing(Quality quality)
    {
        SetQuality(quality);
        var answers = new List<string>();
        // A second question lies underneath to show that a press meant for the upper one does not
        // reach it.
        DialogRequest below = Open<DialogRequest>(ShellDialogLayouts.Request, d => d.Setup(RequestType.ResetSeason, null, null));
        DialogRequest dialog = Open<DialogRequest>(ShellDialogLayouts.Request, d => d.Setup(RequestType.Restart, () => answers.Add("yes"), () => answers.Add("no")));
        int closed = 0;
        dialog.OnClose = () => closed++;
        Host.RunFrames(30);

        Host.KeyDown(Key.Escape);
        Host.RunFrames(1);
        Host.KeyUp(Key.Escape);
        Host.RunFrames(1);
        // The second press is made in the High case alone, where the dialog is still on top of the
        // stack after the frames of the first press.
        if (quality == Quality.High)
        {
            // The second press comes while the first dismissal still runs: it closes the same dialog again.
            Assert.Same(dialog.gameObject, Keys.PopFromStack()!._obj);
            PressBack();
        }

        Host.RunFrames(30);

        Assert.Empty(answers);
        Assert.Equal(1, closed);
        Assert.True(dialog.IsDestroyed);
        Assert.Same(below.gameObject, Keys.PopFromStack()!._obj);

        PressBack();
        Host.RunFrames(30);
        // The question below needed a press of its own to close, so the earlier presses had left
        // it alone.
        Assert.Equal(0, Keys.Count);
    }

    [Fact]
    public void AQuestionWithNeitherAnswerStillClosesOnItsButton()
    {
        DialogRequest dialog = Open<DialogRequest>(ShellDialogLayouts.Request, d => d.Setup(RequestType.Restart, null, null));
        Host.RunFrames(30);

        Click(dialog.transform.Find("No")!.gameObject);
        Host.RunFrames(30);

        Assert.True(dialog.IsDestroyed);
        Assert.Equal(0, Keys.Count);
    }

    [Theory]
    [InlineData(RequestType.Restart, "Restart Quick Match", "Give up current game wont recieve any rewards. Are you sure to do that?")]
    [InlineData(RequestType.Skip, "Skip Condition", "Would you cost 5 chips to skip this condition?")]
    [InlineData(RequestType.Inactive, "Trade", "Would you like to trade all 5 of your inactives for pick?")]
    [InlineData(RequestType.ResetSeason, "Reset Season?", "Are you sure to reset the current season? If do that, you will lose the progress of the season.")]
    [InlineData(RequestType.Rate, "kept", "kept too")]
    public void EachKindOfQuestionWritesItsTitleAndQuestion(RequestType type, string title, string question)
    {
        var team = new MyTeamData();
        // Two batters and three pitchers make the 5 in the trade question, so both lists have to
        // be counted.
        team.inactiveBatter.AddRange(new[] { 11, 12 });
        team.inactivePitcher.AddRange(new[] { 21, 22, 23 });
        InactiveTeam(team);
        // The layout is copied directly instead of through Open, so that the labels can be filled
        // before Setup runs.
        GameObject copy = EngineObject.Instantiate(ShellDialogLayouts.Request, Root.transform);
        DialogRequest dialog = copy.GetComponent<DialogRequest>()!;
        dialog.labelName!.text = "kept";
        dialog.labelInfo!.text = "kept too";

        dialog.Setup(type, null, null);

        Assert.Equal(title, dialog.labelName.text);
        Assert.Equal(question, dialog.labelInfo.text);
    }

    [Theory]
    [InlineData(true, "Yes", new[] { "internalHideFeatureView" }, false)]
    [InlineData(false, "Yes", new[] { "internalHideFeatureView", "internalShowFeatureView" }, false)]
    [InlineData(true, "No", new[] { "internalHideFeatureView", "internalShowFeatureView" }, true)]
    public void ASkipQuestionHidesTheFeatureViewAndShowsItAgainUnlessTheShellKeepsItHidden(
        bool nextHide, string button, string[] calls, bool stillHiding)
    {
        var shell = new GameObject("Shell").AddComponent<ShellManager>();
        shell.nextHide = nextHide;
        DialogRequest dialog = Open<DialogRequest>(ShellDialogLayouts.Request, d => d.Setup(RequestType.Skip, null, null));
        Host.RunFrames(30);

        Click(dialog.transform.Find(button)!.gameObject);

        Assert.Equal(calls, Activity.Calls.Where(c => c.Contains("FeatureView", StringComparison.Ordinal)));
        Assert.Equal(stillHiding, shell.nextHide);
    }

    [Theory]
    [InlineData("Strike out!", false, "", 100, 100)]
    [InlineData("Home run!\n2 runs score", true, "2 runs score", 30, 30)]
    [InlineData("Inning over\nSide retired\nNext: top 4th", true, "Side retired\nNext: top 4th", 60, 50)]
    [InlineData("A\nB\nC\nD", true, "B\nC\nD", 90, 75)]
    [InlineData("A\nB\n\nD\nE", true, "", 100, 100)]
    public void AMessageShowsItsFirstLineAndUpToThreeMoreBelow(string message, bool further, string furtherText, int labelHeight, int backdropHeight)
    {
        DialogText dialog = Open<DialogText>(DialogLayouts.Text, d => d.Setup(message, 0, null));

        Assert.Equal(message.Split('\n')[0], dialog.label!.text);
        Assert.Equal(further, dialog.labelSp!.gameObject.activeSelf);
        Assert.Equal(furtherText, dialog.labelSp.text);
        Assert.Equal(labelHeight, dialog.labelSp.height);
        Assert.Equal(backdropHeight, dialog.sprite!.height);
    }

    [Theory]
    [InlineData(Quality.High, 1, "0 1 0")]
    [InlineData(Quality.Medium, 0, "1 0 0")]
    [InlineData(Quality.Low, 1, "0 0 0")]
    [InlineData(Quality.High, 7, "0 0 0")]
    public void AMessageKeepsOnlyItsOwnEffectAndNoneOnWeakMachines(Quality quality, int effect, string shown)
    {
        SetQuality(quality);
        DialogText dialog = Open<DialogText>(DialogLayouts.Text, d => d.Setup("Great catch!", effect, null));

        Assert.Equal(shown, string.Join(' ', dialog.particle.Select(p => p.activeSelf ? "1" : "0")));
    }

    [Fact]
    public void AMessageRunsItsCallbackOnceItHasComeIn()
    {
        var seen = new List<ControlState>();
        DialogText dialog = Open<DialogText>(DialogLayouts.Text, d => d.Setup("Safe!", 0, c => seen.Add(c.State)));
        // Opening alone must not run the callback. It comes later, once, when the dialog has
        // become active.
        Assert.Empty(seen);

        Host.RunFrames(30);

        Assert.Equal(new[] { ControlState.Active }, seen);
        Assert.True(Keys.Find(dialog.gameObject));
    }

    [Fact]
    public void TheWaitRunsItsActionOnceInTheFrameThatPassesOneSecondThenCloses()
    {
        var hand = new RecordingHand();
        TutorialHand.Current = hand;
        int ran = 0;
        int frameRun = 0;
        DialogAutoLoading dialog = Open<DialogAutoLoading>(ShellDialogLayouts.AutoLoading, d => d.Setup(() =>
        {
            ran++;
            frameRun = Time.FrameCount;
        }));
        Assert.Equal(1, hand.Hidden);
        int opened = Time.FrameCount;

        // At 0.4 seconds a frame the total goes 0.4, 0.8, 1.2, so the third frame is the first
        // past one second. That is the 3 expected below, and the remaining frames leave time to
        // close.
        Time.FixedDeltaTime = 0.4f;
        Host.FrameTime = 0.4f;
        Host.RunFrames(10);

        Assert.Equal(1, ran);
        Assert.Equal(3, frameRun - opened);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void EachNotEnoughMessageGoesOneAndAHalfSecondsAfterItAppeared()
    {
        // With frames of 0.1 seconds, the first message is 1.0 old when the second appears. It is
        // still there at 1.4 and gone at 1.6, while the second is then just 0.6 old. The checks
        // stay clear of the exact 1.5, where rounding could decide.
        Host.FrameTime = 0.1f;
        GameObject first = EngineObject.Instantiate(ShellDialogLayouts.NotEnoughLog, Root.transform);
        Host.RunFrames(10);
        GameObject second = EngineObject.Instantiate(ShellDialogLayouts.NotEnoughLog, Root.transform);

        Host.RunFrames(4);
        Assert.False(first.IsDestroyed);
        Host.RunFrames(2);
        Assert.True(first.IsDestroyed);
        Assert.False(second.IsDestroyed);
        Host.RunFrames(10);
        Assert.True(second.IsDestroyed);
        // The messages leave nothing on the back key stack, so they cannot take a press meant for
        // a dialog.
        Assert.Equal(0, Keys.Count);
    }

    private static void InactiveTeam(MyTeamData team)
    {
        // The question counts the saved team's inactive players.
        AppManager app = new GameObject("AppManager").AddComponent<AppManager>();
        app.StoreManager.myTeamData = team;
    }

    private sealed class RecordingHand : ITutorialHand
    {
        public int Hidden { get; private set; }

        public void SetHandFalse() => Hidden++;
    }
}
