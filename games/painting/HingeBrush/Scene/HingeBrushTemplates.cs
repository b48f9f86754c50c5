namespace ZizGames.Painting.HingeBrush;

/// <summary>The floor tile, the stick, a stroke of paint and a fever pickup, from kit parts, with the materials that the theme colours.</summary>
public sealed class HingeBrushTemplates
{
    public const string FloorLayer = "Floor";

    /// <summary>The stick's height above the tiles' tops: its end cubes rest on them.</summary>
    public const float StickHeight = 0.105f;

    /// <summary>The tiles' tops lie just under the paint, which lies at y = 0.</summary>
    public const float TileTop = -0.02f;

    public const float TileDepth = 0.6f;
    private const float SeamHeight = 0.02f;
    private const float SeamWidth = 0.035f;

    /// <summary>The width of the stick's end cubes.</summary>
    public const float Cube = 0.25f;

    /// <summary>How far past a tile's rim the centre of the end's cube may lie and the end still stand on the tile.</summary>
    public const float EdgeGrace = 0.19f;

    private readonly Material _seam = Materials.Glowing(Color.Hex(0xD9D2E4));
    private const float Rod = 0.075f;

    public Material Stick { get; } = new(Color.White) { Name = "HingeBrush Stick", Glossiness = 0.6f };

    public Material Tiles { get; } = new(Color.White) { Name = "HingeBrush Tiles", Glossiness = 0.2f };

    public Material Pickup { get; } = new(Color.White) { Name = "HingeBrush Pickup", Glossiness = 0.8f };

    /// <summary>The bare surface as it shows, given its colour by the tiles-left view.</summary>
    public Material BareSurface { get; } = new(Shader.Unlit, Color.White) { Name = "HingeBrush Bare Surface" };

    public Material Stripes { get; } = Materials.Patterned(Color.White, Patterns.Stripes(Color.White, Color.Hex(0x2F3A68)));

    public SceneObject Tile() => Template.Of("Tile", tile =>
    {
        tile.OnLayer(FloorLayer);

        // What is left to paint is the player's aim: no row of the HUD may lie over a tile.
        tile.Add(new Marked { Is = Marked.Kind.Target });
        tile.Child("Block").At(0, TileTop - TileDepth / 2, 0).Shows(Shapes.RoundedBox(1, TileDepth, 1, 0.05f), Tiles);

        // The floor reaches a little past where the end's cube still rests on the tile: a stick whose end cube overlaps a tile's rim, or
        // all but touches it, stands on it, so that a tap a moment late as the end swings off still finds the floor.
        tile.Add(new BoxCollider { Center = new(0, TileTop - TileDepth / 2, 0), Size = new(1 + 2 * EdgeGrace, TileDepth, 1 + 2 * EdgeGrace) });

        // Seams over the paint, so that the floor reads as tiles to paint one by one; neighbours' seams lie on each other.
        var seams = tile.Child("Seams").At(0, SeamHeight, 0);
        foreach (var (x, z, across) in (ReadOnlySpan<(float, float, bool)>)[(0.5f, 0, false), (-0.5f, 0, false), (0, 0.5f, true), (0, -0.5f, true)])
            seams.Child("Seam").At(x, 0, z).Shows(across ? Shapes.Box(1, 0.002f, SeamWidth) : Shapes.Box(SeamWidth, 0.002f, 1), _seam).CastingNoShadow();
    });

