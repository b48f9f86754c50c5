/*
 * Builds street scenery as single meshes from simple solids. Each member hands Model.Of a key and
 * a callback that adds its parts. The key holds the member's name and whatever parameters the
 * callback reads, so differing looks have differing keys. House and StreetLamp are fixed lists of
 * parts, while Block and Fence repeat parts in loops sized by their argument.
 */
using static ZizKit.Modelling.Shapes;

namespace ZizKit.Props;

/// <summary>Standing on their origin, with their fronts towards -z.</summary>
public static class Buildings
{
    /// <summary>4 wide and 4 deep.</summary>
    public static Mesh House(Color walls, Color roof) => Model.Of((nameof(House), walls, roof), m => m
        .Add(RoundedBox(4, 2.6f, 4, 0.12f), walls, new(0, 1.3f, 0))
        .Add(Gable(3.9f, 1.5f, 3.9f), walls, new(0, 3.3f, 0))
        .Pair(Box(3, 0.25f, 4.6f), roof, new(1.12f, 3.36f, 0), new(0, 0, -37))
        .Add(Box(0.5f, 1.2f, 0.5f), roof.Darker(0.2f), new(1.1f, 3.9f, 0.8f))
        .Add(Box(0.9f, 1.7f, 0.1f), Colors.Bark, new(0, 0.85f, -2))
        .Pair(Box(0.8f, 0.8f, 0.1f), Colors.Glass, new(1.25f, 1.5f, -2))
        .Pair(Box(0.1f, 0.8f, 1.6f), Colors.Glass, new(2, 1.5f, 0)));

    /// <summary>A city block 6 wide and 6 deep, 2.4 to a storey, to be tinted by its material.</summary>
    public static Mesh Block(int storeys) => Model.Of((nameof(Block), storeys), m =>
    {
        // Leaves a plain band above the top windows: three storeys give 8, with the last glass
        // ending at 7.1.
        var height = storeys * 2.4f + 0.8f;
        m.Add(RoundedBox(6, height, 6, 0.25f), Colors.Shade(0.94f), new(0, height / 2, 0))
            .Add(Box(6.3f, 0.4f, 6.3f), Color.White, new(0, height, 0))
            .Add(Box(2, 1, 2.4f), Colors.Shade(0.85f), new(1, height + 0.6f, 0.6f));
        var glass = new Color(0.55f, 0.62f, 0.8f);
        for (var storey = 0; storey < storeys; storey++)
        {
            var y = 1.7f + storey * 2.4f;
            // The box is 0.08 deeper than the block, so one piece runs right through and shows
            // 0.04 of glass front and back.
            m.Pair(Box(1.5f, 1.2f, 6.08f), glass, new(1.3f, y, 0));
            m.Add(Box(6.08f, 1.2f, 1.5f), glass, new(0, y, 1.3f)).Add(Box(6.08f, 1.2f, 1.5f), glass, new(0, y, -1.3f));
        }
    });

    public static Mesh StreetLamp => Model.Of(nameof(StreetLamp), static m => m
        .Add(Cone(0.12f, 4, 0.07f, sides: 6), Colors.Asphalt, new(0, 2, 0))
        .Add(Sphere(0.32f, 8), Colors.Cream, new(0, 4.2f, 0)));

    /// <summary>A length of fence along x, 1 high.</summary>
    public static Mesh Fence(float length) => Model.Of((nameof(Fence), length), m =>
    {
        m.Add(Box(length, 0.14f, 0.07f), Colors.Cream, new(0, 0.35f, 0)).Add(Box(length, 0.14f, 0.07f), Colors.Cream, new(0, 0.75f, 0));
        // At least one gap, since the post positions divide by this; a length of 4 gives 3 gaps
        // and so 4 posts.
        var gaps = Math.Max(1, Maths.RoundToInt(length / 1.3f));
        for (var post = 0; post <= gaps; post++)
            m.Add(Box(0.16f, 1, 0.16f), Color.White, new(length * post / gaps - length / 2, 0.5f, 0));
    });
}
