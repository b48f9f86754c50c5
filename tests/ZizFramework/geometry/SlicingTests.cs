/*
 * Checks cutting an object by a plane. Box builds a closed cube with a renderer and a collider;
 * the handler takes the object, a world plane and the colliders, and Cut returns either two pieces
 * or a failure. On success the source object stays in the scene with its renderer and collider
 * switched off, and on a miss both stay on.
 */
namespace ZizFramework.Tests;

public sealed class SlicingTests : EngineTest
{
    [Fact]
    public void A_slice_replaces_the_object_by_two_capped_pieces_on_either_side()
    {
        var box = Box(out var collider);
        box.Transform.Position = new Vector3(3, 0, 0);
        box.Transform.LocalScale = new Vector3(2, 1, 1);
        var cap = new Material(Color.Red);

        // Scaled to a width of 2 around x = 3, the box spans 2 to 4. The cut at 3.5 is off centre,
        // so swapped pieces would show; the positive one lies where the normal points.
        var result = new StaticSliceHandler(box, Plane.Through(new Vector3(3.5f, 0, 0), Vector3.UnitX), [collider]) { CapMaterial = cap }.Cut();

        Assert.True(result.IsSuccess);
        var positive = result.Positive!.GetInChildren<MeshRenderer>()!;
        var negative = result.Negative!.GetInChildren<MeshRenderer>()!;
        AssertNear(4, positive.Bounds.Max.X);
        AssertNear(3.5f, positive.Bounds.Min.X);
        AssertNear(2, negative.Bounds.Min.X);
        // The cut face comes last among the submeshes.
        Assert.Same(cap, positive.MaterialAt(positive.SharedMesh!.SubMeshCount - 1));
        Assert.NotNull(result.Positive.Get<Body>());
        Assert.False(box.Get<MeshRenderer>()!.Enabled);
        Assert.False(collider.Enabled);
    }

    [Fact]
    public void A_plane_that_misses_leaves_the_object_as_it_was()
    {
        var box = Box(out var collider);

        // The box reaches up to y = 0.5, so a plane at y = 2 has nothing to divide.
        var result = new StaticSliceHandler(box, Plane.Through(new Vector3(0, 2, 0), Vector3.UnitY), [collider]).Cut();

        Assert.False(result.IsSuccess);
        Assert.True(box.Get<MeshRenderer>()!.Enabled);
        Assert.True(collider.Enabled);
    }

    private static SceneObject Box(out Collider collider)
    {
        var box = new SceneObject("Box");
        // The eight corners are shared by twelve triangles that close the surface, which gives the
        // cut a full cross-section to cap.
        var mesh = new Mesh(
            [new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(0.5f, 0.5f, -0.5f), new(-0.5f, 0.5f, -0.5f), new(-0.5f, -0.5f, 0.5f), new(0.5f, -0.5f, 0.5f), new(0.5f, 0.5f, 0.5f), new(-0.5f, 0.5f, 0.5f)],
            [0, 2, 1, 0, 3, 2, 4, 5, 6, 4, 6, 7, 0, 1, 5, 0, 5, 4, 3, 7, 6, 3, 6, 2, 0, 4, 7, 0, 7, 3, 1, 2, 6, 1, 6, 5]);
        box.Add(new MeshRenderer { SharedMesh = mesh });
        collider = box.Add(new BoxCollider());
        return box;
    }
}
