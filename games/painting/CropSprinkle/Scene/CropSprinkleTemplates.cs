/*
 * Builds each farm as a template out of code: the root carries the look, and beneath it go the
 * farmer, the marker areas, the tilled soil and the dressing. Farm drives the private helpers in
 * turn and asks Crop for the plant, which is built once per kind and shared by the farms that grow
 * it. CropSprinkleSeason later reads the look from the level's template to ready the scene. Areas
 * and start points are plane coordinates, so the Y of a Vector2 here is the world's z.
 */
namespace ZizGames.Painting.CropSprinkle;

/// <summary>The farmer, the crops and the farms, from kit parts.</summary>
public sealed class CropSprinkleTemplates
{
    /// <summary>Units per second at full stick: a brisk walk that crosses a bed in two seconds.</summary>
    private const float WalkingSpeed = 3.2f;

    /// <summary>How far ahead of his feet the can waters, in units.</summary>
    private const float Reach = 0.75f;

    /// <summary>The layer of what the farmer cannot walk through.</summary>
    public const string ObstacleLayer = "Obstacle";

    private static readonly Color WetEarth = Color.Hex(0x5C2A10) with { A = 0.6f };
    private static readonly Color Water = new(0.6f, 0.85f, 1, 0.35f);
    /// <summary>
    /// Serves harvest farms twice: as ground paint at this alpha, and as the trail at half of it,
    /// 0.2.
    /// </summary>
    private static readonly Color Stubble = Color.Hex(0xC9A24E) with { A = 0.4f };

    /// <summary>
    /// Crop templates made so far by this instance, so a second farm with the same crop gets the
    /// same object back.
    /// </summary>
    private readonly Dictionary<CropSprinkleCrop, SceneObject> _crops = [];

    public SceneObject Farm(CropSprinkleFarm farm) => Template.Of(farm.Name, root =>
    {
        // CropSprinkleSeason.Setup finds this component on the template; without it, it returns
        // early and leaves the scene's settings as they were.
        root.Add(new CropSprinkleFarmLook
        {
            IsHarvest = farm.IsHarvest,
            PlantTemplate = Crop(farm.Crop),
            GroundPaint = farm.IsHarvest ? Stubble : WetEarth,
            TrailColor = farm.IsHarvest ? Stubble with { A = 0.2f } : Water,
        });
        Farmer(root, farm);
        Areas(root, "Fields", "Implicit", farm.Fields);
        Tilled(root, farm.Fields);
        // Only null falls back to the fields; an empty array stays empty and gives no bed areas.
        Areas(root, "Beds", "ImplicitPlants", farm.Beds ?? farm.Fields);
        Dressing(root, farm);
    });

    public SceneObject Crop(CropSprinkleCrop crop)
    {
        if (_crops.TryGetValue(crop, out var made))
            return made;

        return _crops[crop] = Template.Of(crop.ToString(), plant =>
        {
            // Lettuce comes from the default arm, so a crop added to the enum without an arm here
            // also shows lettuce, at scale 1 instead of 1.15.
            var mesh = crop switch
            {
                CropSprinkleCrop.Carrot => Crops.Carrot,
                CropSprinkleCrop.Wheat => Crops.Wheat,
                CropSprinkleCrop.Sunflower => Crops.Sunflower,
                CropSprinkleCrop.Pumpkin => Crops.Pumpkin,
                _ => Crops.Lettuce,
            };
            // The size correction sits on the child, since the plant's root carries the scale
            // tween.
            plant.Child("Look").Scaled(crop is CropSprinkleCrop.Carrot ? 1.5f : crop is CropSprinkleCrop.Lettuce ? 1.15f : 1).Shows(mesh);
            // The curve overshoots to 1.15 at 0.65 of its range, then settles to 1.
            var grow = plant.Add(new CustomScaleTween { StartScale = Vector3.Zero, Curve = Curve.Smooth((0, 0), (0.65f, 1.15f), (1, 1)) });
            plant.Add(new CropSprinklePlant
            {
                ScaleTween = grow,
                RandomRotationAngle = crop == CropSprinkleCrop.Sunflower ? 6 : 12,
                RandomYRotation = crop == CropSprinkleCrop.Sunflower ? new(-25, 25) : new(0, 360),
                RandomScale = new(0.9f, 1.15f),
                RandomScaleDuration = new(0.35f, 0.55f),
            });
        });
    }

    /// <summary>A farmer in overalls and a straw hat who faces his +x, with a watering can or a sickle in his hand.</summary>
    private void Farmer(SceneObject farm, CropSprinkleFarm plan)
    {
        // The root's yaw of -90 and the look's of 90 cancel out, so the figure starts facing the
        // farm's +z, while its forward lies along the root's +x. Changing one alone would make him
        // walk sideways.
        var root = farm.Child("Farmer").At(plan.Start.X, 0, plan.Start.Y).Turned(yaw: -90);
        root.Add(new Marked());
        // A kinematic body is not stopped by colliders, which is why the controller below is given
        // an obstacle mask.
        var body = root.Add(new Body { IsKinematic = true, UseGravity = false, Interpolate = true });
        var look = root.Child("Look").Turned(yaw: 90);
        var figure = look.Figure(Colors.Blue, Colors.Cream);
        figure.Wear(Outfits.StrawHat);
        var can = figure.Holding(Outfits.WateringCan(Colors.Teal), name: "Watering Can");
        // Tilts the jet upward by about 29 degrees, as the arctangent of 0.55 over 1.
        var jet = can.Child("Jet").At(0, 0.5f, 0.24f).Turned(Quaternion.LookRotation(new Vector3(0, 0.55f, 1), Vector3.Up));
        var water = jet.AddEffect(Effects.Spray.Scaled(0.28f), plays: true);
        var sickle = figure.Holding(Outfits.Sickle, name: "Sickle");
        var spray = can.Add(new AudioSource { Clip = Sounds.SprayLoop, Loop = true, Volume = 0.3f });
        // A child of the root, so it swings round with the farmer; CropSprinkleTrailFollow also
        // makes the trail track it.
        var point = root.Child("Watering Point").At(Reach, 0, 0);
        look.Add(new FigureGait { Animator = figure.Animator, Mover = root.Transform, StrideSpeed = WalkingSpeed * 0.8f, WhileWalking = spray });
        root.Add(new CropSprinklePlayerController
        {
            UncoverPositionTransformReference = point.Transform,
            PSWater = water,
            WateringRoot = can,
            HarvestingRoot = sickle,
            Rigidbody = body,
            Speed = WalkingSpeed,
            RotationSlerpFactor = 12,
            CurrentMovementType = plan.Movement,
            ObstacleMask = LayerMask.Of(ObstacleLayer),
        });
    }

