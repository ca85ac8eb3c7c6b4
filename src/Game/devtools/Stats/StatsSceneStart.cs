using Pralix.Engine;

namespace Pralix.DevTools;

/// <summary>Shows a statistics scene's page in the first frame, once the application object has started.</summary>
public sealed class StatsSceneStart : Behaviour, IUpdatable
{
    /// <summary>The scene whose page to show.</summary>
    public string sceneName = StatsDevScene.Batting;

    private bool shown;

    public void Update()
    {
        if (shown)
        {
            return;
        }

        shown = true;
        StatsDevScene.ShowPage(sceneName);
    }
}
