/*
 * Builds two sorts of watercraft out of simple solids: a galleon that can be shot apart and sunk,
 * and small boats made as a single mesh. Galleon makes a root and a "Hull" child, hangs the
 * planks, ends, masts and cannons below that child, and records them in a Ship component as it
 * goes. Mast adds one mast with its sail to the same Ship. Boat picks a model by kind, and each
 * kind starts from the shared Hull shape. Meshes are requested through Look under a key, and the
 * sinking animation moves the "Hull" child alone, which carries the rest with it.
 */
using static ZizKit.Modelling.Shapes;

namespace ZizKit.Props;

/// <summary>The kinds of <see cref="Ships.Boat"/>.</summary>
public enum BoatKind
{
    /// <summary>A short tug with a wheelhouse, a funnel, life rings and a bumper on its bow.</summary>
    Tug,

    /// <summary>A long, low barge carrying crates, steered from a cabin at its stern.</summary>
    Barge,

    /// <summary>A small motor launch with a windscreen and two seats.</summary>
    Launch,
}

/// <summary>Craft on the water, each a new child of the parent floating with its waterline at its origin and its bow towards +z.</summary>
public static class Ships
{
    /// <summary>
    /// Row is the height from one row of planks to the next. Planks are modelled 0.04 lower than
    /// this, so a thin seam shows between rows.
    /// </summary>
    private const float HullLength = 13, Beam = 4.4f, Row = 1.05f;
    private const int Columns = 5;

    private static readonly Color Timber = Colors.Wood, Tar = Colors.Bark.Darker(0.25f), Iron = Colors.Ink.Lighter(0.15f);

    /// <summary>
    /// A two-masted fighting ship about 16 long, 5 wide and 13 tall at the mast tops, in <paramref name="paint"/> with sails of
    /// <paramref name="canvas"/> and a flag of <paramref name="flag"/>: two rows of five planks a side, a bow and a stern cabin (the
    /// <see cref="Ship.Pieces"/>), a sail on each mast and three cannons a side.
    /// </summary>
    public static Ship Galleon(SceneObject parent, Color paint, Color canvas, Color flag)
    {
        var root = parent.Child(nameof(Galleon));
        // The name "Hull" is what the sinking clip looks for, so renaming it here means renaming
        // it there. The keel, deck and inner floor belong to this object's own mesh and are not in
        // Pieces, so they remain when planks are knocked off.
        var hull = root.Child("Hull").Shows(Look(("GalleonKeel", paint), m => m
            .Add(RoundedBox(Beam - 0.5f, 1.6f, HullLength - 1.2f, 0.6f), Tar, new(0, -0.55f, -0.2f))
            .Add(RoundedBox(Beam - 0.3f, 0.22f, HullLength - 0.6f, 0.08f), Timber.Lighter(0.15f), new(0, 1.6f, -0.2f))
            .Add(RoundedBox(Beam - 0.6f, 0.3f, HullLength - 1.4f, 0.1f), paint.Darker(0.2f), new(0, 0.05f, -0.2f))));
        // The deck board is centred at 1.6 and 0.22 thick, so its top is at 1.71; the crew's
        // marker sits 0.01 above it.
        var ship = root.Add(new Ship { Deck = hull.Child("Deck").At(0, 1.72f, 0).Transform });

        var plank = Look(("GalleonPlank", paint), m => m
            .Add(RoundedBox(0.34f, Row - 0.04f, HullLength / Columns * 0.98f, 0.1f), paint)
            .Add(Box(0.36f, 0.14f, HullLength / Columns * 0.98f), paint.Darker(0.25f), new(0, Row * 0.32f, 0)));
        // The upper row carries the rail and a dark block at each plank's middle. That block is at
        // height 1.15 - 0.05 = 1.1, exactly where the cannons are placed, so the two must move
        // together.
        var upper = Look(("GalleonRail", paint), m => m
            .Add(RoundedBox(0.34f, Row - 0.04f, HullLength / Columns * 0.98f, 0.1f), paint.Lighter(0.1f))
            .Add(RoundedBox(0.44f, 0.14f, HullLength / Columns, 0.05f), Timber, new(0, Row * 0.5f, 0))
            .Add(RoundedBox(0.36f, 0.42f, 0.5f, 0.06f), Tar, new(0, -0.05f, 0)));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            for (var row = 0; row < 2; row++)
            {
                for (var column = 0; column < Columns; column++)
                {
                    // Centres the columns on the hull, which is itself set back by 0.2. With a
                    // spacing of 13 / 5 = 2.6, columns 0 to 4 land at -5.4, -2.8, -0.2, 2.4 and 5.
                    // The 2f keeps the centring right for an even number of columns too.
                    var z = (column - (Columns - 1) / 2f) * HullLength / Columns - 0.2f;
                    // Names run from "Plank.L11" to "Plank.R25": side, row from the bottom, column
                    // from the stern, with L at negative x.
                    var piece = hull.Child($"Plank.{(side < 0 ? 'L' : 'R')}{row + 1}{column + 1}")
                        .At(side * (Beam / 2 - 0.17f), row * Row + 0.1f, z).Shows(row == 0 ? plank : upper).BoxCollider();
                    ship.Pieces.Add(piece.Transform);
                }
            }
        }

