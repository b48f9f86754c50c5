/*
 * Models food and kitchen ware out of simple solids and hangs each model on a new child of the
 * given parent. A public method hands a name and a builder to Look, which gets the mesh from
 * Model.Of, and Part or Loose makes the child that shows it. Things made with Part get their
 * collider from an explicit call, the stove excepted; those made with Loose have no such call
 * here. Pot, Knife and Stove put a moving piece on a named child, so that it can be moved apart
 * from the rest. The builders capture nothing, so a name stands for one fixed shape.
 */
using static ZizKit.Modelling.Shapes;

namespace ZizKit.Props;

/// <summary>
/// Food and kitchen ware for cooking games. Each call makes a new child of the parent that stands on the parent's origin, its front
/// towards +z. Food and hand-held ware are a little larger than life, so that they read from a few metres away, and each has a
/// collider that fits it for picking up. Sizes are in units of a metre.
/// </summary>
public static class Kitchen
{
    /// <summary>
    /// Details take their tint from these colours through Darker and Lighter, so a change here
    /// carries over to them: the loaf's base is this crust darkened by 0.08.
    /// </summary>
    private static readonly Color Crust = Color.Hex(0xE39A48);
    private static readonly Color Crumb = Color.Hex(0xFFE2A8);
    private static readonly Color Meat = Color.Hex(0x8E4A2C);
    private static readonly Color Cheddar = Color.Hex(0xFFC93C);
    private static readonly Color Skin = Color.Hex(0xD9674A);
    private static readonly Color RedOnion = Color.Hex(0xB455C8);
    private static readonly Color Shell = Color.Hex(0xFFF6EA);
    /// <summary>
    /// Shared by the plate and the stove with its door; a change recolours them together.
    /// </summary>
    private static readonly Color Enamel = Color.Hex(0xF4F6FC);

    /// <summary>0.24 across.</summary>
    public static SceneObject Tomato(SceneObject parent) => parent.Part(nameof(Tomato), Look(nameof(Tomato), static m => m
        .Add(Sphere(0.12f, 16), Colors.Red, new(0, 0.1f, 0), scale: new(1, 0.84f, 1))
        .Add(Star(0.075f, 0.02f), Colors.Green, new(0, 0.2f, 0), new(90, 0, 0))
        .Add(Cylinder(0.012f, 0.05f, sides: 6), Colors.Green.Darker(0.2f), new(0, 0.22f, 0))))
        .SphereCollider(0.12f, new(0, 0.1f, 0));

    /// <summary>A head 0.3 across.</summary>
    public static SceneObject Lettuce(SceneObject parent) => parent.Part(nameof(Lettuce), Look(nameof(Lettuce), static m =>
    {
        m.Add(Sphere(0.125f, 14), Colors.Lime, new(0, 0.15f, 0), scale: new(1, 0.95f, 1));
        // The inner ring has 7 leaves, set higher and pitched nearly upright at -68; the outer has
        // 9, lower and spread out at -30. A negative pitch lifts a leaf's outer end.
        foreach (var (count, reach, height, pitch, size, color) in (ReadOnlySpan<(int, float, float, float, float, Color)>)[
                     (7, 0.1f, 0.14f, -68, 0.12f, Colors.Green.Lighter(0.2f)), (9, 0.13f, 0.1f, -30, 0.12f, Colors.Green)])
        {
            for (var leaf = 0; leaf < count; leaf++)
            {
                // The term count * 11 shifts the rings by 77 and 99 degrees, so that their leaves
                // do not start in line. The float 360f matters: whole-number division by 7 would
                // lose the fraction of the 51.43 degree step.
                var yaw = leaf * 360f / count + count * 11;
                // Swings a point at distance reach from the axis round the vertical, keeping its
                // height. The leaf is turned by the same yaw, so its pitch tips it along the line
                // outwards from the core.
                var at = Quaternion.Euler(0, yaw, 0) * new Vector3(0, height, reach);
                m.Add(Sphere(size, 12), color, at, new(pitch, yaw, 0), new(1, 0.3f, 1.1f));
            }
        }
    })).SphereCollider(0.125f, new(0, 0.13f, 0));

