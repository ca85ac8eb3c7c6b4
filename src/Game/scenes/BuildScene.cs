using Pralix.App;
using Pralix.Engine;

namespace Pralix.Scenes;

/// <summary>Forces the device-quality detection early, when its scene is created.</summary>
public class BuildScene : Behaviour
{
    /// <summary>Reads the quality tier once, which runs the detection if it has not run yet.</summary>
    protected override void Awake()
    {
        _ = QualityManager.CurrentQuality;
    }
}
