using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Match;

/// <summary>A full-screen overlay of the match that holds the game all but still until it is tapped.</summary>
public class TouchToStart : Behaviour, IClickHandler
{
    /// <summary>The time scale behind the overlay: the match barely moves, but never stops dead.</summary>
    public const float FrozenTimeScale = 0.00001f;

    protected override void Start() => Time.TimeScale = FrozenTimeScale;

    public void OnClick()
    {
        Time.TimeScale = 1f;
        gameObject.SetActive(false);
    }
}
