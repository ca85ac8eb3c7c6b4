using Pralix.App;
using Pralix.Engine;

namespace Pralix.Field;

/// <summary>Switches off the trail of its object on a small phone's screen, where a ribbon only hides the ball.</summary>
public sealed class TrailRenderEnabler : Behaviour
{
    /// <inheritdoc/>
    protected override void Awake()
    {
        if (GlobalDefine.IsSmallPhone() && GetComponent<TrailRenderer>() is { } trail)
        {
            trail.enabled = false;
        }
    }
}
