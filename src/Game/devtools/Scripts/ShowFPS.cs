using System.Globalization;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.DevTools;

/// <summary>Shows the frame rate, averaged over each second of real time, on its label.</summary>
public class ShowFPS : Behaviour, IUpdatable
{
    /// <summary>The label that shows the rate; without one the frames are counted and nothing is shown.</summary>
    public UILabel? label;

    private readonly float updateInterval = 1f;
    private float lastInterval;
    private int frames;

    /// <summary>Frames counted since the label last changed.</summary>
    public int CountedFrames => frames;

    public void Update()
    {
        frames++;
        float now = Time.RealtimeSinceStartup;
        if (now > lastInterval + updateInterval && label != null)
        {
            float fps = frames / (now - lastInterval);
            label.text = fps.ToString("F2", CultureInfo.InvariantCulture) + "FPS";
            frames = 0;
            lastInterval = now;
        }
    }

    protected override void Start()
    {
        frames = 0;
        lastInterval = Time.RealtimeSinceStartup;
    }
}
