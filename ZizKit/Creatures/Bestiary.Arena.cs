/*
 * Holds the measures of a worm, a dragon and a stone titan, and builds each of them as a creature
 * under a given scene object. A builder takes its fixed body, asks it for a skeleton, dresses the
 * bones by name with models put together from simple shapes, hands the rig to Finish with the
 * body's motions, and sets the size on the creature that comes back. Shapes are placed relative to
 * the bone they dress, so the skeleton has to come first. A model is asked for by a key and the
 * code that shapes it, so a colour, side or segment number that changes the shape belongs in the
 * key.
 */
using static ZizKit.Creatures.CreatureBones;
using static ZizKit.Modelling.Shapes;

namespace ZizKit.Creatures;

public static partial class Bestiary
{
    /// <summary>A giant worm about 5 tall at size 1, standing out of a mound of earth, its head hanging forward over the ground.</summary>
    public static readonly BurrowingBody WormBody = new(Segments: 6, SegmentLength: 0.7f, Lean: 60, Sway: 5)
    {
        Eyes = new(0, 0.4f, 0.4f),
        Mouth = new(0, -0.12f, 0.2f),
    };

    /// <summary>A dragon about 2.6 tall at the head and 3.4 long at size 1, its bat wings folded along its back, 5 across when spread.</summary>
    public static readonly FourLeggedBody DragonBody = new(
        HipHeight: 0.85f, Length: 1.2f, Girth: 0.36f, Stance: 0.28f, HeadSize: 0.3f, Neck: new(0, 0.95f, 1.05f),
        Ears: new(-0.16f, 0.2f, -0.12f), Mouth: new(0, -0.1f, 0.12f), Eyes: new(0, 0.1f, 0.2f), TailLength: 0.6f, TailLift: 72, TailCurl: -12)
    {
        EarTilt = 18,
        EarLength = 0.35f,
        Gait = Gait.Stomp,
        Wings = new(-0.22f, 0.28f, 0.2f),
    };

    /// <summary>A titan of stone about 5 tall at size 1, broad-shouldered and long-armed, its head low between its shoulders.</summary>
    public static readonly TwoLeggedBody TitanBody = new(
        HipHeight: 1.7f, HipWidth: 0.42f, ChestHeight: 1, Shoulders: new(-0.98f, 0.55f, 0), ArmLength: 2, Neck: new(0, 0.95f, 0.3f))
    {
        Eyes = new(0, 0.08f, 0.33f),
        Mouth = new(0, -0.18f, 0.12f),
    };

