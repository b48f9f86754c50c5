namespace ZizGames.Painting.RelicExcavate;

/// <summary>
/// One kind of artifact: a shape turned on a lathe, so that its texture wraps once round and runs once from foot to top without
/// overlapping, the look it has once clean, and the dirt it comes out of the ground with.
/// </summary>
/// <param name="Profile">(radius, height) points from the bottom rim upwards; ending on the axis closes the top.</param>
/// <param name="Clean">The clean colour at a texture coordinate; u = 0.75 faces the camera.</param>
/// <param name="Standing">Degrees of pitch that stand a flat find (a coin, a mask) up to face the camera.</param>
public sealed record RelicExcavateFind(string Name, Vector2[] Profile, Func<float, float, Color> Clean, Color Earth, Color Dust, int DirtPieces)
{
    public float Standing { get; init; }

    /// <summary>Squashes the turned shape along its axis, before it is stood up: a coin is a flat lathe.</summary>
    public Vector3 Squash { get; init; } = Vector3.One;

    public float Gloss { get; init; } = 0.75f;

    public const int Sides = 28;

    public Mesh Mesh() => Model.Of(Name, find => find.Add(Shapes.Lathe(Profile, Sides), Color.White, turn: new(Standing, 0, 0), scale: Squash));

    public Texture CleanTexture() => Texture.Later(256, 256, Clean);

    /// <summary>Points on the surface for the clods of dirt, spread round and up the shape, in the mesh's own space.</summary>
    public IEnumerable<Vector3> DirtSpots()
    {
        var turn = Quaternion.Euler(Standing, 0, 0);
        for (var piece = 0; piece < DirtPieces; piece++)
        {
            var along = 0.15f + 0.7f * ((piece * 0.618f) % 1);
            var angle = piece * 2.4f;
            var (radius, height) = At(along);
            var point = new Vector3(radius * MathF.Cos(angle), height, radius * MathF.Sin(angle)) * Squash;
            yield return turn * point;
        }
    }

    /// <summary>The profile's point at a share of its points.</summary>
    private (float Radius, float Height) At(float share)
    {
        var place = share * (Profile.Length - 1);
        var index = Math.Min((int)place, Profile.Length - 2);
        var point = Maths.Lerp(Profile[index], Profile[index + 1], place - index);
        return (point.X, point.Y);
    }
}