    /// <summary>A wedge 0.3 wide and 0.13 high, its point towards -z and its cut face, with holes in it, towards +z.</summary>
    public static SceneObject Cheese(SceneObject parent) => parent.Loose(nameof(Cheese), Look(nameof(Cheese), static m =>
    {
        // The outline is drawn in x and y and then pitched by 90, which turns its y into z: the
        // point at y -0.17 ends up at the back and the edge at y 0.1 becomes the cut face. The
        // 0.13 of depth becomes height, centred, hence the lift of 0.065 to stand it on the
        // origin.
        m.Add(Extrusion([new(0, -0.17f), new(-0.15f, 0.1f), new(0.15f, 0.1f)], 0.13f), Cheddar, new(0, 0.065f, 0), new(90, 0, 0));
        var hole = Cheddar.Darker(0.22f);
        // Nothing is cut out: a hole is a darker ball flattened to a fifth along z and centred on
        // the cut face at z = 0.1, so one of radius 0.03 bulges by only 0.006. If the wedge's
        // outline changes, this z must follow.
        foreach (var (x, y, radius) in (ReadOnlySpan<(float, float, float)>)[(-0.07f, 0.065f, 0.03f), (0.06f, 0.085f, 0.022f), (0.01f, 0.035f, 0.018f), (0.11f, 0.04f, 0.015f)])
            m.Add(Sphere(radius, 10), hole, new(x, y, 0.1f), scale: new(1, 1, 0.2f));
    }));

    /// <summary>A loaf 0.38 long along x.</summary>
    public static SceneObject Bread(SceneObject parent) => parent.Loose(nameof(Bread), Look(nameof(Bread), static m =>
    {
        // The dome has radius 1, so its scale gives the loaf's half sizes directly: 0.19 makes it
        // 0.38 long, and 0.14 above the 0.04 it starts from puts the crest at 0.18.
        m.Add(RoundedBox(0.34f, 0.08f, 0.2f, 0.035f), Crust.Darker(0.08f), new(0, 0.04f, 0))
            .Add(Dome(1, 18), Crust, new(0, 0.04f, 0), scale: new(0.19f, 0.14f, 0.11f));
        // Scores across the crust. Scale acts before the turn, and the pitch of 90 brings the
        // capsule's z upright, so the 0.45 flattens a score instead of narrowing it.
        foreach (var x in (ReadOnlySpan<float>)[-0.09f, 0, 0.09f])
            m.Add(Capsule(0.016f, 0.08f, 6), Crumb, new(x, 0.172f, 0), new(90, 30, 0), new(1, 1, 0.45f));
    }));

    /// <summary>A burger patty 0.24 across.</summary>
    public static SceneObject Patty(SceneObject parent) => parent.Loose(nameof(Patty), Look(nameof(Patty), static m =>
    {
        m.Add(Cylinder(0.12f, 0.05f, bevel: 0.02f, sides: 16), Meat, new(0, 0.025f, 0));
        // Grill marks, centred on the top face at 0.05, so that half of their 0.004 thickness
        // stands out of the meat.
        foreach (var x in (ReadOnlySpan<float>)[-0.05f, 0, 0.05f])
            m.Add(Box(0.016f, 0.004f, 0.17f), Meat.Darker(0.28f), new(x, 0.05f, 0), new(0, 30, 0));
    }));

    /// <summary>0.36 long along x, a little bent.</summary>
    public static SceneObject Sausage(SceneObject parent) => parent.Part(nameof(Sausage), Look(nameof(Sausage), static m => m
        .Rod(new(-0.13f, 0.05f, 0.025f), new(0, 0.05f, -0.01f), 0.05f, Skin, 12)
        .Rod(new(0, 0.05f, -0.01f), new(0.13f, 0.05f, 0.025f), 0.05f, Skin, 12)
        .Add(Sphere(0.02f, 6), Skin.Darker(0.3f), new(-0.18f, 0.05f, 0.04f))
        .Add(Sphere(0.02f, 6), Skin.Darker(0.3f), new(0.18f, 0.05f, 0.04f))))
        .CapsuleCollider(0.055f, 0.38f, new(0, 0.05f, 0.01f), CapsuleAxis.X);

