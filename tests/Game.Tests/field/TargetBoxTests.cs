/*
 * Checks how TargetBox turns grid positions into world points and back. The constructor builds one
 * box in a fresh world, xUnit makes a new instance for every test case, and Dispose resets the
 * world again. The two directions are deliberately not inverses: reading back stretches offsets
 * from the centre (2, 2) and clamps them, so a round trip has its own expected numbers.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Field;

namespace Pralix.Game.Tests.Field;

public sealed class TargetBoxTests : IDisposable
{
    private readonly TargetBox box;

    public TargetBoxTests()
    {
        World.Reset();

        // A box 0.5 wide and 1.2 high at (0, 1, 18), turned a quarter about y (its x axis points along world -z)
        // and stretched (2, 0.5, 1): a grid step is 0.25 m sideways and 0.15 m up.
        var go = new GameObject("TargetBox");
        go.transform.position = new Vector3(0f, 1f, 18f);
        go.transform.rotation = QuaternionEx.Euler(0f, 90f, 0f);
        go.transform.localScale = new Vector3(2f, 0.5f, 1f);
        box = go.AddComponent<TargetBox>();
        box.width = 0.5f;
        box.height = 1.2f;
    }

    public void Dispose() => World.Reset();

    [Theory]
    [InlineData(2f, 2f, 0f, 1f, 18f)]
    [InlineData(4f, 4f, 0f, 1.3f, 17.5f)]
    [InlineData(0f, 0f, 0f, 0.7f, 18.5f)]
    [InlineData(3f, 1f, 0f, 0.85f, 17.75f)]
    public void Grid_positions_map_through_the_boxs_rotation_scale_and_position(float h, float v, float x, float y, float z)
    {
        FieldAssert.Close(new Vector3(x, y, z), box.CalculateTargetWorldPoint(h, v));
    }

    /// <summary>
    /// The offset from the centre comes back 1.25 times as large: h = 2.4 is 0.4 right of 2, so it
    /// reads 2 + 0.4 × 1.25 = 2.5. Position 0 would read -0.5 and is clamped to 0; 6 would read 7
    /// and is clamped to 4.
    /// </summary>
    [Theory]
    [InlineData(3f, 1f, 3.25f, 0.75f)]
    [InlineData(1f, 3f, 0.75f, 3.25f)]
    [InlineData(2f, 2f, 2f, 2f)]
    [InlineData(2.4f, 1.6f, 2.5f, 1.5f)]
    [InlineData(0f, 4f, 0f, 4f)] // the edges read back clamped
    [InlineData(6f, -3f, 4f, 0f)] // beyond the edges
    public void World_points_read_back_on_the_larger_scale(float h, float v, float readH, float readV)
    {
        Vector3 world = box.CalculateTargetWorldPoint(h, v);
        Assert.Equal(readH, box.GetHorizontalPos(world), 4);
        Assert.Equal(readV, box.GetVerticalPos(world), 4);
    }

    [Fact]
    public void Under_a_rotated_non_uniform_parent_both_directions_use_the_same_transform()
    {
        var parent = new GameObject("Stand");
        parent.transform.rotation = QuaternionEx.Euler(10f, -35f, 5f);
        parent.transform.localScale = new Vector3(1.5f, 0.7f, 2f);
        box.transform.SetParent(parent.transform, worldPositionStays: false);

        Vector3 world = box.CalculateTargetWorldPoint(3f, 1f);
        Assert.Equal(3.25f, box.GetHorizontalPos(world), 3);
        Assert.Equal(0.75f, box.GetVerticalPos(world), 3);
        // Local units ignore both transforms: one step right is 0.5 / 4 = 0.125 and one step down
        // is 1.2 / 4 = 0.3.
        FieldAssert.Close(new Vector3(0.125f, -0.3f, 0f), box.WorldToLocal(world));
    }

    [Fact]
    public void The_toolbox_form_maps_integer_positions_like_the_box()
    {
        for (int h = 0; h <= 4; h++)
        {
            for (int v = 0; v <= 4; v++)
            {
                Vector3 own = box.CalculateTargetWorldPoint(h, v);
                FieldAssert.Close(own, TrajectoryManager.CalculateTargetWorldPoint(h, v, box.transform, 0.5f, 1.2f));
                FieldAssert.Close(own, box.CalculateTargetWorldPoint((float)h, (float)v));
            }
        }
    }
}