    /// <summary>
    /// The object these are called on becomes the parent of the skeleton and is used for nothing
    /// else.
    /// </summary>
    extension(SceneObject parent)
    {
        /// <summary>A ringed worm with a pale belly, spines down its back and a round mouth full of teeth, in the colour given.</summary>
        public Creature Worm(Color skin, float size = 1, string name = "Worm")
        {
            var body = WormBody;
            var rig = body.Skeleton(parent, name);
            var (belly, ring, spine) = (skin.Lighter(0.4f), skin.Darker(0.2f), Colors.Cream);
            var length = body.SegmentLength;
            // The mound is a child of the rig's root instead of the look of a bone. Its colours
            // are fixed, so a plain name is key enough.
            rig.Root.Child("Mound").Shows(Model.Of(nameof(Worm) + "Mound", static m => m
                .Add(Dome(1.1f, 16), Colors.Bark.Lighter(0.15f), scale: new(1, 0.35f, 1))
                .Add(Sphere(0.3f, 8), Colors.Bark, new(0.95f, 0.05f, 0.3f), scale: new(1, 0.5f, 1))
                .Add(Sphere(0.22f, 8), Colors.Bark, new(-0.8f, 0.04f, -0.55f), scale: new(1, 0.5f, 1))));
            rig.Dress(Trunk, Model.Of(("WormBase", skin), m => m.Add(Sphere(0.62f, 16), skin, new(0, 0.1f, 0), scale: new(1, 0.6f, 1))));
            for (var i = 1; i <= body.Segments; i++)
            {
                // Runs from 0 at the lowest segment to 1 at the topmost, so thickness falls evenly
                // from 0.6 to 0.42; with six segments the second is 0.564. The division needs a
                // body of at least two segments, since one would give 0 / 0, which is NaN.
                var share = (i - 1) / (float)(body.Segments - 1);
                var thick = Maths.Lerp(0.6f, 0.42f, share);
                // The number is in the key because the thickness differs from segment to segment.
                // Dividing the height scale by the thickness cancels the sphere's own radius: the
                // half-height is 1.05 * 0.7 = 0.735 for a thick segment and a thin one alike, so
                // neighbours on a 0.7 spacing overlap and leave no gap when the worm bends.
                rig.Dress(Segment(i), Model.Of(("WormSegment", skin, i), m => m
                    .Add(Sphere(thick, 14), skin, new(0, length * 0.5f, 0), scale: new(1, 1.05f * length / thick, 1))
                    .Add(Sphere(thick * 0.8f, 10), belly, new(0, length * 0.5f, thick * 0.3f), scale: new(1, 1.1f * length / thick, 0.85f))
                    .Add(Torus(thick * 0.98f, thick * 0.08f, 14), ring, new(0, length * 0.9f, 0))
                    .Add(Cone(thick * 0.22f, thick * 0.6f, sides: 8), spine, new(0, length * 0.5f, -thick * 0.98f), new(-70, 0, 0))));
            }

            // The dark red sphere, flattened and pushed forward, makes the open throat behind the
            // upper teeth. The lower row belongs to the jaw's model, so that it moves with the
            // jaw.
            rig.Dress(Head, Model.Of(("WormHead", skin), m => m
                .Add(Sphere(0.58f, 16), skin, new(0, 0.12f, 0.05f), scale: new(1, 0.9f, 1.1f))
                .Add(Sphere(0.38f, 16), Colors.Red.Darker(0.5f), new(0, -0.05f, 0.5f), scale: new(1, 0.75f, 0.4f))
                .Teeth(6, 0.56f, 0.15f, new(0, 0.18f, 0.58f), curve: 0.12f)
                .Pair(Cone(0.1f, 0.35f, sides: 8), spine, new(0.22f, 0.5f, -0.15f), new(-40, 0, -20))
                .Add(Cone(0.12f, 0.42f, sides: 8), spine, new(0, 0.55f, -0.28f), new(-55, 0, 0))));
            rig.Dress(CreatureBones.Eyes, Model.Of(nameof(Worm) + "Eyes", static m => m.Eyes(0.08f, 0.2f, iris: Colors.Yellow, tilt: 15, whites: 1.4f)));
            rig.Dress(Jaw, Model.Of(("WormJaw", skin), m => m
                .Add(Sphere(0.38f, 16), skin, new(0, -0.08f, 0.18f), scale: new(1, 0.4f, 0.9f))
                .Add(Sphere(0.28f, 12), Colors.Pink.Darker(0.2f), new(0, 0, 0.2f), scale: new(1, 0.25f, 0.8f))
                .Teeth(5, 0.42f, 0.11f, new(0, 0.04f, 0.45f), point: 1, curve: 0.1f)));
            var creature = rig.Finish(BodyPlan.Legless, body, body.Motions);
            // The shapes above are measured at size 1 and the size is applied to the finished
            // creature, so it needs no place in the model keys.
            creature.Size = size;
            return creature;
        }

