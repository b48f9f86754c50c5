using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.CritterCare;

/// <summary>
/// The clinic's things, laid out on the plane z = 0 that the camera faces: a screen width is six units across it, from x = -3 to 3, and
/// its foot is y = 0, so that a unit is 180 pixels. The patient lies on the table in the middle; items wait on the table either side.
/// </summary>
public static class CritterCareTemplates
{
    public const float TableTop = 2.6f;
    public const float AnimalSize = 4f;

    /// <summary>Pixels of the finger's travel to world units on the plane: a screen width is six units.</summary>
    public const float DragReduction = 6;

    public const string BackdropTag = "Backdrop";
    public const string PlayerTag = "Player";
    public const string WaypointTag = CritterCare_DragAndDrop.DraggableTag;

    /// <summary>Where the items wait: on the table left and right of the patient, and on the shelf hung over it.</summary>
    public static readonly Vector3[] ItemSpots = [new(-1.75f, TableTop + 0.1f, -0.4f), new(1.75f, TableTop + 0.1f, -0.4f), new(0, ShelfTop, -0.8f)];

    /// <summary>The top of the shelf that hangs from the ceiling over the patient, between the dial and the monitor.</summary>
    public const float ShelfTop = 6.4f;

    public static readonly Vector3 Mouth = new(0, 4.1f, -1.6f);

    /// <summary>Start stats of every patient, against targets of ten: health 0.4.</summary>
    private const int StartStat = 4;

    public static SceneObject Animal(AnimalType type) => Template.Of($"Patient {type}", root =>
    {
        var look = root.Child("Look").Turned(yaw: 180);
        var creature = type == AnimalType.Cat ? look.Cat(Colors.Orange) : look.Dog(Colors.Wood);
        creature.Size = AnimalSize;
        var head = root.Child("Head").At(creature.Head.Position + new Vector3(0, 0, -0.35f));
        var height = creature.Head.Position.Y;
        var capsule = root.Child(CritterCare_PetingAnimal.CapsuleName).At(0, height * 0.55f, 0).Tagged(PlayerTag).Inactive();
        capsule.Add(new BoxCollider { Size = new(3f, height * 1.2f, 1.6f) });
        var bubble = root.Child("Reaction").At(1.2f, 5.2f, -0.6f).Inactive();
        bubble.Shows(Sphere(0.35f, 16), Color.White);
        root.Add(new Marked { Is = Marked.Kind.Target });
        root.Add(new CritterCare_AnimalController
        {
            AnimalType = type,
            HeadTransform = head.Transform,
            ElectrodePos1 = head.Child("Left Point").At(-0.35f, 0.15f, 0).Transform,
            ElectrodePos2 = head.Child("Right Point").At(0.35f, 0.15f, 0).Transform,
            AnimalAnimator = creature.Animator,
            ReactionSmiley = bubble,
            CapsuleCollider = capsule,
            CurrentComfort = StartStat,
            CurrentEnergy = StartStat,
            CurrentOptimism = StartStat,
            CurrentResponsiveness = StartStat,
            TargetComfort = 10,
            TargetEnergy = 10,
            TargetOptimism = 10,
            TargetResponsiveness = 10,
            PositiveReactionFX = root.Child("Happy").At(0, 4.6f, -0.5f).AddEffect(Effects.Sparkles, plays: false),
            NegativeReactionFX = root.Child("Sad").At(0, 4.6f, -0.5f).AddEffect(Effects.Smoke.Scaled(0.5f), plays: false),
        });
    });

    /// <summary>A row for a cat and one for a dog: a success lifts every stat by two, a failure lowers comfort by two.</summary>
    public static List<HealingInteractionStats> Rows(bool catSucceeds, bool dogSucceeds) => [Row(AnimalType.Cat, catSucceeds), Row(AnimalType.Dog, dogSucceeds)];

    private static HealingInteractionStats Row(AnimalType animal, bool success) => success
        ? new() { ForAnimal = animal, Comfort = 2, Energy = 2, Optimism = 2, Responsiveness = 2, IsSuccesHealing = true }
        : new() { ForAnimal = animal, Comfort = -2, IsSuccesHealing = false };

    /// <summary>The hanging shelf under the third item's spot, part of each step that lays three items out.</summary>
    public static void Shelf(SceneObject step) => step.Child("Shelf").At(ItemSpots[2] with { Y = ShelfTop }).Shows(Model.Of("CritterCare shelf", static m => m
        .Add(RoundedBox(1.9f, 0.12f, 1.0f, 0.05f), Color.White, new(0, -0.06f, 0))
        .Add(RoundedBox(1.7f, 0.04f, 0.8f, 0.02f), Colors.Teal.Lighter(0.4f), new(0, 0.01f, 0))
        .Rod(new(-0.8f, 0, 0), new(-0.8f, 5, 0.4f), 0.03f, Colors.Steel)
        .Rod(new(0.8f, 0, 0), new(0.8f, 5, 0.4f), 0.03f, Colors.Steel)));

