namespace ZizKit.Tests.Creatures;

/// <summary>A monster grows from its feet: its size scales its bounds and keeps it standing on the ground.</summary>
public sealed class MonsterTests : EngineTest
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.5f)]
    [InlineData(6)]
    public void Its_bounds_scale_with_its_size_and_it_keeps_standing_on_the_ground(float size)
    {
        Creature small = null!, grown = null!;
        Load(() =>
        {
            small = new SceneObject("Small").Monster(Colors.Purple);
            grown = new SceneObject("Grown").At(20, 0, 0).Monster(Colors.Purple, size);
        });
        Frames();

        var (before, after) = (small.Bounds, grown.Bounds);
        AssertNear(before.Size * size, after.Size, 0.01f * size);
        AssertNear(0, Lowest(grown), 0.02f * size);

        grown.Size = 1;
        Frames();
        AssertNear(before.Size, grown.Bounds.Size, 0.01f);
    }

    /// <summary>The height of the lowest point that it shows; its bounds, boxes round turned boxes, reach lower.</summary>
    private static float Lowest(Creature creature) =>
        creature.SceneObject.GetAllInChildren<MeshRenderer>().Min(static renderer => renderer.SharedMesh!.Vertices.ToArray().Min(vertex => renderer.Transform.TransformPoint(vertex).Y));
}