    /// <summary>A red onion 0.24 across.</summary>
    public static SceneObject Onion(SceneObject parent) => parent.Part(nameof(Onion), Look(nameof(Onion), static m =>
    {
        m.Add(Sphere(0.12f, 14), RedOnion, new(0, 0.11f, 0), scale: new(1, 0.9f, 1))
            .Add(Cone(0.04f, 0.1f, 0.006f, sides: 8), RedOnion.Darker(0.1f), new(0, 0.24f, 0))
            .Add(Cone(0.03f, 0.03f, 0.012f, sides: 6), Colors.Cream, new(0, 0.006f, 0));
        // Stripes are thin upright discs through the bulb. A disc shows on both sides, so four of
        // them up to 135 degrees give eight stripes, and going on to 360 would only draw them
        // twice. Their scales of 0.905 and 1.01 slightly exceed the bulb's 0.9 and 1; with equal
        // ones the stripes would not stand out of its skin.
        for (var yaw = 0; yaw < 180; yaw += 45)
            m.Add(Sphere(0.12f, 14), RedOnion.Lighter(0.3f), new(0, 0.11f, 0), new(0, yaw, 0), new(0.08f, 0.905f, 1.01f));
    })).SphereCollider(0.12f, new(0, 0.11f, 0));

    /// <summary>Upright, 0.17 high.</summary>
    public static SceneObject Egg(SceneObject parent) => parent.Part(nameof(Egg), Look(nameof(Egg), static m =>
    {
        // Thirteen points make twelve steps of 15 degrees. The divisor 12f below has to stay one
        // less than this length, or the outline stops short of the top or runs past it.
        var profile = new Vector2[13];
        for (var i = 0; i < profile.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(Maths.Lerp(-90, 90, i / 12f) * Maths.DegToRad);
            // Goes from the bottom pole to the top one, taller above the widest point (0.1) than
            // below it (0.07), which makes the egg shape. At i = 9 the angle is 45, giving a
            // radius of 0.044 and a height of 0.071. At the poles the float cosine is a tiny
            // non-zero number, so it is set to 0 to close the outline on the axis.
            profile[i] = new(MathF.Abs(cos) < 1e-5f ? 0 : cos * 0.062f, sin * (sin > 0 ? 0.1f : 0.07f));
        }

        // Lifted by the 0.07 that the outline reaches below its widest point, so the egg spans 0
        // to 0.17, as its capsule does.
        m.Add(Lathe(profile, 14), Shell, new(0, 0.07f, 0));
    })).CapsuleCollider(0.062f, 0.17f, new(0, 0.085f, 0));

    /// <summary>A frying pan 0.44 across, its handle along +x.</summary>
    public static SceneObject Pan(SceneObject parent) => parent.Loose(nameof(Pan), Look(nameof(Pan), static m => m
        .Add(Lathe([new(0, 0), new(0.17f, 0), new(0.215f, 0.06f), new(0.222f, 0.068f), new(0.205f, 0.068f), new(0.165f, 0.014f), new(0, 0.014f)], 20), Colors.Ink)
        .Add(Cylinder(0.165f, 0.004f, sides: 20), Colors.Asphalt, new(0, 0.015f, 0))
        .Rod(new(0.2f, 0.055f, 0), new(0.32f, 0.075f, 0), 0.018f, Colors.Steel)
        .Rod(new(0.31f, 0.073f, 0), new(0.5f, 0.1f, 0), 0.027f, Colors.Red)));