    /// <summary>
    /// Each area becomes an empty transform whose position is the centre and whose x and z scale
    /// are the width and depth. The holder's ID tells the two lists apart.
    /// </summary>
    private static void Areas(SceneObject farm, string name, string id, CropSprinkleArea[] areas)
    {
        var holder = farm.Child(name);
        var list = new List<Transform>();
        foreach (var area in areas)
            list.Add(holder.Child("Area").At(area.X, 0, area.Z).Scaled(area.Width, 1, area.Depth).Transform);
        holder.Add(new TransformReferenceHolder { ID = id, TransformList = list });
    }

    /// <summary>Each field as furrowed earth inside a darker rim, just above the meadow.</summary>
    private static void Tilled(SceneObject farm, CropSprinkleArea[] fields)
    {
        var soil = farm.Child("Soil");
        foreach (var field in fields)
        {
            var bed = soil.Child("Bed").At(field.X, 0, field.Z);
            // The extra 0.4 is split over both sides, so the rim shows 0.2 beyond the earth all
            // round.
            bed.Child("Rim").Shows(Shapes.RoundedBox(field.Width + 0.4f, 0.05f, field.Depth + 0.4f, 0.025f), CropSprinkleFurrows.Rim).CastingNoShadow();
            bed.Child("Earth").At(0, 0.03f, 0).Shows(Shapes.Floor(field.Width, field.Depth, tile: 1.4f), CropSprinkleFurrows.Earth).CastingNoShadow();
        }
    }

    /// <summary>A barn behind the fields, hay bales and fence lengths to the sides: the farm is the clearing among them.</summary>
    private static void Dressing(SceneObject farm, CropSprinkleFarm plan)
    {
        var (low, high) = Bounds(plan.Fields);
        var dressing = farm.Child("Dressing");
        dressing.Child("Barn").At(high.X + 5.5f, 0, high.Y + 3).Turned(yaw: -25).Scaled(1.6f).Shows(Buildings.House(Colors.Red, Colors.Cream));
        // The quarter turn about z lays the cylinder on its side, and raising it by its radius,
        // 0.55, rests it on the ground.
        var hay = Model.Of("CropSprinkleHay", static m => m.Add(Shapes.Cylinder(0.55f, 0.9f, bevel: 0.1f, sides: 14), Color.Hex(0xF2C14E), new(0, 0.55f, 0), new(0, 0, 90)));
        // A bale lies along its x, 0.9 long and 1.1 across; a fence runs along its x, a post's width thick.
        var bale = new Vector3(0.9f, 1.1f, 1.1f);
        Obstacle(dressing, "Hay", new(low.X - 4, low.Y + 1), 30, bale).Shows(hay);
        Obstacle(dressing, "Hay", new(low.X - 4.8f, low.Y + 2.4f), 75, bale).Shows(hay);
        Obstacle(dressing, "Hay", new(high.X + 4, low.Y - 1), 10, bale).Shows(hay);
        // Two units past the fields at either end: fields 6 deep get a fence of 10. The yaw of 90
        // below turns that length along z.
        var fence = high.Y - low.Y + 4;
        Obstacle(dressing, "Fence", new(low.X - 3.2f, (low.Y + high.Y) / 2), 90, new(fence, 1, 0.2f)).Shows(Buildings.Fence(fence));
        Obstacle(dressing, "Fence", new(high.X + 3.2f, (low.Y + high.Y) / 2), 90, new(fence, 1, 0.2f)).Shows(Buildings.Fence(fence));
    }

    /// <summary>Something standing on the ground that stops the farmer, with a box of that size round it.</summary>
    private static SceneObject Obstacle(SceneObject parent, string name, Vector2 at, float yaw, Vector3 size)
    {
        var obstacle = parent.Child(name).At(at.X, 0, at.Y).Turned(yaw: yaw).OnLayer(ObstacleLayer);
        // Raised by half its height so that the box stands on the ground instead of being half
        // sunk.
        obstacle.Add(new BoxCollider { Size = size, Center = new(0, size.Y / 2, 0) });
        return obstacle;
    }

    /// <summary>
    /// The smallest rectangle round all areas, edges included. It needs at least one area: an empty
    /// array returns the starting extremes, which would throw the dressing far off.
    /// </summary>
    private static (Vector2 Low, Vector2 High) Bounds(CropSprinkleArea[] areas)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var area in areas)
        {
            // Areas are given by centre, so half the size reaches each edge: X 2 with Width 4
            // spans 0 to 4.
            var half = new Vector2(area.Width, area.Depth) / 2;
            (low, high) = (Vector2.Min(low, new Vector2(area.X, area.Z) - half), Vector2.Max(high, new Vector2(area.X, area.Z) + half));
        }

        return (low, high);
    }
}
