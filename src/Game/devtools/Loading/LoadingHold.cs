using Pralix.Engine;
using Pralix.Scenes;

namespace Pralix.DevTools;

/// <summary>
/// Keeps the loading screen up: marks its load as started every frame, so it never asks for the next scene
/// and its tip and dots can be looked at for as long as the window runs.
/// </summary>
public sealed class LoadingHold : Behaviour, IUpdatable
{
    /// <summary>The loading screen held.</summary>
    public LoadingScene? screen;

    public void Update()
    {
        if (screen != null)
        {
            screen.loaded = true;
        }
    }
}
