/*
 * Checks the VectorEx helpers against values worked out by hand. One theory draws labelled
 * computations from VectorCases and compares vectors by distance; the other compares unsigned and
 * signed angles in degrees. The axes are named once, with forward as +z, right as +x and up as +y,
 * and both theories rely on that choice.
 */
using System.Numerics;

namespace Pralix.Engine.Tests.Maths;

public class VectorExTests
{
    private static readonly Vector3 Forward = Vector3.UnitZ;
    private static readonly Vector3 Right = Vector3.UnitX;
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>
    /// Each row defers its call, so the helper runs inside the test that reports it. In the halfway
    /// Slerp, the angle is 45 degrees and the length is midway between 1 and 3, so x and z are 2 ×
    /// 0.7071 = 1.4142. Opposites have no single path between them, so that row compares only the
    /// length, spread over a vector to fit the table.
    /// </summary>
    public static TheoryData<string, Func<Vector3>, Vector3> VectorCases => new()
    {
        { "normalising zero gives zero", () => Vector3.Zero.Normalized(), Vector3.Zero },
        { "normalising a tiny vector gives zero", () => new Vector3(1e-7f, 0f, 0f).Normalized(), Vector3.Zero },
        { "normalising", () => new Vector3(0f, 3f, 4f).Normalized(), new Vector3(0f, 0.6f, 0.8f) },
        { "MoveTowards stops at the target", () => VectorEx.MoveTowards(Vector3.Zero, Right, 5f), Right },
        { "MoveTowards steps", () => VectorEx.MoveTowards(Vector3.Zero, Right * 4f, 1f), Right },
        { "Project", () => VectorEx.Project(new Vector3(2f, 3f, 0f), Right * 5f), Right * 2f },
        { "Project on zero", () => VectorEx.Project(new Vector3(2f, 3f, 0f), Vector3.Zero), Vector3.Zero },
        { "ProjectOnPlane", () => VectorEx.ProjectOnPlane(new Vector3(2f, 3f, 4f), Up), new Vector3(2f, 0f, 4f) },
        { "ClampMagnitude", () => VectorEx.ClampMagnitude(Right * 10f, 2f), Right * 2f },
        { "Slerp halfway turns and scales", () => VectorEx.Slerp(Forward, Right * 3f, 0.5f), new Vector3(1.4142135f, 0f, 1.4142135f) },
        { "Slerp of opposites stays on the sphere", () => VectorEx.Slerp(Forward, -Forward, 0.5f).Length() * Vector3.One, Vector3.One },
        { "Lerp clamps", () => VectorEx.Lerp(Vector3.Zero, Right, 2f), Right },
        { "RotateTowards turns by the radians given", () => VectorEx.RotateTowards(Forward, Right, MathF.PI / 4f, 0f), new Vector3(0.70710677f, 0f, 0.70710677f) },
    };

    [Theory]
    [MemberData(nameof(VectorCases))]
    public void VectorHelpersFollowTheEngineSemantics(string label, Func<Vector3> compute, Vector3 expected)
    {
        Vector3 actual = compute();
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{label}: got {actual}");
    }

    /// <summary>
    /// Forward to right is +90 about up and forward to left is -90, so right to (1, 0, 1) is -45.
    /// Opposites read +180 and a zero vector reads 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 90f, 90f)]
    [InlineData(0f, 0f, 1f, -1f, 0f, 0f, 90f, -90f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, -1f, 180f, 180f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 1f, 0f, 1f, 45f, -45f)]
    public void AnglesAreUnsignedOrSignedAboutUpClockwise(float ax, float ay, float az, float bx, float by, float bz,
        float unsigned, float signedAboutUp)
    {
        var a = new Vector3(ax, ay, az);
        var b = new Vector3(bx, by, bz);
        Assert.Equal(unsigned, VectorEx.Angle(a, b), 3);
        Assert.Equal(signedAboutUp, VectorEx.SignedAngle(a, b, Up), 3);
    }
}
