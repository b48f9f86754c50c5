/*
 * Checks the tree of transforms: the order of roots and children, world values worked out through
 * ancestors, and what moving to another parent keeps. The tests build small trees with
 * SceneObject, change them and read the result at once, without running a frame.
 */
namespace ZizEngine.Tests.Objects;

public sealed class TransformTests : EngineTest
{
    [Fact]
    public void The_roots_come_in_authoring_order_inactive_ones_too_and_never_a_template()
    {
        var level = new SceneObject("Level");
        var crate = level.Child("Crate");
        new SceneObject("Hidden").SetActive(false);
        _ = Template.Of("Coin", _ => { });
        new SceneObject("Camera");

        Assert.Equal(["Level", "Hidden", "Camera"], Scene.RootObjects().Select(root => root.Name));
        // Crate has to leave before its parent is destroyed. As a root it stands where it was
        // authored, before Hidden, not at the end.
        crate.Transform.SetParent(null);
        Entity.DestroyNow(level);
        Assert.Equal(["Crate", "Hidden", "Camera"], Scene.RootObjects().Select(root => root.Name));
    }

    [Fact]
    public void World_values_follow_any_ancestor_at_once()
    {
        var root = new SceneObject("Root");
        var leaf = root.Child("Arm").At(0, 0, 1).Child("Leaf").At(0, 0, 1).Transform;
        AssertNear(new Vector3(0, 0, 2), leaf.Position);

        root.At(5, 0, 0).Turned(yaw: 90).Scaled(2);

        // The leaf is 2 along the arm, doubled by the scale to 4 and turned from forward to right,
        // so 5 + 4 = 9. A point at 11 is 2 further on, which is 1 in the leaf's own scale.
        AssertNear(new Vector3(9, 0, 0), leaf.Position);
        AssertNear(Vector3.Right, leaf.Forward);
        AssertNear(new Vector3(0, 0, 1), leaf.InverseTransformPoint(new(11, 0, 0)));
    }

    [Theory]
    [InlineData(2, 3, 4)]
    [InlineData(-1, 1, 0.5f)]
    public void Reparenting_keeps_the_world_pose_under_uneven_scale(float x, float y, float z)
    {
        var parent = new SceneObject("Parent").At(1, 2, 3).Turned(yaw: 90).Scaled(x, y, z).Transform;
        var child = new SceneObject("Child").At(4, 5, 6).Turned(pitch: 90).Scaled(1, 2, 3).Transform;
        // One corner depends on position, rotation and scale together, so comparing it checks all
        // three.
        var corner = child.TransformPoint(Vector3.One);

        child.SetParent(parent);
        AssertNear(corner, child.TransformPoint(Vector3.One));

        child.SetParent(null);
        AssertNear(new Vector3(1, 2, 3), child.LocalScale);
    }

    [Fact]
    public void Zero_scale_is_legal_and_NaN_and_cycles_are_refused()
    {
        var parent = new SceneObject("Parent").Scaled(0);
        var child = parent.Child("Child").Transform;

        child.Position = Vector3.One;
        child.LocalPosition = new(float.NaN);
        // This would make the parent a child of its own child. The three assignments together log
        // a single fault.
        parent.Transform.SetParent(child);

        Assert.Equal(Vector3.Zero, child.LocalPosition);
        Assert.Null(parent.Transform.Parent);
        Assert.Single(TakeFaults());
    }

    [Fact]
    public void Children_keep_their_order_as_others_leave_and_move()
    {
        var parent = new SceneObject("Parent");
        var children = "abcde".Select(name => parent.Child($"{name}").Transform).ToList();

        Entity.DestroyNow(children[1].SceneObject);
        children[4].SiblingIndex = 0;
        children[2].SetParent(null);
        children[2].SetParent(parent.Transform);

        // From abcde, losing b gives acde, moving e to the front gives eacd, and c leaves and
        // comes back last: eadc.
        Assert.Equal("eadc", string.Concat(parent.Transform.Children.Select(child => child.SceneObject.Name)));
    }
}
