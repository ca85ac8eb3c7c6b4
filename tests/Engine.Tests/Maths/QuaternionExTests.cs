/*
 * Checks the QuaternionEx helpers with hand-picked directions and angles. The theory applies a
 * rotation to a vector and compares directions, while the facts measure the angle between two
 * rotations or compare with identity when the input has no direction.
 */
using System.Numerics;

namespace Pralix.Engine.Tests.Maths;

public class QuaternionExTests
{
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f)]
    [InlineData(0f, 1f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, -1f)]
    [InlineData(1f, 2f, 3f, -3f, 0.5f, 1f)]
    public void FromToRotationTurnsOneDirectionOntoTheOther(float ax, float ay, float az, float bx, float by, float bz)
    {
        // The input stays unnormalised, so the (1, 2, 3) case shows that its length doesn't
        // matter. Opposite directions leave the axis open, so only the turned vector is compared.
        Vector3 from = new Vector3(ax, ay, az);
        Vector3 to = Vector3.Normalize(new Vector3(bx, by, bz));
        Vector3 turned = QuaternionEx.FromToRotation(from, to).Rotate(Vector3.Normalize(from));
        Assert.True(Vector3.Distance(to, turned) < 1e-4f, turned.ToString());
    }

    [Fact]
    public void AnglesAndStepsBetweenRotationsAreInDegrees()
    {
        Quaternion a = QuaternionEx.Euler(0f, 10f, 0f);
        Quaternion b = QuaternionEx.Euler(0f, 100f, 0f);

        Assert.Equal(90f, QuaternionEx.Angle(a, b), 2);
        Assert.Equal(30f, QuaternionEx.Angle(a, QuaternionEx.RotateTowards(a, b, 30f)), 2);
        // A 500 degree step exceeds the 90 degree gap and must land on b, not turn past it.
        Assert.Equal(0f, QuaternionEx.Angle(b, QuaternionEx.RotateTowards(a, b, 500f)), 2);
        Assert.Equal(45f, QuaternionEx.Angle(a, QuaternionEx.Slerp(a, b, 0.5f)), 2);
        Assert.Equal(0f, QuaternionEx.Angle(b, QuaternionEx.Slerp(a, b, 2f)), 2);
        Assert.Equal(180f, QuaternionEx.Angle(Quaternion.Identity, QuaternionEx.AngleAxis(180f, Vector3.UnitX)), 2);
    }

    [Fact]
    public void DegenerateInputsGiveIdentityRatherThanNaN()
    {
        Assert.Equal(Quaternion.Identity, QuaternionEx.LookRotation(Vector3.Zero, Vector3.UnitY));
        Assert.Equal(Quaternion.Identity, QuaternionEx.AngleAxis(30f, Vector3.Zero));
        Assert.Equal(Quaternion.Identity, QuaternionEx.FromToRotation(Vector3.Zero, Vector3.UnitX));
    }
}
