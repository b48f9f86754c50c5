namespace ZizKit.Scenery;

/// <summary>
/// Endless scenery at its object's height: a ground and things sprinkled over it, drawn around wherever the camera is and always
/// the same in the same place. It has no objects and no colliders. Keep the play area free with <see cref="Clearing(float)"/>.
/// </summary>
public sealed class Backdrop : Renderer
{
    private const float Everywhere = 1e6f;

    public Material? Ground;

    /// <summary>World units to one repeat of the ground's texture.</summary>
    public float GroundTile = 8;

    /// <summary>Texture repeats per second by which the ground drifts, for water.</summary>
    public Vector2 GroundDrift;

    /// <summary>Added to the world's x and z. A game that shifts its world back to the origin adds the shift here, and the scenery stays put.</summary>
    public Vector2 Offset;

    public List<Sprinkle> Sprinkles = [];

    /// <summary>Whether a thing of that radius may stand at that point; for play areas that are no rectangle. Asked when drawing only.</summary>
    public Func<Vector3, float, bool>? HasRoom;

    private readonly List<Rect> _clearings = [];
    private readonly RandomGenerator _dice = new();

    public override Bounds Bounds => new(Vector3.Zero, new(Everywhere));

    private static float Sight => Atmosphere.IsFogEnabled ? Atmosphere.FogEndDistance : 150;

    /// <summary>Keeps an endless lane along z free.</summary>
    public Backdrop Clearing(float width) => Clearing(Vector2.Zero, new(width, Everywhere));

    /// <summary>Keeps a rectangle of x and z free.</summary>
    public Backdrop Clearing(Vector2 center, Vector2 size)
    {
        _clearings.Add(new(center - size / 2, size));
        return this;
    }

    public Backdrop With(Sprinkle sprinkle)
    {
        Sprinkles.Add(sprinkle);
        return this;
    }

    protected override void Submit(DrawList list)
    {
        if (Ground != null)
            SubmitGround(list, Ground);

        var frustum = list.Camera.Frustum;
        for (var kind = 0; kind < Sprinkles.Count; kind++)
            SubmitSprinkle(list, frustum, kind);
    }

    private void SubmitGround(DrawList list, Material ground)
    {
        var repeats = 2 * MathF.Ceiling(Sight * 2 / GroundTile);
        var eye = list.Camera.Transform.Position;
        ground.MainTextureScale = new(repeats);
        ground.MainTextureOffset = (eye.XZ + Offset) / GroundTile + GroundDrift * Time.Elapsed;
        list.Add(GroundMesh, ground, Matrix4x4.CreateScale(repeats * GroundTile) * Matrix4x4.CreateTranslation(eye.WithY(Transform.Position.Y)));
    }

    private Mesh GroundMesh => field == null ? field = Shapes.Floor(1, 1) : field;

    private void SubmitSprinkle(DrawList list, in Frustum frustum, int kind)
    {
        var sprinkle = Sprinkles[kind];
        var eye = list.Camera.Transform.Position.XZ + Offset;
        var range = MathF.Min(sprinkle.Range, Sight);
        var (first, last) = ((eye - new Vector2(range)) / sprinkle.Spacing, (eye + new Vector2(range)) / sprinkle.Spacing);
        for (var z = Maths.FloorToInt(first.Y); z <= last.Y; z++)
        {
            for (var x = Maths.FloorToInt(first.X); x <= last.X; x++)
            {
                _dice.Seed(x * 73856093 ^ z * 19349663 ^ (kind + 1) * 83492791);
                if (_dice.Chance(sprinkle.Density))
                    SubmitOne(list, frustum, sprinkle, new Vector2(x + 0.5f, z + 0.5f) * sprinkle.Spacing, range);
            }
        }
    }

    private void SubmitOne(DrawList list, in Frustum frustum, Sprinkle sprinkle, Vector2 square, float range)
    {
        var scale = _dice.Range(sprinkle.Scale.Least, sprinkle.Scale.Most);
        var stray = sprinkle.IsWild ? new Vector2(_dice.Value - 0.5f, _dice.Value - 0.5f) * sprinkle.Spacing * 0.7f : Vector2.Zero;
        var place = (square + stray - Offset).X0Y.WithY(Transform.Position.Y + _dice.Range(sprinkle.Height.Least, sprinkle.Height.Most));
        var shape = sprinkle.Parts[^1].Mesh.Bounds;
        var spare = range - Vector2.Distance(place.XZ, list.Camera.Transform.Position.XZ);

        // The margin lets a thing just out of view still throw its shadow in.
        if (spare <= 0 || !frustum.Touches(new Bounds(place + shape.Center * scale, shape.Size * scale * 1.4f).Expanded(6)) || !IsFree(place, sprinkle.Radius * scale))
            return;

        var yaw = sprinkle.IsWild ? _dice.Value * Maths.Tau : _dice.Range(0, 4) * Maths.Pi / 2;
        var growth = range < Sight ? Maths.Clamp01(spare / 8) : 1;
        var pose = Matrix4x4.CreateScale(scale * growth) * Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(place);
        var tint = new Color(1 - _dice.Value * sprinkle.Variety * 1.6f, 1 - _dice.Value * sprinkle.Variety * 0.6f, 1 - _dice.Value * sprinkle.Variety);
        foreach (var (mesh, material) in sprinkle.Parts)
            list.Add(mesh, material, pose, tint);
    }

    private bool IsFree(Vector3 place, float radius)
    {
        var footprint = new Rect(place.XZ - new Vector2(radius), new Vector2(radius * 2));
        foreach (var clearing in _clearings)
        {
            if (clearing.Overlaps(footprint))
                return false;
        }

        return HasRoom == null || HasRoom(place, radius);
    }
}
