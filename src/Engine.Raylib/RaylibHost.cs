using RL = Raylib_cs.Raylib;

namespace Pralix.Engine.Raylib;

/// <summary>
/// The desktop host: a raylib window that feeds the mouse and keys into the world, runs one engine frame per
/// displayed frame (paced by the display with vsync), draws the world's cameras and presents the result.
/// </summary>
public sealed class RaylibHost : Host
{
    private readonly RaylibHostSettings settings;
    private readonly RaylibInput input = new();

    /// <summary>A host for <paramref name="world"/> (the current world when null).</summary>
    public RaylibHost(RaylibHostSettings settings, World? world = null)
        : base(world)
    {
        this.settings = settings;
    }

    /// <summary>
    /// Opens the window, calls <paramref name="startGame"/> to build the first scene, runs frames until the
    /// window is closed, the game quits or the frame limit is reached, then flushes the preferences and closes.
    /// Returns the process exit code (see <see cref="ExitCodes"/>): a missing display is one error line, and a
    /// game that stopped because it could not go on (<see cref="Application.Fail"/>) is a failure.
    /// </summary>
    public int Run(Action startGame)
    {
        if (!RaylibWindow.TryOpen(settings, out string? problem))
        {
            Log.Error(problem ?? "the window could not be opened");
            return ExitCodes.NoDisplay;
        }

        var ui = new UIRenderer();
        var scene = new SceneRenderer { Overlay = ui };
        var sound = new RaylibAudioOutput();
        Renderers.Add(ui.Offscreen);
        Renderers.Add(scene);
        Renderers.Add(ui);
        try
        {
            World.Current = World;
            if (AudioDevice.IsOpen)
            {
                World.GetSystem<AudioSystem>().Output = sound;
            }

            startGame();
            int exitCode = World.QuitRequested ? ExitCodes.Success : RunFrames();
            return World.Failed ? ExitCodes.Failure : exitCode;
        }
        finally
        {
            // A game that failed to start changed nothing worth writing over the last good save.
            if (!World.Failed)
            {
                Prefs.Save();
            }

            Renderers.Remove(ui);
            Renderers.Remove(scene);
            Renderers.Remove(ui.Offscreen);
            ui.Dispose();
            scene.Dispose();
            World.GetSystem<AudioSystem>().Output = null;
            sound.Dispose();
            RaylibWindow.Close();
        }
    }

    private int RunFrames()
    {
        int exitCode = ExitCodes.Success;
        for (int frame = 1; !RL.WindowShouldClose(); frame++)
        {
            input.Feed(this);
            SetScreenSize(RL.GetScreenWidth(), RL.GetScreenHeight());
            RL.BeginDrawing();
            Step(settings.FixedStep ?? RL.GetFrameTime());
            bool last = frame == settings.MaxFrames || World.QuitRequested;
            if (last && settings.ScreenshotPath != null && !ScreenCapture.SavePng(settings.ScreenshotPath))
            {
                exitCode = ExitCodes.Failure;
            }

            RL.EndDrawing();
            if (last)
            {
                break;
            }
        }

        return exitCode;
    }
}
