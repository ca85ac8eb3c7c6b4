/*
 * Loads the UI test scene in a headless host, lets its scripted touches play, and then checks what
 * they left behind: the list's position, the status text, the button and the log.
 */
using Pralix.DevTools;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Game.Tests.DevTools;

/// <summary>The UI test scene run headless: its scripted drag scrolls the list and its scripted tap collects.</summary>
public sealed class UITestSceneTests : IDisposable
{
    private readonly World world = World.Reset();
    private readonly HeadlessHost host;

    public UITestSceneTests()
    {
        host = new HeadlessHost(world);
        host.SetScreenSize(800, 480);
        // The scene is loaded by name, so it has to be registered first.
        UITestScene.Register();
        SceneManager.LoadScene(UITestScene.SceneName);
    }

    public void Dispose() => World.Reset();

    [Fact]
    public void TheScriptedTouchesScrollTheListAndCollectTheRewards()
    {
        using LogCapture log = Log.Capture();
        // The capture is already open and both scripted touches finish within these 30 frames; the
        // lookups below see the end result.
        host.RunFrames(30);

        GameObject dialog = GameObject.Find("UI Root/DialogRewards")!;
        Transform list = dialog.transform.Find("Standings")!;
        UILabel status = dialog.transform.Find("Status")!.GetComponent<UILabel>()!;
        UIButton collect = dialog.transform.Find("Rewards/Collect")!.GetComponent<UIButton>()!;
        float listCentre = UITestScene.ListClip.YMin + UITestScene.ListClip.Height / 2f;

        // The list rests at the centre of its clip, so after the drag it should sit DragDistance
        // above that, to one decimal.
        Assert.Equal(listCentre + UITestScene.DragDistance, list.localPosition.Y, 1);
        Assert.StartsWith("Rewards collected!", status.processedText, StringComparison.Ordinal);
        Assert.False(collect.isEnabled);
        Assert.Contains("uitest: Collect clicked", log.Messages);
    }
}
