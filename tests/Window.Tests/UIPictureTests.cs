using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.Raylib;
using Pralix.Engine.UI;
using Pralix.Scenes;
using Pralix.Shell;
using Pralix.UI;
using RL = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Pralix.Window.Tests;

/// <summary>
/// The UI renderer lays the front end's unchanged layers from a picture it took of them (copied without blending
/// where the backdrop makes it opaque), the top bar included while the offer banner beneath it slides: a frame
/// drawn that way shows exactly the pixels of the same frame drawn widget by widget, to the rounding of a blended
/// edge.
/// </summary>
public class UIPictureTests
{
    [DisplayTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHomeMenuFromItsPictureShowsThePixelsOfItsWidgets(bool sliding)
    {
        const int width = 1280;
        const int height = 720;
        Assert.True(RaylibWindow.TryInit(width, height, "picture", 0, out string? problem), problem);
        FontLibrary.Load();
        try
        {
            HeadlessHost host = HomeMenu(width, height);
            using var pictured = new UIRenderer();
            using var scene = new SceneRenderer { Overlay = pictured };
            for (int i = 0; i < 5; i++)
            {
                Frame(scene, pictured);
            }

            SaleItem sale = World.Current.FindObjectOfType<SaleItem>()!;
            if (sliding)
            {
                for (int i = 0; i < 600 && !sale.isShow; i++)
                {
                    host.Step(1f / 60f);
                    Frame(scene, pictured);
                }

                // Halfway through the slide, both banners moving.
                for (int i = 0; i < 12; i++)
                {
                    host.Step(1f / 60f);
                    Frame(scene, pictured);
                }

                Assert.True(sale.isShow);
                host.Step(1f / 60f);
            }

            // The opaque picture stands in for the screen's clear: whatever an earlier frame left must not show.
            PaintScreen(new Raylib_cs.Color(255, 0, 255, 255));
            byte[] fromPicture = Frame(scene, pictured, out bool clearSkipped);
            double picturePixels = pictured.LastFramePixels;
            AssertPictureHoldsTopBar(pictured, sliding ? sale : null);
            using var direct = new UIRenderer();
            using var clearing = new SceneRenderer();
            byte[] widgetByWidget = Frame(clearing, direct);

            Assert.True(clearSkipped, "the screen was cleared under an opaque picture of all of it");

            // The first renderer really drew from its picture: far fewer pixels than every widget in turn.
            Assert.True(picturePixels < direct.LastFramePixels * 0.8, $"{picturePixels} pixels from the picture, {direct.LastFramePixels} widget by widget");
            AssertSamePixels(widgetByWidget, fromPicture, width);
            GC.KeepAlive(host);
        }
        finally
        {
            FontLibrary.Unload();
            RL.CloseWindow();
            World.Reset();
        }
    }

    [DisplayFact]
    public void WhatIsDrawnOverAMovingWidgetStaysOutOfThePictureAndWhatIsClearOfItJoins()
    {
        Assert.True(RaylibWindow.TryInit(1280, 720, "picture", 0, out string? problem), problem);
        FontLibrary.Load();
        try
        {
            World.Reset();
            var host = new HeadlessHost();
            host.SetScreenSize(1280, 720);
            Transform root = new GameObject("UI Root").AddComponent<UIRoot>().transform;
            UISprite back = UILayout.Sprite(root, "Back", "white", 0f, 0f, 1200, 640, 0, new Color(0.1f, 0.15f, 0.3f));
            UISprite card = UILayout.Sprite(root, "Card", "white", 0f, 0f, 900, 500, 1, new Color(0.2f, 0.4f, 0.8f, 0.8f));
            UIPanel window = UILayout.Child(root, "Window").AddComponent<UIPanel>();
            window.depth = 2;
            window.clipping = true;
            window.SetRect(0f, 0f, 400f, 200f);
            UISprite mover = UILayout.Sprite(window.transform, "Mover", "white", -150f, 0f, 120, 120, 0, new Color(0.9f, 0.6f, 0.1f));
            UIPanel front = UILayout.Child(root, "Front").AddComponent<UIPanel>();
            front.depth = 3;
            UISprite over = UILayout.Sprite(front.transform, "Over", "white", 180f, 80f, 200, 120, 0, new Color(0.8f, 0.1f, 0.2f, 0.7f));
            UISprite clear = UILayout.Sprite(front.transform, "Clear", "white", 0f, 200f, 300, 60, 0, new Color(0.1f, 0.8f, 0.3f, 0.7f));
            using var scene = new SceneRenderer();
            using var pictured = new UIRenderer();
            for (int i = 0; i < 8; i++)
            {
                mover.transform.localPosition += new System.Numerics.Vector3(25f, 0f, 0f);
                host.Step(1f / 60f);
                Frame(scene, pictured);
            }

            mover.transform.localPosition += new System.Numerics.Vector3(25f, 0f, 0f);
            host.Step(1f / 60f);
            byte[] fromPicture = Frame(scene, pictured);
            ReadOnlySpan<UIDrawCommand> commands = World.Current.GetSystem<UISystem>().DrawList.Commands;
            var inPicture = new Dictionary<string, bool>();
            for (int i = 0; i < commands.Length; i++)
            {
                inPicture[commands[i].Widget.gameObject.Name] = pictured.IsPictured(i);
            }

            Assert.Equal(new Dictionary<string, bool> { ["Back"] = true, ["Card"] = true, ["Mover"] = false, ["Over"] = false, ["Clear"] = true }, inPicture);
            using var direct = new UIRenderer();
            AssertSamePixels(Frame(scene, direct), fromPicture, 1280);
            GC.KeepAlive((back, card, over, clear));
        }
        finally
        {
            FontLibrary.Unload();
            RL.CloseWindow();
            World.Reset();
        }
    }

    // Every widget of the top bar comes from the picture; the banners of a sliding offer do not.
    private static void AssertPictureHoldsTopBar(UIRenderer renderer, SaleItem? sliding)
    {
        ReadOnlySpan<UIDrawCommand> commands = World.Current.GetSystem<UISystem>().DrawList.Commands;
        (int bar, int banners) = (0, 0);
        for (int i = 0; i < commands.Length; i++)
        {
            if (commands[i].Widget.GetComponentInParent<TopMenu>() != null)
            {
                bar++;
                Assert.True(renderer.IsPictured(i), $"{commands[i].Widget.gameObject.Name} of the top bar drawn outside the picture");
            }
            else if (sliding?.panel != null && commands[i].Color.a > 0f && Under(commands[i].Widget.transform, sliding.panel.transform))
            {
                banners++;
                Assert.False(renderer.IsPictured(i), $"{commands[i].Widget.gameObject.Name} of a sliding banner taken into the picture");
            }
        }

        Assert.True(bar > 0 && (banners > 0 || sliding == null), $"{bar} commands of the top bar, {banners} of the banners");
    }

    private static bool Under(Transform? t, Transform ancestor)
    {
        for (; t != null; t = t.parent)
        {
            if (t == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    // The picture blends in its own image, whose rounding of a half-covered edge may differ by one level.
    private static void AssertSamePixels(byte[] widgetByWidget, byte[] fromPicture, int width)
    {
        Assert.Equal(widgetByWidget.Length, fromPicture.Length);
        (int worst, int at) = (0, 0);
        for (int i = 0; i < fromPicture.Length; i++)
        {
            int difference = i % 4 == 3 ? 0 : Math.Abs(fromPicture[i] - widgetByWidget[i]);
            (worst, at) = difference > worst ? (difference, i / 4) : (worst, at);
        }

        Assert.True(worst <= 1, $"pixel ({at % width}, {at / width}) differs by {worst} levels: {fromPicture[at * 4]},{fromPicture[at * 4 + 1]},{fromPicture[at * 4 + 2]} against {widgetByWidget[at * 4]},{widgetByWidget[at * 4 + 1]},{widgetByWidget[at * 4 + 2]}");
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
    private static byte[] Frame(SceneRenderer scene, UIRenderer ui) => Frame(scene, ui, out _);

    // Both of the window's buffers filled with one colour.
    private static void PaintScreen(Raylib_cs.Color color)
    {
        for (int i = 0; i < 2; i++)
        {
            RL.BeginDrawing();
            RL.ClearBackground(color);
            RL.EndDrawing();
        }
    }

    // The frame, and whether the UI's picture replaced the whole screen (so nothing cleared it).
    private static unsafe byte[] Frame(SceneRenderer scene, UIRenderer ui, out bool replacesScreen)
    {
        RL.BeginDrawing();
        ui.Offscreen.Render(World.Current);
        replacesScreen = ui.ReplacesScreen;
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
