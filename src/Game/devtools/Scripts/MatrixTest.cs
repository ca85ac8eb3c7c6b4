using System.Numerics;
using Pralix.Engine;

namespace Pralix.DevTools;

/// <summary>A scratch behaviour for matrix experiments; it prints 45 at start.</summary>
public class MatrixTest : Behaviour
{
    public Vector3 pos;

    public Vector3 angle;

    protected override void Start() => Log.Info(45.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