        /// <summary>A horned dragon in the colour given, with a pale plated belly, spines, a spade on its tail and wings in a darker shade.</summary>
        public Creature Dragon(Color scales, float size = 1, string name = "Dragon")
        {
            // The shapes below take their measures from this one fixed body, which is why their
            // keys carry the colour and no lengths.
            var body = DragonBody;
            var rig = body.Skeleton(parent, name);
            var (belly, dark, horn) = (Colors.Cream.Darker(0.05f), scales.Darker(0.3f), Colors.Cream);
            var (g, l, head) = (body.Girth, body.Length, body.HeadSize);
            rig.Dress(Trunk, Model.Of(("DragonBody", scales), m =>
            {
                // The trunk capsules stand along y until the turn of 90 lays them along z. The
                // neck is part of this model as well, two rods that end just below the neck joint,
                // so it follows the trunk and not the head. The pale rod is thinner but starts
                // lower and ends lower and further forward, which brings it out at the throat.
                m.Add(Capsule(g, l + g, 14), scales, turn: new(90, 0, 0))
                    .Add(Capsule(g * 0.82f, l * 0.85f, 14), belly, new(0, -g * 0.28f, g * 0.1f), new(90, 0, 0))
                    .Rod(new(0, g * 0.2f, l * 0.42f), body.Neck - new Vector3(0, head * 0.3f, head * 0.4f), g * 0.5f, scales, 14)
                    .Rod(new(0, 0, l * 0.42f), body.Neck - new Vector3(0, head * 0.55f, head * 0.2f), g * 0.36f, belly, 12);
                // Five spines need four gaps, hence the division by 4: they stand from z = -0.66
                // to z = 0.42, 0.27 apart.
                for (var i = 0; i < 5; i++)
                    m.Add(Cone(g * 0.16f, g * 0.4f, sides: 8), dark, new(0, g * 0.95f, Maths.Lerp(-l * 0.55f, l * 0.35f, i / 4f)), new(-30, 0, 0));
                // Two more spines go 30% and 60% of the way up the neck, then are lifted clear of
                // the rod. The first lands at about y = 0.63, z = 0.66.
                foreach (var share in (float[])[0.3f, 0.6f])
                    m.Add(Cone(g * 0.13f, g * 0.34f, sides: 8), dark, Maths.Lerp(new Vector3(0, g * 0.75f, l * 0.45f), body.Neck, share) + new Vector3(0, g * 0.42f, -g * 0.1f), new(-35, 0, 0));
            }));
            // A turn of 90 would make the snout level; 95 lets its front end dip by 5 degrees. The
            // jaw below is turned by 92, so it dips less.
            rig.Dress(Head, Model.Of(("DragonHead", scales), m => m
                .Add(Sphere(head, 14), scales, scale: new(1, 0.9f, 1.05f))
                .Add(Capsule(head * 0.62f, head * 1.9f, 14), scales, new(0, -head * 0.05f, head * 0.85f), new(95, 0, 0), new(1.15f, 0.8f, 1))
                .Pair(Sphere(head * 0.09f, 8), Colors.Ink, new(head * 0.2f, head * 0.2f, head * 1.7f))
                .Pair(Sphere(head * 0.3f, 12), dark, new(head * 0.45f, head * 0.42f, head * 0.45f), new(0, 0, -20), new(1.2f, 0.45f, 0.9f))));
            rig.Dress(CreatureBones.Eyes, Model.Of(nameof(Dragon) + "Eyes", m => m.Eyes(head * 0.2f, head * 0.48f, iris: Colors.Yellow, tilt: 12, whites: 1.3f)));
            rig.Dress(Jaw, Model.Of(("DragonJaw", scales), m => m
                .Add(Capsule(head * 0.5f, head * 1.7f, 12), belly, new(0, -head * 0.12f, head * 0.7f), new(92, 0, 0), new(1.1f, 0.5f, 1))
                .Teeth(4, head * 0.7f, head * 0.16f, new(0, head * 0.05f, head * 1.35f), point: 1, curve: head * 0.3f)));
            // The horns sit on the ear bones and take their length from the ears. The cone is
            // moved up and back by roughly half its length, which keeps its base at the bone.
            // Nothing in the shape leans to a side, so one model serves both.
            var hornShape = Model.Of(nameof(Dragon) + "Horn", m => m
                .Add(Cone(head * 0.13f, body.EarLength, sides: 10), horn, new(0, body.EarLength * 0.45f, -body.EarLength * 0.25f), new(-35, 0, 0)));
            rig.Dress(EarLeft, hornShape).Dress(EarRight, hornShape);
            // The cone is 1.25 times as long as its bone and centred on it: 0.75 over 0.6, so it
            // sticks out 0.075 at either end and covers the joints when the tail curls. Its narrow
            // end, g * 0.32, nearly matches the g * 0.34 at which the tip begins; change them
            // together.
            rig.Dress(Tail, Model.Of(("DragonTail", scales), m => m
                .Add(Cone(g * 0.55f, body.TailLength * 1.25f, g * 0.32f, sides: 14), scales, new(0, body.TailLength / 2, 0))
                .Add(Cone(g * 0.13f, g * 0.3f, sides: 8), dark, new(0, body.TailLength * 0.5f, -g * 0.45f), new(-100, 0, 0))));
            rig.Dress(TailTip, Model.Of(("DragonTailTip", scales), m => m
                .Add(Cone(g * 0.34f, body.TailLength * 1.15f, g * 0.08f, sides: 12), scales, new(0, body.TailLength / 2, 0))
                .Add(Extrusion([new(0, 0), new(g * 0.4f, g * 0.4f), new(0, g * 1.1f), new(-g * 0.4f, g * 0.4f)], g * 0.08f), dark, new(0, body.TailLength * 1.02f, 0), new(0, 90, 0))));
            var legRadius = g * 0.34f;
            // Leg shapes hang down from their bone along -y. The thigh overshoots its bone equally
            // at both ends. The shin is longer than its bone by half a leg radius and raised by
            // half of that excess, so its lower end stays at -ShinLength and the surplus goes into
            // the knee.
            Legs(rig, body,
                Model.Of(("DragonThigh", scales), m => m.Add(Capsule(legRadius * 1.2f, body.ThighLength + legRadius, 12), scales, new(0, -body.ThighLength / 2, 0))),
                Model.Of(("DragonShin", scales), m => m.Add(Capsule(legRadius * 0.85f, body.ShinLength + legRadius * 0.5f, 12), scales, new(0, -body.ShinLength / 2 + legRadius * 0.25f, 0))),
                Model.Of(("DragonFoot", scales), m =>
                {
                    m.Add(Sphere(legRadius * 1.1f, 12), scales, new(0, legRadius * 0.75f, legRadius * 0.25f), scale: new(1, 0.7f, 1.3f));
                    // The three claws are spaced by multiples of the leg radius, so they keep
                    // their place on the foot if the girth changes. The turn of 85 points them
                    // forward with the tips slightly raised.
                    foreach (var x in (float[])[-0.55f, 0, 0.55f])
                        m.Add(Cone(legRadius * 0.2f, legRadius * 0.6f, sides: 6), horn, new(x * legRadius, legRadius * 0.25f, legRadius * 1.5f), new(85, 0, 0));
                }));
            // The side is in the key because the two wings are mirror images. Left is 1 here,
            // since DragonWing negates x itself.
            foreach (var (bone, side) in (ReadOnlySpan<(string, float)>)[(WingLeft, 1f), (WingRight, -1f)])
                rig.Dress(bone, Model.Of(("DragonWing", scales, side), m => DragonWing(m, side, scales, dark)));
            var creature = rig.Finish(BodyPlan.FourLegged, body, body.Motions);
            creature.Size = size;
            return creature;
        }
    }

