/*
 * These tests pin down the engine's space: its handedness and order of turns, how a child's place
 * derives from its parent's, and how the camera maps between world and screen. Expected vectors
 * are worked out by hand and compared through Near, which allows for float rounding.
 */
namespace Virida.Tests;

public sealed class SpaceTests : ProbeTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(-45, 90, 30, 0.7071f, 0.7071f, 0)]
    public void Space_is_left_handed_and_angles_apply_z_then_x_then_y(float x, float y, float z, float fx, float fy, float fz)
    {
        // For (-45, 90, 30) the z turn leaves forward at +Z, x lifts it to (0, 0.7071, 0.7071),
        // and y swings that to (0.7071, 0.7071, 0).
        var transform = new SceneObject("o") { Euler = new(x, y, z) }.Transform;
        Near(new(fx, fy, fz), transform.Forward);
        Near(new(Maths.Repeat(x, 360), y, z), transform.Euler, 0.05f);
        Near(transform.Forward, Rotations.Look(new(fx, fy, fz)).Rotate(Vector3.UnitZ));
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        var parent = new SceneObject("parent") { Euler = new(0, 90, 0), Scale = new(2) };
        var child = new SceneObject("child", parent) { Position = Vector3.UnitZ }.Transform;
        // Local (0, 0, 1) is scaled by 2, then turned 90 degrees about y onto +X.
        Near(new(2, 0, 0), child.Position);

        parent.Transform.Position = new(0, 0, 5);
        Near(new(2, 0, 5), child.Position);

        // Minus the parent's (0, 0, 5) this is (0, 4, 0), halved by the scale to (0, 2, 0).
        child.Position = new(0, 4, 5);
        Near(new(0, 2, 0), child.LocalPosition);

        child.SetParent(null);
        Near(new(0, 4, 5), child.Position);
        Near(Vector3.UnitX, child.Forward);
        Near(new(2), child.LocalScale);
    }

    [Fact]
    public void The_ray_through_the_screen_point_of_a_place_leads_back_to_it()
    {
        var camera = new SceneObject("eye") { Position = new(1, 12, 0), Euler = new(80, 0, 0) }.Add(new Camera());
        var place = new Vector3(3, 0, 6);
        var point = camera.WorldToScreen(place);

        // The middle of the view meets the floor near z = 2.1, so a place at z = 6 lies above it
        // on screen.
        Assert.True(point.X > Screen.Width / 2f && point.Y > Screen.Height / 2f);
        Assert.True(camera.ScreenPointToRay(point).TryMeetLevel(0f, out var met));
        Near(place, met);
    }

    private static void Near(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"Expected {expected}, got {actual}.");
}
