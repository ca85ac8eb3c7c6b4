using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.Raylib;
using Pralix.Scenes;
using Pralix.Shell;
using RL = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Pralix.Window.Tests;

/// <summary>
/// The UI renderer lays the front end's unchanged layers from a picture it took of them (copied without blending
/// where the backdrop makes it opaque): a frame drawn that way shows exactly the pixels of the same frame drawn
/// widget by widget, to the rounding of a blended edge.
/// </summary>
public class UIPictureTests
{
    [DisplayFact]
    public void TheHomeMenuFromItsPictureShowsThePixelsOfItsWidgets()
    {
        const int width = 1280;
        const int height = 720;
        Assert.True(RaylibWindow.TryInit(width, height, "picture", 0, out string? problem), problem);
        FontLibrary.Load();
        try
        {
            HeadlessHost host = HomeMenu(width, height);
            using var scene = new SceneRenderer();
            using var pictured = new UIRenderer();
            for (int i = 0; i < 5; i++)
            {
                Frame(scene, pictured);
            }

            byte[] fromPicture = Frame(scene, pictured);
            double picturePixels = pictured.LastFramePixels;
            using var direct = new UIRenderer();
            byte[] widgetByWidget = Frame(scene, direct);

            // The first renderer really drew from its picture: far fewer pixels than every widget in turn.
            Assert.True(picturePixels < direct.LastFramePixels * 0.8, $"{picturePixels} pixels from the picture, {direct.LastFramePixels} widget by widget");
            Assert.Equal(widgetByWidget.Length, fromPicture.Length);
            (int worst, int at) = (0, 0);
            for (int i = 0; i < fromPicture.Length; i++)
            {
                int difference = i % 4 == 3 ? 0 : Math.Abs(fromPicture[i] - widgetByWidget[i]);
                (worst, at) = difference > worst ? (difference, i / 4) : (worst, at);
            }

            // The picture blends in its own image, whose rounding of a half-covered edge may differ by one level.
            Assert.True(worst <= 1, $"pixel ({at % width}, {at / width}) differs by {worst} levels: {fromPicture[at * 4]},{fromPicture[at * 4 + 1]},{fromPicture[at * 4 + 2]} against {widgetByWidget[at * 4]},{widgetByWidget[at * 4 + 1]},{widgetByWidget[at * 4 + 2]}");
            GC.KeepAlive(host);
        }
        finally
        {
            FontLibrary.Unload();
            RL.CloseWindow();
            World.Reset();
        }
    }

    // The game booted headless into the front end's home menu, the first-run walk-through marked seen.
    private static HeadlessHost HomeMenu(int width, int height)
    {
        World.Reset();
        var host = new HeadlessHost();
        host.SetScreenSize(width, height);
        Prefs.Store = new MemoryPreferenceStore();
        GameScenes.Start();
        Assert.True(host.RunUntil(() => AppManager.instance?.StoreManager?.myTeamData?.rosterData != null, 5f));
        AppManager.instance!.StoreManager.myTeamData.tutorialsData.firstMain = true;
        Assert.True(host.RunUntil(() => ShellManager.instance?.activeMenu is MainMenu, 10f));
        host.RunFrames(120);
        return host;
    }

    // One frame drawn as the game's host draws it, the world standing still; returns the screen's RGBA bytes.
    private static unsafe byte[] Frame(SceneRenderer scene, UIRenderer ui)
    {
        RL.BeginDrawing();
        ui.Offscreen.Render(World.Current);
        scene.Render(World.Current);
        ui.Render(World.Current);
        Rlgl.DrawRenderBatchActive();
        Raylib_cs.Image image = RL.LoadImageFromScreen();
        try
        {
            return new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        }
        finally
        {
            RL.UnloadImage(image);
            RL.EndDrawing();
        }
    }
}