    /// <summary>A cooking pot 0.34 across and 0.3 high with its lid on. Its lid is the child "Lid", resting on the rim.</summary>
    public static SceneObject Pot(SceneObject parent)
    {
        // The body is a solid cylinder; the dark disc just above its top stands in for the inside
        // when the lid is off.
        var pot = parent.Part(nameof(Pot), Look(nameof(Pot), static m => m
            .Add(Cylinder(0.17f, 0.22f, bevel: 0.025f, sides: 20), Colors.Red, new(0, 0.11f, 0))
            .Add(Torus(0.166f, 0.012f, 20), Colors.Steel, new(0, 0.22f, 0))
            .Add(Cylinder(0.15f, 0.01f, sides: 20), Colors.Ink, new(0, 0.219f, 0))
            .Pair(RoundedBox(0.07f, 0.03f, 0.09f, 0.014f), Colors.Ink, new(0.19f, 0.19f, 0))));
        // Modelled from its own underside, so the child's position is where the lid rests and it
        // can be moved without an offset.
        pot.Child("Lid").At(0, 0.222f, 0).Shows(Look("PotLid", static m => m
            .Add(Dome(0.175f, 20), Colors.Steel, scale: new(1, 0.3f, 1))
            .Add(Cylinder(0.018f, 0.04f, sides: 8), Colors.Ink, new(0, 0.065f, 0))
            .Add(Sphere(0.035f, 10), Colors.Ink, new(0, 0.09f, 0), scale: new(1, 0.6f, 1))));
        // Wide enough for the handles, which reach x = 0.225 on either side. The box belongs to
        // the pot and keeps its height when the lid is moved.
        return pot.BoxCollider(0.46f, 0.32f, 0.35f, new(0, 0.16f, 0));
    }

    /// <summary>0.42 across.</summary>
    public static SceneObject Plate(SceneObject parent) => parent.Loose(nameof(Plate), Look(nameof(Plate), static m => m
        .Add(Lathe([new(0, 0), new(0.12f, 0), new(0.13f, 0.012f), new(0.2f, 0.03f), new(0.21f, 0.036f), new(0.2f, 0.04f), new(0.13f, 0.02f), new(0, 0.02f)], 24), Enamel)
        .Add(Torus(0.185f, 0.005f, 24), Colors.Blue, new(0, 0.035f, 0), scale: new(1, 0.5f, 1))));

    /// <summary>0.56 long along x with its handle, 0.3 deep.</summary>
    public static SceneObject CuttingBoard(SceneObject parent) => parent.Loose(nameof(CuttingBoard), Look(nameof(CuttingBoard), static m =>
    {
        // The slab ends at x = 0.21 and the handle starts at 0.18; the overlap hides the joint.
        // The dark cylinder is 0.002 thicker than the board and so shows on both faces as a hole.
        m.Add(RoundedBox(0.48f, 0.04f, 0.3f, 0.02f), Colors.Wood, new(-0.03f, 0.02f, 0))
            .Add(RoundedBox(0.12f, 0.04f, 0.12f, 0.02f), Colors.Wood, new(0.24f, 0.02f, 0))
            .Add(Cylinder(0.022f, 0.042f, sides: 10), Colors.Bark, new(0.26f, 0.02f, 0));
        foreach (var z in (ReadOnlySpan<float>)[-0.08f, 0.01f, 0.09f])
            m.Add(Box(0.38f, 0.003f, 0.006f), Colors.Wood.Darker(0.12f), new(-0.04f, 0.04f, z));
    }));

    /// <summary>
    /// A kitchen knife 0.42 long, its blade upright in the plane z = 0 with the edge down and the point towards +x, as it is held for
    /// cutting. The blade is the child "Blade".
    /// </summary>
    public static SceneObject Knife(SceneObject parent)
    {
        var knife = parent.Part(nameof(Knife), Look(nameof(Knife), static m => m
            .Add(RoundedBox(0.14f, 0.036f, 0.03f, 0.013f), Colors.Ink, new(-0.09f, 0.045f, 0))
            .Pair(Cylinder(0.006f, 0.032f, sides: 6), Colors.Steel, new(0, 0.045f, 0), new(90, 0, 0))
            .Add(Cylinder(0.006f, 0.032f, sides: 6), Colors.Steel, new(-0.05f, 0.045f, 0), new(90, 0, 0))
            .Add(Cylinder(0.006f, 0.032f, sides: 6), Colors.Steel, new(-0.13f, 0.045f, 0), new(90, 0, 0))
            .Add(RoundedBox(0.02f, 0.05f, 0.018f, 0.006f), Colors.Steel.Darker(0.15f), new(-0.015f, 0.045f, 0))));
        // The child has no offset, so the outline is in the knife's own coordinates and starts at
        // x = -0.005, where the collar of the handle ends. Moving one means moving the other. The
        // strip along the spine is a little thicker than the blade, so it shows on both sides.
        knife.Child("Blade").Shows(Look("KnifeBlade", static m => m
            .Add(Extrusion([new(-0.005f, 0.07f), new(-0.005f, 0.002f), new(0.17f, 0), new(0.24f, 0.022f), new(0.28f, 0.07f)], 0.006f), Colors.Steel.Lighter(0.3f))
            .Add(Box(0.28f, 0.006f, 0.0065f), Colors.Steel, new(0.137f, 0.067f, 0))));
        // Covers handle and blade together, from x = -0.16 to 0.28, hence the centre at 0.06.
        return knife.BoxCollider(0.44f, 0.075f, 0.04f, new(0.06f, 0.037f, 0));
    }

