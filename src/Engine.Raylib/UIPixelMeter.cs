using System.Numerics;
using Pralix.Engine.UI;

namespace Pralix.Engine.Raylib;

/// <summary>
/// Keeps count of the screen pixels the UI renderer blends in a frame (every shape, glyph quad and image it
/// draws, cut to its clip rectangle and the screen), and of each draw command's share and screen bounds, which
/// decide whether drawing a cached picture of the commands costs less than drawing them, and which may join it.
/// </summary>
internal sealed class UIPixelMeter
{
    private double framePixels;
    private double[] areas = new double[64];
    private UIRect[] bounds = new UIRect[64];
    private int[] measuredIn = new int[64];
    private int frame;
    private Matrix3x2 transform;
    private UIRect clip;
    private UIRect limit;
    private int command = -1;

    /// <summary>The pixels blended in the last finished frame.</summary>
    public double LastFramePixels { get; private set; }

    /// <summary>Starts a frame of <paramref name="commandCount"/> draw commands.</summary>
    public void BeginFrame(int commandCount)
    {
        framePixels = 0d;
        frame++;
        if (areas.Length < commandCount)
        {
            int size = Math.Max(commandCount, areas.Length * 2);
            Array.Resize(ref areas, size);
            Array.Resize(ref bounds, size);
            Array.Resize(ref measuredIn, size);
        }
    }

    public void EndFrame() => LastFramePixels = framePixels;

    /// <summary>
    /// Starts counting for command <paramref name="index"/>, drawn under <paramref name="toUI"/> inside
    /// <paramref name="clipRect"/> (UI units); only what falls inside <paramref name="drawnPart"/> is drawn this
    /// time (a picture taken again in part), though the command's bounds and share count all of it.
    /// </summary>
    public void BeginCommand(int index, Matrix3x2 toUI, UIRect clipRect, UIRect drawnPart)
    {
        command = index;
        transform = toUI;
        clip = clipRect.Intersect(UIRoot.ScreenRect);
        limit = drawnPart;
        areas[index] = 0d;
        bounds[index] = new UIRect(0f, 0f, 0f, 0f);
        measuredIn[index] = frame;
    }

    /// <summary>
    /// Counts a shape filling <paramref name="coverage"/> of the rectangle <paramref name="local"/> (the widget's
    /// units); <paramref name="nested"/> is a further transform inside the widget's (a glyph run's, for instance).
    /// </summary>
    public void Add(UIRect local, float coverage, Matrix3x2 nested)
    {
        Matrix3x2 m = nested * transform;
        UIRect onScreen = local.Transformed(m);
        UIRect shown = onScreen.Intersect(clip);
        if (shown.IsEmpty || onScreen.IsEmpty)
        {
            return;
        }

        float k = UIRoot.pixelAdjustment;
        double pixels = (double)shown.Width * shown.Height * coverage / (k * k);
        UIRect drawn = shown.Intersect(limit);
        framePixels += drawn.IsEmpty ? 0d : (double)drawn.Width * drawn.Height * coverage / (k * k);
        areas[command] += pixels;
        UIRect b = bounds[command];
        bounds[command] = b.IsEmpty ? shown : Union(b, shown);
    }

    /// <summary>Counts a shape in the widget's own units.</summary>
    public void Add(UIRect local, float coverage) => Add(local, coverage, Matrix3x2.Identity);

    /// <summary>Counts pixels drawn outside any command (a cached picture laid on the screen).</summary>
    public void AddPixels(double pixels) => framePixels += pixels;

    /// <summary>Whether command <paramref name="index"/> of the frame before this one was drawn (so measured) then.</summary>
    public bool MeasuredLastFrame(int index) => measuredIn[index] == frame - 1;

    /// <summary>The pixels command <paramref name="index"/> blended when last drawn.</summary>
    public double Area(int index) => areas[index];

    /// <summary>The screen bounds (UI units, cut to the screen and its clip) of what command <paramref name="index"/> drew when last drawn.</summary>
    public UIRect Bounds(int index) => bounds[index];

    /// <summary>The smallest rectangle holding both.</summary>
    public static UIRect Union(UIRect a, UIRect b) =>
        new(Math.Min(a.XMin, b.XMin), Math.Min(a.YMin, b.YMin), Math.Max(a.XMax, b.XMax), Math.Max(a.YMax, b.YMax));
}