        // The triangle is drawn flat with its tip at 2.4, then pitched by 90 degrees so that the
        // tip points forward and the extrusion's depth becomes the bow's height.
        var bow = hull.Child("Bow").At(0, 0.6f, HullLength / 2 - 0.2f).Shows(Look(("GalleonBow", paint), m => m
            .Add(Extrusion([new(-Beam / 2 + 0.1f, 0), new(Beam / 2 - 0.1f, 0), new(0, 2.4f)], 2.2f), paint, new(0, 0, 0), new(90, 0, 0))
            .Add(Cone(0.12f, 3.6f, 0.05f, sides: 8), Timber, new(0, 1.5f, 2.6f), new(65, 0, 0))
            .Add(Sphere(0.35f, 10), Colors.Yellow, new(0, 0.6f, 2.1f), scale: new(0.8f, 1, 0.6f)))).BoxCollider();
        var stern = hull.Child("Stern").At(0, 2.55f, -HullLength / 2 + 1.1f).Shows(Look(("GalleonStern", paint), m =>
        {
            m.Add(RoundedBox(Beam - 0.2f, 1.7f, 2.4f, 0.2f), paint.Lighter(0.1f))
                .Add(RoundedBox(Beam, 0.2f, 2.6f, 0.06f), Timber, new(0, 0.95f, 0));
            // The windows are centred 0.02 behind the cabin's rear face at -1.2 and are 0.1 thick,
            // so they stand 0.07 out of it.
            foreach (var x in (ReadOnlySpan<float>)[-1.2f, 0, 1.2f])
                m.Add(RoundedBox(0.6f, 0.7f, 0.1f, 0.08f), Colors.Yellow.Lighter(0.2f), new(x, 0.05f, -1.22f));
            m.Pair(RoundedBox(0.1f, 0.6f, 0.6f, 0.06f), Colors.Yellow.Lighter(0.2f), new(Beam / 2 - 0.08f, 0.05f, 0));
        })).BoxCollider();
        // Bow and stern follow the 20 planks, at indices 20 and 21 of Pieces.
        ship.Pieces.Add(bow.Transform);
        ship.Pieces.Add(stern.Transform);

        foreach (var (mast, z, height) in (ReadOnlySpan<(int, float, float)>)[(1, 2.4f, 10.5f), (2, -2.0f, 9)])
            Mast(hull, ship, mast, z, height, canvas, flag);