    public static SceneObject Item(SceneObject step, string name, Vector3 at, Mesh look)
    {
        var item = step.Child(name).At(at).Tagged(PlayerTag);
        item.Child("Look").Scaled(2.2f).Shows(look);
        item.Add(new BoxCollider { Size = new(1.3f, 1.3f, 1.2f), Center = new(0, 0.4f, 0) });
        item.Add(new Marked { Is = Marked.Kind.Target });
        return item;
    }

    public static Mesh Fish => Model.Of("CritterCare fish", static m => m
        .Add(Sphere(0.22f, 14), Colors.Blue.Lighter(0.3f), new(0, 0.12f, 0), scale: new(1.6f, 0.7f, 0.5f))
        .Add(Cone(0.16f, 0.2f, sides: 3), Colors.Blue, new(-0.42f, 0.12f, 0), new(0, 0, 90), new(1, 1, 0.3f))
        .Add(Sphere(0.03f, 6), Colors.Ink, new(0.22f, 0.17f, -0.08f)));

    public static Mesh Bone => Model.Of("CritterCare bone", static m => m
        .Add(Capsule(0.06f, 0.5f, 8), Colors.Cream, new(0, 0.1f, 0), new(0, 0, 90))
        .Pair(Sphere(0.09f, 10), Colors.Cream, new(0.28f, 0.14f, 0))
        .Pair(Sphere(0.09f, 10), Colors.Cream, new(0.28f, 0.05f, 0)));

    public static Mesh Carrot => Model.Of("CritterCare carrot", static m => m
        .Add(Cone(0.09f, 0.5f, sides: 10), Colors.Orange, new(0.1f, 0.1f, 0), new(0, 0, 90))
        .Add(Cone(0.05f, 0.2f, sides: 6), Colors.Green, new(-0.2f, 0.12f, 0), new(0, 0, 60))
        .Add(Cone(0.05f, 0.2f, sides: 6), Colors.Green, new(-0.2f, 0.12f, 0), new(0, 0, 120)));

    public static Mesh Mouse => Model.Of("CritterCare mouse", static m => m
        .Add(Sphere(0.18f, 12), Colors.Steel.Lighter(0.2f), new(0, 0.15f, 0), scale: new(1.3f, 0.9f, 1))
        .Pair(Sphere(0.07f, 8), Colors.Pink, new(0.12f, 0.32f, 0))
        .Rod(new(-0.22f, 0.1f, 0), new(-0.45f, 0.2f, 0), 0.015f, Colors.Pink));

    public static Mesh Ball => Model.Of("CritterCare ball", static m => m
        .Add(Sphere(0.2f, 16), Colors.Red, new(0, 0.2f, 0))
        .Add(Torus(0.2f, 0.02f, 16), Color.White, new(0, 0.2f, 0), new(90, 0, 0)));

    public static Mesh Duck => Model.Of("CritterCare duck", static m => m
        .Add(Sphere(0.18f, 12), Colors.Yellow, new(0, 0.14f, 0), scale: new(1.3f, 0.8f, 1))
        .Add(Sphere(0.11f, 12), Colors.Yellow, new(0.12f, 0.32f, 0))
        .Add(Cone(0.05f, 0.1f, sides: 8), Colors.Orange, new(0.26f, 0.32f, 0), new(0, 0, -90)));

    public static Mesh Brush => Model.Of("CritterCare brush", static m => m
        .Add(RoundedBox(0.5f, 0.08f, 0.18f, 0.03f), Colors.Wood, new(0, 0.18f, 0))
        .Add(Box(0.44f, 0.1f, 0.14f), Colors.Cream, new(0, 0.09f, 0))
        .Add(Capsule(0.04f, 0.3f, 8), Colors.Wood.Darker(0.2f), new(0.38f, 0.2f, 0), new(0, 0, 90)));

    public static Mesh Spray => Model.Of("CritterCare spray", static m => m
        .Add(Cylinder(0.12f, 0.4f, bevel: 0.03f, sides: 14), Colors.Teal.Lighter(0.3f), new(0, 0.2f, 0))
        .Add(RoundedBox(0.1f, 0.14f, 0.12f, 0.03f), Colors.Red, new(0, 0.47f, 0))
        .Add(RoundedBox(0.14f, 0.04f, 0.06f, 0.02f), Colors.Red, new(0.1f, 0.5f, 0)));
}