    extension(SceneObject parent)
    {
        /// <summary>A titan of stone in the colour given, its shoulders, back and knuckles set with glowing crystals of <paramref name="crystal"/>.</summary>
        public Creature Titan(Color stone, Color crystal, float size = 1, string name = "Titan")
        {
            var body = TitanBody;
            var rig = body.Skeleton(parent, name);
            var (dark, light) = (stone.Darker(0.3f), stone.Lighter(0.25f));
            rig.Dress(Trunk, Model.Of(("TitanHips", stone), m => m
                .Add(RoundedBox(1.25f, 0.65f, 0.85f, 0.22f), dark, new(0, 0.12f, 0))
                .Add(RoundedBox(1.35f, 0.2f, 0.95f, 0.08f), stone, new(0, 0.42f, 0))));
            // The crystal's colour joins the stone's in this key, as both are built into the
            // model; hips, head and jaw use only the stone's.
            rig.Dress(Chest, Model.Of(("TitanChest", stone, crystal), m =>
            {
                // The light plates must reach past the front of the chest to be seen: the chest
                // ends at z = 0.555, the upper plate at 0.65 and the lower at 0.57.
                m.Add(RoundedBox(1.9f, 1.45f, 1.15f, 0.4f), stone, new(0, 0.45f, -0.02f))
                    .Add(RoundedBox(1.3f, 0.9f, 0.9f, 0.3f), stone, new(0, -0.4f, 0))
                    .Add(RoundedBox(1.2f, 0.8f, 0.3f, 0.15f), light, new(0, 0.5f, 0.5f))
                    .Add(RoundedBox(0.9f, 0.55f, 0.3f, 0.14f), light, new(0, -0.05f, 0.42f))
                    .Pair(Sphere(0.5f, 14), dark, new(0.95f, 0.85f, 0), scale: new(1, 0.8f, 1));
                // Place, turn and height of each crystal; its radius follows from the height, so
                // 0.6 gives 0.168. A positive turn about z tips a crystal towards -x, so the sign
                // is opposite to that of its x and each one leans outward.
                foreach (var (at, turn, height) in (ReadOnlySpan<(Vector3, Vector3, float)>)[
                    (new(-0.95f, 1.2f, -0.1f), new(-10, 0, 25), 0.6f), (new(-0.75f, 1.15f, 0.15f), new(15, 0, 10), 0.4f),
                    (new(0.95f, 1.2f, -0.1f), new(-10, 0, -25), 0.55f), (new(0.8f, 1.1f, -0.25f), new(-20, 0, -10), 0.4f),
                    (new(-0.25f, 1.05f, -0.45f), new(-40, 0, 10), 0.45f), (new(0.3f, 1.0f, -0.5f), new(-45, 0, -15), 0.5f)])
                    m.Add(Cone(height * 0.28f, height, sides: 6), crystal, at, turn);
            }));
            rig.Dress(Head, Model.Of(("TitanHead", stone), m => m
                .Add(RoundedBox(0.75f, 0.62f, 0.7f, 0.22f), stone)
                .Add(RoundedBox(0.8f, 0.16f, 0.3f, 0.07f), dark, new(0, 0.2f, 0.26f), new(-8, 0, 0))));
            // The eyes are a lighter shade of the crystal, so their key holds that colour and not
            // the stone. The white glint reaches z = 0.075 while the flattened eye ends at 0.0425,
            // which leaves it standing out in front.
            rig.Dress(CreatureBones.Eyes, Model.Of(("TitanEyes", crystal), m => m
                .Pair(Sphere(0.085f, 10), crystal.Lighter(0.35f), new(0.16f, 0, 0), scale: new(1.2f, 0.7f, 0.5f))
                .Pair(Sphere(0.04f, 8), Color.White, new(0.15f, 0.01f, 0.035f))));
            rig.Dress(Jaw, Model.Of(("TitanJaw", stone), m => m
                .Add(RoundedBox(0.66f, 0.22f, 0.5f, 0.1f), dark, new(0, -0.04f, 0.12f))
                .Teeth(4, 0.42f, 0.09f, new(0, 0.08f, 0.34f), point: 1)));
            // Both arms share these shapes, which are the same on either side of x = 0. Each
            // capsule is centred halfway down its bone and longer than it, by 0.3 and 0.2, so that
            // shoulder, elbow and wrist stay filled as they bend.
            var (upper, fore) = (Model.Of(("TitanArm", stone), m => m
                    .Add(Capsule(0.3f, body.UpperArmLength + 0.3f, 12), stone, new(0, -body.UpperArmLength / 2, 0))),
                Model.Of(("TitanForearm", stone), m => m
                    .Add(Capsule(0.37f, body.ForearmLength + 0.2f, 12), stone, new(0, -body.ForearmLength / 2, 0))
                    .Add(Torus(0.36f, 0.06f, 12), dark, new(0, -body.ForearmLength * 0.75f, 0))));
            var fist = Model.Of(("TitanFist", stone, crystal), m =>
            {
                m.Add(RoundedBox(0.62f, 0.6f, 0.62f, 0.2f), dark, new(0, -0.22f, 0.05f));
                // The knuckles reach z = 0.4 and the fist's box ends at 0.36, so they show as low
                // bumps.
                foreach (var x in (float[])[-0.2f, 0, 0.2f])
                    m.Add(Sphere(0.1f, 8), stone, new(x, -0.42f, 0.3f));
            });
            foreach (var (arm, forearm, hand) in (ReadOnlySpan<(string, string, string)>)[(ArmLeft, ForearmLeft, FistLeft), (ArmRight, ForearmRight, FistRight)])
                rig.Dress(arm, upper).Dress(forearm, fore).Dress(hand, fist);
            // As in the dragon's shin, the 0.1 lift is half of the extra 0.2, so the shin ends at
            // its bone's end and overlaps at the knee. The foot is 0.3 high and centred at 0.15,
            // which puts its sole level with the foot bone's origin.
            var (thigh, shin, foot) = (Model.Of(("TitanThigh", stone), m => m
                    .Add(Capsule(0.36f, body.ThighLength + 0.36f, 12), stone, new(0, -body.ThighLength / 2, 0))),
                Model.Of(("TitanShin", stone), m => m
                    .Add(Capsule(0.32f, body.ShinLength + 0.2f, 12), stone, new(0, -body.ShinLength / 2 + 0.1f, 0))
                    .Add(Sphere(0.2f, 10), dark, new(0, -0.02f, 0.25f), scale: new(1, 1, 0.6f))),
                Model.Of(("TitanFoot", stone), m => m
                    .Add(RoundedBox(0.62f, 0.3f, 0.9f, 0.12f), dark, new(0, 0.15f, 0.14f))));
            foreach (var (leg, shinBone, footBone) in (ReadOnlySpan<(string, string, string)>)[(LegLeft, ShinLeft, FootLeft), (LegRight, ShinRight, FootRight)])
                rig.Dress(leg, thigh).Dress(shinBone, shin).Dress(footBone, foot);
            var creature = rig.Finish(BodyPlan.TwoLegged, body, body.Motions);
            creature.Size = size;
            return creature;
        }
    }

