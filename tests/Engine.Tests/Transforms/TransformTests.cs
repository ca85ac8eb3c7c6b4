/*
 * Checks a transform's position, rotation and scale arithmetic and the QuaternionEx helpers
 * beneath it. Some tests build one to three GameObjects, set local or world values and compare
 * what is read back; others call QuaternionEx alone. The expected numbers come from a left-handed
 * system in which +z is forward, +x right and +y up, with angles in degrees. Positions and
 * directions go through AssertClose, while rotations are compared by the angle between them.
 */
using System.Numerics;

namespace Pralix.Engine.Tests.Transforms;

public class TransformTests : Core.EngineTestBase
{
    /// <summary>
    /// Largest distance, in world units, at which two vectors still count as equal; it absorbs the
    /// rounding of float sines and matrix products.
    /// </summary>
    private const float Tolerance = 1e-4f;

    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]      // yaw right faces +x
    [InlineData(0f, -90f, 0f, -1f, 0f, 0f)]
    [InlineData(0f, 180f, 0f, 0f, 0f, -1f)]
    [InlineData(30f, 0f, 0f, 0f, -0.5f, 0.8660254f)] // positive pitch looks down
    [InlineData(0f, 30f, 0f, 0.5f, 0f, 0.8660254f)]  // yaw θ faces (sin θ, 0, cos θ)
    [InlineData(0f, 0f, 90f, 0f, 0f, 1f)]       // roll leaves forward alone
    public void EulerDegreesTurnForwardTheLeftHandedWay(float x, float y, float z, float fx, float fy, float fz)
    {
        var t = new GameObject("t").transform;
        // x is pitch, y yaw and z roll. A pitch of 30 gives forward (0, -sin 30, cos 30) = (0,
        // -0.5, 0.866).
        t.eulerAngles = new Vector3(x, y, z);
        AssertClose(new Vector3(fx, fy, fz), t.forward);
    }

    [Fact]
    public void RollIsAppliedFirstThenPitchThenYaw()
    {
        // In a quaternion product the right-hand factor acts first, so this turns by roll 70, then
        // pitch 20, then yaw 40. Swapping the factors gives another rotation.
        Quaternion composed = QuaternionEx.AngleAxis(40f, Vector3.UnitY)
            * QuaternionEx.AngleAxis(20f, Vector3.UnitX)
            * QuaternionEx.AngleAxis(70f, Vector3.UnitZ);
        Assert.True(QuaternionEx.Angle(composed, QuaternionEx.Euler(20f, 40f, 70f)) < 0.01f);
        // Roll 90 turns right (+x) to up (+y) before the other turns apply.
        AssertClose(Vector3.UnitY, QuaternionEx.Euler(0f, 0f, 90f).Rotate(Vector3.UnitX));
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(-10f, 370f, -30f)]
    [InlineData(80f, 200f, 5f)]
    [InlineData(270f, 0f, 0f)]
    public void EulerAnglesReadBackInZeroTo360AsTheSameRotation(float x, float y, float z)
    {
        Quaternion q = QuaternionEx.Euler(x, y, z);
        // The angles themselves are not compared, because different triples can name one rotation:
        // 370 comes back as 10, and at pitch 270 yaw and roll turn about the same axis. Only the
        // range and the resulting rotation are fixed.
        Vector3 back = QuaternionEx.ToEuler(q);
        foreach (float angle in new[] { back.X, back.Y, back.Z })
        {
            // The upper bound shuts out 360 itself. Wrapping a tiny negative angle such as
            // -0.000001 by adding 360 rounds to exactly 360 in a float, which would fail here.
            Assert.InRange(angle, 0f, 359.9999f);
        }

        Assert.True(QuaternionEx.Angle(q, QuaternionEx.Euler(back)) < 0.01f, back.ToString());
    }

    [Fact]
    public void ChildWorldPoseFollowsParentWithNonUniformAndNegativeScale()
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(1f, 2f, 3f);
        parent.eulerAngles = new Vector3(0f, 90f, 0f);
        // The uneven scale shows whether scaling comes before rotation, and the negative z shows
        // whether a mirrored axis survives the trip to world space and back.
        parent.localScale = new Vector3(2f, 1f, -1f);
        var child = new GameObject("c", parent).transform;
        child.localPosition = new Vector3(1f, 0f, 1f);

        // Local (1,0,1) scaled to (2,0,-1), yawed 90 (z→x, x→-z) to (-1,0,-2), moved by the parent.
        AssertClose(new Vector3(0f, 2f, 1f), child.position);
        AssertClose(child.position, parent.TransformPoint(child.localPosition));
        AssertClose(child.localPosition, parent.InverseTransformPoint(child.position));
        // Directions take the parent's rotation but not its scale: with the z scale of -1 applied,
        // the result would be -x instead of +x.
        AssertClose(Vector3.UnitX, parent.TransformDirection(Vector3.UnitZ));
        AssertClose(Vector3.UnitZ, parent.InverseTransformDirection(Vector3.UnitX));
        AssertClose(child.position, Vector3.Transform(Vector3.Zero, child.localToWorldMatrix));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WorldRotationFollowsEveryTurnOfAnAncestorWhateverWasReadBetween(bool positionReadFirst)
    {
        var root = new GameObject("root").transform;
        var middle = new GameObject("middle", root).transform;
        var leaf = new GameObject("leaf", middle).transform;
        middle.localRotation = QuaternionEx.Euler(0f, 30f, 0f);
        leaf.localRotation = QuaternionEx.Euler(0f, 15f, 0f);
        // From the second turn on, the leaf and middle rotations have already been read once, so a
        // world rotation kept from the previous turn would show up as 10 degrees of error.
        for (int turn = 1; turn <= 3; turn++)
        {
            root.localRotation = QuaternionEx.Euler(0f, 10f * turn, 0f);
            if (positionReadFirst)
            {
                // Reading the position between the root's turn and the rotation check must not
                // make the old rotation pass as current. The other case skips this read.
                _ = leaf.position;
            }

            // Yaws about one axis add up: at turn 2 the leaf faces 20 + 30 + 15 = 65 and the
            // middle object 65 - 15 = 50.
            float yaw = 10f * turn + 45f;
            Assert.True(QuaternionEx.Angle(QuaternionEx.Euler(0f, yaw, 0f), leaf.rotation) < 0.01f);
            Assert.True(QuaternionEx.Angle(QuaternionEx.Euler(0f, yaw - 15f, 0f), middle.rotation) < 0.01f);
        }
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseUnlessAskedNotTo()
    {
        var a = new GameObject("a").transform;
        a.position = new Vector3(5f, 0f, 0f);
        a.eulerAngles = new Vector3(0f, 45f, 0f);
        var b = new GameObject("b").transform;
        b.position = new Vector3(0f, 1f, 0f);
        b.eulerAngles = new Vector3(10f, 0f, 0f);

        // With true the world pose is kept and the local one recomputed: the offset (-5, 1, 0)
        // from a, turned back by 45 degrees, becomes about (-3.54, 1, -3.54).
        b.SetParent(a, true);
        AssertClose(new Vector3(0f, 1f, 0f), b.position);
        Assert.True(QuaternionEx.Angle(QuaternionEx.Euler(10f, 0f, 0f), b.rotation) < 0.01f);

        // Must be read before the next SetParent. With false the local values stay as they are,
        // and without a parent they become the world position, so b jumps from (0, 1, 0) to this
        // point.
        Vector3 local = b.localPosition;
        b.SetParent(null, false);
        AssertClose(local, b.position);
    }

    [Fact]
    public void ParentingUnderOwnDescendantIsRefused()
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b", a).transform;
        using LogCapture log = Log.Capture();

        // This would make a its own ancestor. The call leaves both parent links as they were and
        // logs one message instead of throwing.
        a.SetParent(b);

        Assert.Null(a.parent);
        Assert.Same(a, b.parent);
        Assert.Single(log.Messages);
    }

    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 0f, -1f)]
    [InlineData(0.3f, -0.8f, 0.5f)]
    [InlineData(0f, 1f, 0f)]
    public void LookRotationMapsLocalForwardOntoTheGivenDirection(float x, float y, float z)
    {
        // Rotating a unit vector keeps its length at 1, so the direction must be normalized before
        // it can be compared with the rotated forward axis.
        Vector3 direction = Vector3.Normalize(new Vector3(x, y, z));
        // The case (0, 1, 0) is parallel to the up vector, so the two give no sideways axis; the
        // rotation must still map forward onto the direction.
        Quaternion q = QuaternionEx.LookRotation(direction, Vector3.UnitY);
        AssertClose(direction, q.Rotate(Vector3.UnitZ));
        // Looking straight up leaves the rotated up axis level, with Y at 0, so the tolerance lets
        // rounding fall slightly below zero.
        Assert.True(q.Rotate(Vector3.UnitY).Y >= -Tolerance, "up stays on the upper side");
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");
    }
}