    /// <summary>A striped rod between two cubes, pinned at the first; the fever lights rings round both ends.</summary>
    public HingeBrushPlayerController Brush(LayerMask floor) => Template.Of("Stick", root =>
    {
        root.Add(new Marked());
        root.Add(new GameplayRegisteredObject { ShouldBeDestroyedOnStop = false });
        var pivot = root.Child("Pivot");
        pivot.Add(new Body { IsKinematic = true, UseGravity = false, Mass = 1 });
        var node = pivot.Add<HingeBrushStickyNode>();
        pivot.Child("Pivot Cube").Shows(Shapes.RoundedBox(Cube, Cube, Cube, 0.06f), Stick).Add(new BoxCollider { Size = new(Cube) });

        var bar = pivot.Child("Bar");
        bar.Child("Rod").At(0.5f, 0, 0).Turned(roll: 90).Shows(Shapes.Cylinder(Rod, 1, sides: 12), Stripes);
        bar.Add(new BoxCollider { Center = new(0.5f, 0, 0), Size = new(1, 2 * Rod, 2 * Rod) });
        var collar = bar.Child("Collar").At(0.5f, 0, 0).Turned(roll: 90);
        collar.Child("Band").At(0, 0.3f, 0).Shows(Shapes.Cylinder(Rod * 1.35f, 0.08f, sides: 12), Stick);

        var far = pivot.Child("Far Cube").At(1, 0, 0);
        far.Shows(Shapes.RoundedBox(Cube, Cube, Cube, 0.06f), Stick).Add(new BoxCollider { Size = new(Cube) });

        var fever = pivot.Child("Fever").Inactive();
        var glow = Materials.Glowing(Color.Hex(0xFFF3A0));
        fever.Child("Pivot Ring").At(0, -0.1f, 0).Shows(Shapes.Torus(0.3f, 0.035f), glow).CastingNoShadow();
        fever.AddEffect(Effects.Sparkles.Scaled(0.4f), plays: true);

        return root.Add(new HingeBrushPlayerController
        {
            MyTransform = root.Transform,
            ConnectionRootTransform = bar.Transform,
            CubeRootFarTransform = far.Transform,
            CylinderOverlayTransform = collar.Transform,
            FixedNode = node,
            AngleSpeed = 140,
            FloorLayerMask = floor,
            FallReason = "HingeBrush_lost_void",
            FeverRootObject = fever,
            StripesMaterial = Stripes,
            DefaultTiling = 4,
            PanSpeedInFever = 2.5f,
        });
    });

    /// <summary>A disc of paint one unit across, filled round from its +x; its image is mirrored so that it reads the right way from above.</summary>
    public HingeBrushBrushStroke Stroke() => Template.Of("Brush Stroke", stroke =>
    {
        stroke.GetOrAdd<UIRect>().Place(Alignment.Center, Vector2.Zero, new(100, 100));
        stroke.Add(new GameplayRegisteredObject { ShouldBeDestroyedOnStop = false });
        var disc = stroke.Child("Disc").Scaled(1, -1, 1);
        var image = disc.Add(new Image { CornerRadius = Image.Round, FillMethod = FillMethod.Radial, FillAmount = 0, FillStartAngle = 90 });
        image.UIRect.Stretch();
        return stroke.Add(new HingeBrushBrushStroke { Image = image });
    });

    /// <summary>A ring that breathes over what is left to paint of a tile: dark, so that it shows on paint and on the bare surface.</summary>
    public SceneObject Marker() => Template.Of("Marker", marker =>
    {
        // The pulse scales its own x and y: the ring's plane is turned onto them and back.
        var breath = marker.Child("Breath").Turned(pitch: 90);
        breath.Add(new Pulse { Amount = 0.2f, Period = 0.8f });
        breath.Child("Ring").Turned(pitch: -90).Shows(Shapes.Torus(0.13f, 0.03f), Materials.Glowing(Color.Hex(0x2F3A68))).CastingNoShadow();
    });

    /// <summary>A dot of bare surface over a spot left to paint, a little wider than the spots lie apart, so that spots left side by side join up.</summary>
    public SceneObject Spot() => Template.Of("Spot Left", spot =>
        spot.Child("Dot").Shows(Shapes.Cylinder(0.075f, 0.002f, sides: 14), BareSurface).CastingNoShadow());

    /// <summary>A spinning gem that the stick collects by touching it.</summary>
    public HingeBrushFeverPickup FeverPickup() => Template.Of("Fever Pickup", pickup =>
    {
        pickup.Add(new GameplayRegisteredObject());
        pickup.Add(new Marked { Is = Marked.Kind.Target });
        pickup.Add(new SphereCollider { Center = new(0, StickHeight, 0), Radius = 0.28f, IsTrigger = true });
        var gem = pickup.Child("Gem").At(0, 0.3f, 0).Turned(pitch: -90);
        gem.Add(new Spin { DegreesPerSecond = 120 });
        gem.Child("Top").At(0, 0, 0.1f).Turned(pitch: 90).Shows(Shapes.Cone(0.22f, 0.2f, sides: 6), Pickup);
        gem.Child("Bottom").At(0, 0, -0.12f).Turned(pitch: -90).Shows(Shapes.Cone(0.22f, 0.24f, sides: 6), Pickup);
        pickup.Child("Glow").At(0, 0.01f, 0).Shows(Shapes.Cylinder(0.3f, 0.01f, sides: 20), Materials.Veil(Color.White with { A = 0.45f })).CastingNoShadow();
        pickup.Add(new PopIn { FromScale = 0.2f, Seconds = 0.4f });
        return pickup.Add<HingeBrushFeverPickup>();
    });
}