    /// <summary>
    /// A bat's wing reaching out along -x (or +x for <paramref name="side"/> -1): an arm along the leading edge to a clawed wrist, and
    /// fingers that hold a scalloped membrane.
    /// </summary>
    private static void DragonWing(Model m, float side, Color arm, Color membrane)
    {
        // Points are written with x growing outward from the shoulder; the side decides which way
        // that is. The tip at 2.45 lands at x = -2.45 for side 1 and at 2.45 for side -1.
        Vector3 At(float x, float z) => new(-side * x, 0, z);
        (float X, float Z)[] edge = [(0, 0.2f), (0.75f, 0.42f), (1.35f, 0.55f), (2.45f, 0.2f), (2.1f, -0.2f), (1.75f, -0.05f), (1.45f, -0.55f), (1.1f, -0.35f), (0.7f, -0.75f), (0.3f, -0.5f), (0, -0.45f)];
        var outline = new Vector2[edge.Length];
        for (var i = 0; i < edge.Length; i++)
            outline[i] = new(-side * edge[i].X, edge[i].Z);
        // The outline is drawn in x and y, and the turn of 90 about x carries its y onto z, so it
        // lies in the same plane as the rods placed with At. The membrane is only 0.03 thick, so
        // the thicker rods show on both faces.
        m.Add(Extrusion(outline, 0.03f), membrane, turn: new(90, 0, 0))
            .Rod(At(0, 0.2f), At(0.75f, 0.42f), 0.07f, arm, 8)
            .Rod(At(0.75f, 0.42f), At(1.35f, 0.55f), 0.06f, arm, 8)
            .Add(Cone(0.05f, 0.22f, sides: 6), Colors.Cream, At(1.42f, 0.68f), new(80, 0, 0));
        // The fingers fan out from the wrist at (1.35, 0.55) and end on points of the outline
        // above. Moving one of those points means moving it here too, or the finger stops short of
        // the membrane's edge or pokes through it.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(2.45f, 0.2f), (1.75f, -0.05f), (1.1f, -0.35f), (0.3f, -0.5f)])
            m.Rod(At(1.35f, 0.55f), At(x, z), 0.03f, arm, 6);
    }
}