        var barrel = Look("GalleonCannon", static m => m
            .Add(Cylinder(0.2f, 1.2f, bevel: 0.04f, sides: 10), Iron, new(0, 0, 0.2f), new(90, 0, 0))
            .Add(Torus(0.2f, 0.05f, 10), Iron.Lighter(0.2f), new(0, 0, 0.8f), new(90, 0, 0))
            .Add(RoundedBox(0.5f, 0.3f, 0.7f, 0.06f), Timber.Darker(0.2f), new(0, -0.22f, -0.2f)));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            for (var i = 0; i < 3; i++)
            {
                // The z values are -2.8, -0.2 and 2.4, the centres of the three middle plank
                // columns, so each barrel comes out through a dark block. The barrel is modelled
                // along +z, and the yaw of 90 degrees either way turns it outboard.
                var cannon = hull.Child($"Cannon.{(side < 0 ? 'L' : 'R')}{i + 1}").At(side * (Beam / 2 - 0.05f), Row + 0.05f, (i - 1) * 2.6f - 0.2f)
                    .Turned(yaw: side * 90).Shows(barrel);
                // The barrel is centred at 0.2 and 1.2 long, so it ends at 0.8; the muzzle lies
                // 0.05 beyond, clear of the metal.
                ship.Cannons.Add(cannon.Child("Muzzle").At(0, 0, 0.85f).Transform);
            }
        }

        // The animator sits on the root, not the hull, because its clips address "Hull" as a
        // child.
        ship.Animator = root.Add(new Animator { Controller = SinkingController.Value });
        return ship;
    }

    /// <summary>A boat of that kind about 1.2 wide, its hull in the colour given.</summary>
    public static SceneObject Boat(SceneObject parent, Color hull, BoatKind kind) => parent.Part(nameof(Boat), kind switch
    {
        BoatKind.Tug => Look((nameof(BoatKind.Tug), hull), m =>
        {
            Hull(m, hull, length: 2.4f);
            m.Add(RoundedBox(0.85f, 0.62f, 0.8f, 0.1f), Color.White, new(0, 0.55f, -0.15f))
                .Add(RoundedBox(0.9f, 0.24f, 0.86f, 0.06f), Colors.Glass.Darker(0.3f), new(0, 0.68f, -0.15f))
                .Add(RoundedBox(0.95f, 0.08f, 0.92f, 0.03f), hull.Darker(0.2f), new(0, 0.9f, -0.15f))
                .Add(Cylinder(0.14f, 0.55f, sides: 12), Colors.Yellow, new(0, 1.15f, -0.55f))
                .Add(Cylinder(0.15f, 0.1f, sides: 12), Colors.Ink, new(0, 1.4f, -0.55f));
            // The rings are rolled by 90 degrees to lie flat against the cabin's sides, which are
            // at 0.425 from the middle.
            m.Pair(Torus(0.13f, 0.045f, 12), Colors.Orange, new(0.44f, 0.55f, -0.15f), new(0, 0, 90))
                .Pair(Box(0.03f, 0.06f, 0.08f), Color.White, new(0.46f, 0.68f, -0.15f))
                .Add(Sphere(0.15f, 10), Colors.Ink.Lighter(0.15f), new(0, 0.2f, 1.1f), scale: new(1, 0.8f, 0.7f));
        }),
        BoatKind.Barge => Look((nameof(BoatKind.Barge), hull), m =>
        {
            Hull(m, hull, length: 3.2f, bow: 0.35f);
            m.Add(RoundedBox(0.7f, 0.5f, 0.6f, 0.08f), Color.White, new(0, 0.5f, -1.15f))
                .Add(RoundedBox(0.72f, 0.18f, 0.62f, 0.05f), Colors.Glass.Darker(0.3f), new(0, 0.58f, -1.15f));
            // Four crates stand in a two by two block and the fifth, index 4, rests on the middle
            // of them, sunk 0.08 into their tops. The index also gives each crate its own colour
            // number, 2 to 6.
            foreach (var (x, z, i) in (ReadOnlySpan<(float, float, int)>)[(-0.22f, 0.7f, 0), (0.22f, 0.7f, 1), (-0.22f, 0.15f, 2), (0.22f, 0.15f, 3), (0, 0.42f, 4)])
                m.Add(RoundedBox(0.42f, 0.36f, 0.5f, 0.05f), Colors.Distinct(i + 2), new(x, i == 4 ? 0.66f : 0.38f, z));
        }),
        _ => Look((nameof(BoatKind.Launch), hull), m =>
        {
            // The default arm draws the launch, so an undefined BoatKind value gives one as well
            // instead of throwing.
            Hull(m, hull, length: 2, bow: 0.7f, height: 0.36f);
            m.Add(RoundedBox(0.86f, 0.22f, 0.04f, 0.02f), Colors.Glass.Lighter(0.3f) with { A = 0.7f }, new(0, 0.4f, 0.22f), new(-30, 0, 0))
                .Pair(RoundedBox(0.3f, 0.12f, 0.32f, 0.05f), Colors.Cream, new(0.2f, 0.3f, -0.15f))
                .Pair(RoundedBox(0.3f, 0.3f, 0.08f, 0.04f), Colors.Cream, new(0.2f, 0.42f, -0.33f))
                .Add(RoundedBox(0.26f, 0.3f, 0.24f, 0.05f), Colors.Ink.Lighter(0.1f), new(0, 0.2f, -0.95f));
        }),
    });

    /// <summary>A round-ended hull with a pointed bow, a white band, a dark bottom below the waterline and a deck.</summary>
    private static void Hull(Model m, Color paint, float length, float bow = 0.5f, float height = 0.45f)
    {
        const float Width = 1.2f;
        // The length is split into a box and a pointed bow, so bow must be well short of length.
        // For the tug, 2.4 gives a body of 1.9 from z = -1.2 to 0.7; the bow starts at 0.65,
        // overlapping by 0.05 to hide the joint, and its tip reaches 1.2, which keeps the boat
        // centred on its origin.
        var body = length - bow;
        m.Add(RoundedBox(Width, height, body, 0.16f), paint, new(0, height / 2 - 0.12f, -bow / 2))
            .Add(Extrusion([new(-Width / 2, 0), new(Width / 2, 0), new(0, bow + 0.05f)], height), paint, new(0, height / 2 - 0.12f, body / 2 - bow / 2 - 0.05f), new(90, 0, 0))
            .Add(RoundedBox(Width * 0.92f, 0.2f, body * 0.96f, 0.08f), Colors.Ink.Lighter(0.25f), new(0, -0.16f, -bow / 2))
            .Add(RoundedBox(Width + 0.02f, 0.07f, body * 0.9f, 0.03f), Color.White, new(0, height * 0.62f - 0.12f, -bow / 2))
            .Add(RoundedBox(Width - 0.16f, 0.04f, body - 0.16f, 0.02f), Colors.Wood.Lighter(0.15f), new(0, height - 0.1f, -bow / 2));
    }

    /// <summary>
    /// Adds a mast standing on the deck and appends its sail to the ship's Sails. The yards are at
    /// 0.82 and 0.3 of the height, and the sail is sized to fill the space between them.
    /// </summary>
    private static void Mast(SceneObject hull, Ship ship, int index, float z, float height, Color canvas, Color flag)
    {
        var mast = hull.Child($"Mast.{index}").At(0, 1.7f, z).Shows(Look(("GalleonMast", height, flag), m => m
            .Add(Cylinder(0.17f, height, sides: 10), Timber, new(0, height / 2, 0))
            .Add(Cylinder(0.1f, Beam * 0.95f, sides: 8), Timber, new(0, height * 0.82f, 0), new(0, 0, 90))
            .Add(Cylinder(0.1f, Beam * 0.8f, sides: 8), Timber, new(0, height * 0.3f, 0), new(0, 0, 90))
            .Add(Cylinder(0.55f, 0.5f, bevel: 0.05f, sides: 12), Timber.Darker(0.1f), new(0, height * 0.88f, 0))
            .Add(Box(0.04f, 0.7f, 1.1f), flag, new(0, height + 0.3f, -0.55f))));
        var top = height * 0.82f;
        var pivot = mast.Child("Sail").At(0, top, 0.25f);
        // For the mast of 10.5, the upper yard is at 8.61 and the lower at 3.15, so the sail drops
        // 5.46. These shares must match the yards in the mast's model above.
        var drop = top - height * 0.3f;
        var cloth = pivot.Child("Cloth").At(0, -drop / 2, 0.1f).Shows(Look(("GalleonSail", canvas, drop), m => m
            .Add(RoundedBox(Beam * 0.86f, drop * 0.94f, 0.16f, 0.07f), canvas)
            .Add(Sphere(1, 16), canvas, new(0, -drop * 0.04f, 0.05f), scale: new(Beam * 0.4f, drop * 0.43f, 0.32f))
            .Add(RoundedBox(Beam * 0.88f, drop * 0.16f, 0.2f, 0.07f), canvas.Darker(0.15f), new(0, drop * 0.05f, 0.02f))));
        // The collider is on the pivot, not the cloth, so its centre is lowered by half the drop
        // to surround the cloth while its object stays at the yard.
        var collider = pivot.Add(new BoxCollider { Size = new(Beam * 0.9f, drop, 0.9f), Center = new(0, -drop / 2, 0.1f) });
        // The lower ends are at -top from the pivot, which is the mast's foot at deck level. The
        // key needs no separate height, since drop and top are both fixed shares of it.
        var lines = pivot.Child("Rigging").Shows(Look(("GalleonRigging", drop, z), m =>
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                m.Rod(new(side * Beam * 0.44f, -drop * 0.9f, 0.1f), new(side * (Beam / 2 - 0.1f), -top, -1.2f), 0.025f, Colors.Ink, 4)
                    .Rod(new(side * Beam * 0.47f, 0, 0), new(side * (Beam / 2 - 0.1f), -top, 0.8f), 0.025f, Colors.Ink, 4);
        }));
        ship.Sails.Add(new ShipSail { Collider = collider, Parts = [cloth.Transform], DisappearParts = [lines] });
    }

    /// <summary>Idle leaves the hull alone, for the rules' own rocking of the ship; "Sink" (also a trigger) tips the bow up and takes it under.</summary>
    private static readonly SceneLocal<AnimatorController> SinkingController = new(static () => new AnimatorController()
        .State("Idle", AnimationClip.Rest())
        .State("Sink", AnimationClip.Once(4)
            .Turns("Hull", static t => new(-22 * Smooth(Maths.Clamp01(t * 1.6f)), 0, 9 * Smooth(Maths.Clamp01(t * 2))))
            .Shifts("Hull", static t => new(0, -8 * t * t, -1.5f * Smooth(t))), trigger: "Sink")
        .StartsIn("Idle"));

    /// <summary>
    /// Eases from 0 to 1 with no slope at either end; 0.5 gives 0.5. It holds only for inputs from
    /// 0 to 1: Smooth(2) is -4, which is why the sped-up turns clamp first. The pitch is therefore
    /// complete at t = 0.625 and the roll at t = 0.5, while the hull goes on sinking.
    /// </summary>
    private static float Smooth(float x) => x * x * (3 - 2 * x);

    /// <summary>
    /// Pairs the key with this class's name so that it can't equal a key used by another class,
    /// such as Store. The key must include each outside value that build reads and that can differ
    /// between calls, such as paint or drop, or different models would share one key.
    /// </summary>
    private static Mesh Look(object key, Action<Model> build) => Model.Of((nameof(Ships), key), build);
}
