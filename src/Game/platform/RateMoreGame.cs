using Pralix.Engine;

namespace Pralix.Platform;

/// <summary>
/// The rate-and-more-games button bar. It opens the quit panel when Escape goes down; no scene carries it, so
/// Escape keeps its one meaning, the back key.
/// </summary>
public class RateMoreGame : Behaviour, IUpdatable
{
    public void OnQuit() => OmbrelSdk.Instance?.OnQuitGame();

    public void RateUs() => OmbrelSdk.Instance?.RateApp();

    public void OpenMoreGame() => OmbrelSdk.Instance?.OpenMoreGame();

    public void Update()
    {
        if (Input.GetKeyDown(Key.Escape))
        {
            OnQuit();
        }
    }
}