    /// <summary>A cooker 0.8 wide, 1 high at its back panel and 0.66 deep, with four rings on top. Its oven door is the child "Door", hinged along its bottom edge; it opens by pitching forward.</summary>
    public static SceneObject Stove(SceneObject parent)
    {
        var stove = parent.Part(nameof(Stove), Look(nameof(Stove), static m =>
        {
            m.Add(RoundedBox(0.8f, 0.84f, 0.64f, 0.04f), Enamel, new(0, 0.43f, 0))
                .Add(RoundedBox(0.82f, 0.04f, 0.66f, 0.02f), Colors.Ink, new(0, 0.86f, 0))
                .Add(RoundedBox(0.82f, 0.16f, 0.06f, 0.025f), Enamel, new(0, 0.95f, -0.3f))
                .Add(Box(0.82f, 0.05f, 0.66f), Colors.Ink, new(0, 0.025f, 0));
            // The rear plates, of radius 0.12 at z = -0.15, just reach the front of the back panel
            // at -0.27, so they cannot grow or move back without running into it.
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.19f, 0.14f), (0.19f, 0.14f), (-0.19f, -0.15f), (0.19f, -0.15f)])
            {
                m.Add(Cylinder(0.12f, 0.016f, sides: 18), Colors.Asphalt, new(x, 0.884f, z))
                    .Add(Torus(0.085f, 0.013f, 18), Colors.Red, new(x, 0.893f, z))
                    .Add(Torus(0.045f, 0.011f, 14), Colors.Orange, new(x, 0.892f, z));
            }

            // The pitch of 90 points the knobs forwards. They begin at z = -0.28, sunk 0.01 into
            // the panel, and the pointer sits across their front end at -0.24.
            foreach (var x in (ReadOnlySpan<float>)[-0.27f, -0.09f, 0.09f, 0.27f])
                m.Add(Cylinder(0.035f, 0.04f, bevel: 0.01f, sides: 10), Colors.Ink, new(x, 0.95f, -0.26f), new(90, 0, 0))
                    .Add(Box(0.012f, 0.05f, 0.012f), Colors.Steel, new(x, 0.95f, -0.238f));
        }));
        // The child's origin is the hinge: the door is modelled upwards from it, so a pitch swings
        // it about its bottom edge. Centring the mesh on the origin would make it spin about its
        // middle.
        stove.Child("Door").At(0, 0.09f, 0.32f).Shows(Look("StoveDoor", static m => m
            .Add(RoundedBox(0.72f, 0.58f, 0.04f, 0.02f), Enamel, new(0, 0.3f, 0.01f))
            .Add(RoundedBox(0.52f, 0.3f, 0.02f, 0.03f), Colors.Ink.Lighter(0.15f), new(0, 0.3f, 0.025f))
            .Add(RoundedBox(0.2f, 0.04f, 0.01f, 0.01f), Colors.Orange, new(0, 0.18f, 0.035f))
            .Rod(new(-0.26f, 0.53f, 0.07f), new(0.26f, 0.53f, 0.07f), 0.014f, Colors.Steel)
            .Pair(Box(0.02f, 0.02f, 0.05f), Colors.Steel, new(0.24f, 0.53f, 0.045f))));
        return stove;
    }

    /// <summary>
    /// Pairing the name with this class keeps it apart from the same name used in another one.
    /// Within the class a name must be used for one shape only, and a builder that came to depend
    /// on an argument would need that argument in the key.
    /// </summary>
    private static Mesh Look(string name, Action<Model> build) => Model.Of((nameof(Kitchen), name), build);
}
