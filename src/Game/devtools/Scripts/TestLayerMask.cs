/*
 * Turns five fixed points into one line of C# source at start, logs it and keeps it in Printed,
 * which is empty until then.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Pralix.Engine;

namespace Pralix.DevTools;

/// <summary>Prints a list of field points, scaled down by 3.6, as source text ready to paste.</summary>
public class TestLayerMask : Behaviour
{
    private readonly List<Vector3> list = [];

    /// <summary>The line printed at start.</summary>
    public string Printed { get; private set; } = string.Empty;

    protected override void Start()
    {
        list.Clear();
        list.AddRange([Vector3.Zero, Vector3.Zero, new(100f, 0f, 20f), new(70f, 0f, 100f), new(-10f, 0f, 70f)]);
        var text = new StringBuilder("new List<Vector3> {");
        foreach (Vector3 point in list)
        {
            text.Append("new Vector3 (").Append(Scaled(point.X)).Append("f,")
                .Append(Scaled(point.Y)).Append("f,")
                .Append(Scaled(point.Z)).Append("f),");
        }

        Printed = text.Append("},").ToString();
        Log.Info(Printed);
    }

    /// <summary>
    /// Divides as double and rounds to two places, so 100 gives 27.78 and -10 gives -2.78. The
    /// invariant culture keeps the decimal separator a point; a decimal comma would break the
    /// pasted source.
    /// </summary>
    private static string Scaled(float value) =>
        Math.Round(value / 3.6, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
}
