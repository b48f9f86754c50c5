/*
 * Builds ready-made animals and monsters under a parent scene object: measurements are laid out as
 * a rig of bones, rigid meshes are hung on the bones, and the rig is finished into a Creature with
 * its motions. Each creature follows that order: Skeleton, then Dress for each bone, then Finish.
 * Cat and Dog spell out their own shapes, while Monster and Boss share Beast, which derives its
 * sizes from the body it is given. Legs dresses the limbs for them all. The static bodies are the
 * only shared state, and mesh positions are relative to the bone being dressed.
 */
using static ZizKit.Creatures.CreatureBones;
using static ZizKit.Modelling.Shapes;

namespace ZizKit.Creatures;

/// <summary>
/// The kit's creatures, each made in one call in the colour given: <c>var dog = parent.Dog(Colors.Wood);</c>. Each stands (or floats)
/// on its origin facing +z, with the states of a <see cref="Creature"/>.
/// </summary>
public static partial class Bestiary
{
    /// <summary>A house cat about 0.45 tall at the ears and 0.6 long, with a white muzzle, socks and tabby stripes.</summary>
    public static readonly FourLeggedBody CatBody = new(
        HipHeight: 0.24f, Length: 0.44f, Girth: 0.125f, Stance: 0.08f, HeadSize: 0.17f, Neck: new(0, 0.14f, 0.22f),
        Ears: new(-0.09f, 0.11f, -0.01f), Mouth: new(0, -0.07f, 0.08f), Eyes: new(0, 0.02f, 0.13f), TailLength: 0.17f, TailLift: 25, TailCurl: 40);

    /// <summary>A dog about 0.6 tall at the head and 0.8 long, with floppy ears, a patch round one eye and a red collar.</summary>
    public static readonly FourLeggedBody DogBody = new(
        HipHeight: 0.3f, Length: 0.5f, Girth: 0.14f, Stance: 0.095f, HeadSize: 0.165f, Neck: new(0, 0.17f, 0.25f),
        Ears: new(-0.155f, 0.08f, -0.02f), Mouth: new(0, -0.07f, 0.1f), Eyes: new(0, 0.045f, 0.145f), TailLength: 0.13f, TailLift: 40, TailCurl: 20)
    {
        JawOpen = 14,
        EarTilt = -22,
    };

    /// <summary>
    /// A round, big-mouthed beast about 1.3 tall and 1.6 long at size 1, with stubby legs, claws and a row of spikes; its
    /// <see cref="Creature.Size"/> grows it.
    /// </summary>
    public static readonly FourLeggedBody MonsterBody = new(
        HipHeight: 0.62f, Length: 0.8f, Girth: 0.42f, Stance: 0.3f, HeadSize: 0.4f, Neck: new(0, 0.32f, 0.42f),
        Ears: new(-0.24f, 0.3f, -0.05f), Mouth: new(0, -0.1f, 0.12f), Eyes: new(0, 0.16f, 0.36f), TailLength: 0.34f, TailLift: 70, TailCurl: -15)
    {
        EarTilt = 20,
        EarLength = 0.3f,
        Gait = Gait.Stomp,
    };

    /// <summary>The boss that a grown monster meets: broader, horned and armoured, about 2.3 tall at size 1.</summary>
    public static readonly FourLeggedBody BossBody = new(
        HipHeight: 1, Length: 1.4f, Girth: 0.7f, Stance: 0.5f, HeadSize: 0.6f, Neck: new(0, 0.5f, 0.8f),
        Ears: new(-0.38f, 0.36f, -0.1f), Mouth: new(0, -0.18f, 0.2f), Eyes: new(0, 0.2f, 0.55f), TailLength: 0.55f, TailLift: 75, TailCurl: -10)
    {
        EarTilt = 35,
        EarLength = 0.55f,
        Gait = Gait.Stomp,
    };

    extension(SceneObject parent)
    {
        // Builds the cat from CatBody. Much of the trunk, tail and legs follows the body's
        // measurements, but the face, ears and paws use fixed sizes, so a change to HeadSize or
        // Girth needs those checked by eye.
        public Creature Cat(Color fur, string name = "Cat")
        {
            var body = CatBody;
            var rig = body.Skeleton(parent, name);
            // The stripe shade is worked out from the fur alone, so a mesh key that holds the fur
            // also settles the stripe.
            var (cream, stripe) = (Colors.Cream, fur.Darker(0.22f));
            // The key carries the value that varies between calls and that the builder reads, here
            // the fur. A builder that starts to use another varying value needs it in its key too,
            // or two different shapes would go by one key.
            rig.Dress(Trunk, Model.Of(("CatBody", fur), m =>
            {
                // A capsule stands along y, so the quarter turn about x lays it along the body's
                // z. Its length is 0.44 + 2 * 0.125 * 0.4 = 0.54. The cream capsule is thinner but
                // sits lower, reaching 0.0375 + 0.0975 = 0.135 below the middle against the
                // trunk's 0.125, so it shows only as a belly.
                m.Add(Capsule(body.Girth, body.Length + 2 * body.Girth * 0.4f, 14), fur, turn: new(90, 0, 0), scale: new(1, 1, 1))
                    .Add(Capsule(body.Girth * 0.78f, body.Length * 0.72f, 12), cream, new(0, -body.Girth * 0.3f, 0.03f), new(90, 0, 0))
                    .Add(Sphere(body.Girth * 0.82f, 12), cream, new(0, -0.01f, body.Length * 0.36f));
                // Each stripe is a sphere flattened along z to a thin disc. Its top reaches 0.129
                // + 0.004 = 0.133, just above the trunk's 0.125, but its sides reach only 0.116,
                // so the stripe shows over the back and sinks into the flanks.
                foreach (var z in (float[])[-0.12f, -0.04f, 0.04f])
                    m.Add(Sphere(body.Girth * 1.03f, 14), stripe, new(0, 0.004f, z), scale: new(0.9f, 1, 0.14f));
            }));
            // The whiskers are four separate rods, the last two repeating the first two with x
            // negated, so change them together. The dark red sphere belongs to the head, not the
            // jaw, and so stays put when the jaw moves.
            rig.Dress(Head, Model.Of(("CatHead", fur), m => m
                .Add(Sphere(body.HeadSize, 18), fur, scale: new(1.12f, 0.94f, 0.96f))
                .Pair(Sphere(0.055f, 12), cream, new(0.038f, -0.05f, 0.125f))
                .Add(Sphere(0.045f, 10), Colors.Red.Darker(0.35f), new(0, -0.075f, 0.11f))
                .Add(Sphere(0.024f, 8), Colors.Pink, new(0, -0.022f, 0.165f), scale: new(1.3f, 0.85f, 0.8f))
                .Add(Sphere(0.03f, 8), stripe, new(0, 0.15f, 0.03f), scale: new(0.7f, 0.5f, 2.2f))
                .Pair(Sphere(0.026f, 8), stripe, new(0.05f, 0.14f, 0.02f), new(0, -20, 0), new(0.6f, 0.5f, 2))
                .Rod(new(0.07f, -0.04f, 0.15f), new(0.2f, -0.025f, 0.14f), 0.004f, Color.White, 4)
                .Rod(new(0.07f, -0.055f, 0.15f), new(0.2f, -0.07f, 0.14f), 0.004f, Color.White, 4)
                .Rod(new(-0.07f, -0.04f, 0.15f), new(-0.2f, -0.025f, 0.14f), 0.004f, Color.White, 4)
                .Rod(new(-0.07f, -0.055f, 0.15f), new(-0.2f, -0.07f, 0.14f), 0.004f, Color.White, 4)));
            // Fur plays no part in the eyes, jaw or paws, so a plain name is key enough. The
            // static lambda holds that rule: it cannot capture fur or body.
            rig.Dress(CreatureBones.Eyes, Model.Of(nameof(Cat) + "Eyes", static m => m.Eyes(0.046f, 0.068f, iris: Colors.Lime.Darker(0.1f))));
            rig.Dress(Jaw, Model.Of(nameof(Cat) + "Jaw", static m => m.Add(Sphere(0.045f, 10), Colors.Cream, new(0, -0.005f, 0.05f), scale: new(1.15f, 0.55f, 1))));
            // One mesh serves both ears, so it has to look right on either side. The pink cone is
            // smaller and set 0.014 forward, which brings it out on the front of the ear.
            var ear = Model.Of(("CatEar", fur), m => m
                .Add(Cone(0.062f, 0.12f, sides: 10), fur, new(0, 0.05f, 0), scale: new(1, 1, 0.6f))
                .Add(Cone(0.04f, 0.085f, sides: 8), Colors.Pink, new(0, 0.04f, 0.014f), scale: new(1, 1, 0.4f)));
            rig.Dress(EarLeft, ear).Dress(EarRight, ear);
            // The extra 0.068 is twice the radius, one rounded cap beyond each end, so the caps
            // centre on the bone and on the point TailLength above it. The tip below follows the
            // same rule with its own radius.
            var tail = Model.Of(("CatTail", fur), m => m.Add(Capsule(0.034f, body.TailLength + 0.068f, 10), fur, new(0, body.TailLength / 2, 0)));
            rig.Dress(Tail, tail);
            rig.Dress(TailTip, Model.Of(("CatTailTip", fur), m => m
                .Add(Capsule(0.032f, body.TailLength + 0.064f, 10), fur, new(0, body.TailLength / 2, 0))
                .Add(Sphere(0.036f, 10), stripe, new(0, body.TailLength, 0))));
            // Thigh and shin hang down from their bones, hence the negative y. The shin's extra
            // 0.02 with its 0.01 lift all goes above the knee, leaving the lower end at
            // ShinLength. The paw is raised by 0.05 * 0.7 = 0.035, its flattened half height, so
            // its sole rests at its bone's zero.
            Legs(rig, body,
                Model.Of(("CatThigh", fur), m => m.Add(Capsule(0.047f, body.ThighLength + 0.047f, 10), fur, new(0, -body.ThighLength / 2, 0))),
                Model.Of(("CatShin", fur), m => m.Add(Capsule(0.04f, body.ShinLength + 0.02f, 10), fur, new(0, -body.ShinLength / 2 + 0.01f, 0))),
                Model.Of(nameof(Cat) + "Paw", static m => m.Add(Sphere(0.05f, 10), Colors.Cream, new(0, 0.035f, 0.015f), scale: new(1, 0.7f, 1.25f))));
            return rig.Finish(BodyPlan.FourLegged, body, body.Motions);
        }

        /// <summary>
        /// The monster of that size (1 about 1.3 tall; a huge one is 4 or more). Its horns and spikes grow with <paramref name="stage"/>,
        /// 0 to 2, for a beast that changes as it grows.
        /// </summary>
        public Creature Monster(Color skin, float size = 1, int stage = 0, string name = "Monster")
        {
            // The stage is held to 0 to 2, so -1 builds as 0 and 7 as 2. Beast counts spikes and
            // sizes horns straight from it, without a check of its own.
            var creature = Beast(parent, MonsterBody, skin, Math.Clamp(stage, 0, 2), isBoss: false, name);
            // Size scales the finished object and is no part of a mesh key, so every size has the
            // same shapes. The setter raises anything below 0.01 to 0.01, so zero or a negative
            // size gives a tiny monster.
            creature.Size = size;
            return creature;
        }

        /// <summary>The boss, horned and armoured, in a darker shade of the colour given.</summary>
        public Creature Boss(Color skin, float size = 1, string name = "Boss")
        {
            // The skin is darkened before Beast sees it, so the belly and feet, which Beast
            // derives from it, shift with it. The fixed stage 2 gives five spikes and the longest
            // horns.
            var creature = Beast(parent, BossBody, skin.Darker(0.15f), 2, isBoss: true, name);
            creature.Size = size;
            return creature;
        }

        // Builds the dog from DogBody in the same order as the cat; the face, collar, ears and
        // paws again use fixed sizes.
        public Creature Dog(Color coat, string name = "Dog")
        {
            var body = DogBody;
            var rig = body.Skeleton(parent, name);
            var (cream, patch) = (Colors.Cream, coat.Darker(0.3f));
            // The dark patch sits 0.03 off the middle. Its top, about 0.063 + 0.059 = 0.122, stays
            // under the trunk's 0.14, so it breaks the surface on the +x flank only.
            rig.Dress(Trunk, Model.Of(("DogBody", coat), m => m
                .Add(Capsule(body.Girth, body.Length + 2 * body.Girth * 0.4f, 14), coat, turn: new(90, 0, 0))
                .Add(Capsule(body.Girth * 0.8f, body.Length * 0.7f, 12), cream, new(0, -body.Girth * 0.3f, 0.03f), new(90, 0, 0))
                .Add(Sphere(body.Girth * 0.85f, 12), cream, new(0, 0, body.Length * 0.36f))
                .Add(Sphere(body.Girth * 0.7f, 12), patch, new(0.03f, body.Girth * 0.45f, -0.1f), scale: new(1, 0.6f, 1.3f))
                .Add(Torus(0.1f, 0.022f, 16), Colors.Red, new(0, body.Girth * 0.55f, body.Length * 0.42f), new(60, 0, 0))
                .Add(Sphere(0.03f, 8), Colors.Yellow, new(0, body.Girth * 0.2f, body.Length * 0.52f + 0.04f))));
            // The eye patch is a single Add at x = 0.068, which puts it round the +x eye alone,
            // while the brows are a Pair. Its place follows the eye spacing of 0.066 given below,
            // so move the two together.
            rig.Dress(Head, Model.Of(("DogHead", coat), m => m
                .Add(Sphere(body.HeadSize, 18), coat, scale: new(1.05f, 0.98f, 1))
                .Add(Sphere(0.062f, 12), patch, new(0.068f, 0.05f, 0.12f), scale: new(1.1f, 1.15f, 0.5f))
                .Add(Capsule(0.078f, 0.2f, 12), cream, new(0, -0.045f, 0.15f), new(90, 0, 0), new(1.15f, 0.85f, 1))
                .Add(Sphere(0.038f, 10), Colors.Ink, new(0, -0.005f, 0.245f), scale: new(1.3f, 0.9f, 0.9f))
                .Add(Sphere(0.01f, 6), Color.White, new(-0.014f, 0.015f, 0.272f))
                .Pair(Sphere(0.022f, 8), patch, new(0.068f, 0.105f, 0.118f), new(0, 0, -14), new(1.4f, 0.5f, 0.6f))));
            rig.Dress(CreatureBones.Eyes, Model.Of(nameof(Dog) + "Eyes", static m => m.Eyes(0.042f, 0.066f, iris: Colors.Bark)));
            // Tongue and mouth lining hang on the jaw and swing with it. The tongue is turned 100
            // degrees, not 90, so its front end dips a little.
            rig.Dress(Jaw, Model.Of(nameof(Dog) + "Jaw", static m => m
                .Add(Capsule(0.05f, 0.15f, 10), Colors.Cream, new(0, -0.01f, 0.07f), new(90, 0, 0), new(1.15f, 0.6f, 1))
                .Add(Capsule(0.032f, 0.1f, 8), Colors.Pink, new(0, 0.018f, 0.11f), new(100, 0, 0), new(1.2f, 0.35f, 1))
                .Add(Sphere(0.045f, 10), Colors.Red.Darker(0.4f), new(0, 0.02f, 0.05f), scale: new(1, 0.4f, 1.2f))));
            // The ear hangs: its centre is 0.07 below the bone, where the cat's is above. Its
            // colour comes from the coat, so the coat in the key covers it.
            var ear = Model.Of(("DogEar", coat), m => m.Add(Capsule(0.06f, 0.2f, 10), patch, new(0, -0.07f, 0), scale: new(0.5f, 1, 1)));
            rig.Dress(EarLeft, ear).Dress(EarRight, ear);
            rig.Dress(Tail, Model.Of(("DogTail", coat), m => m.Add(Capsule(0.035f, body.TailLength + 0.07f, 10), coat, new(0, body.TailLength / 2, 0))));
            rig.Dress(TailTip, Model.Of(("DogTailTip", coat), m => m.Add(Capsule(0.03f, body.TailLength + 0.06f, 10), cream, new(0, body.TailLength / 2, 0))));
            Legs(rig, body,
                Model.Of(("DogThigh", coat), m => m.Add(Capsule(0.052f, body.ThighLength + 0.052f, 10), coat, new(0, -body.ThighLength / 2, 0))),
                Model.Of(("DogShin", coat), m => m.Add(Capsule(0.045f, body.ShinLength + 0.02f, 10), coat, new(0, -body.ShinLength / 2 + 0.01f, 0))),
                Model.Of(nameof(Dog) + "Paw", static m => m.Add(Sphere(0.055f, 10), Colors.Cream, new(0, 0.038f, 0.02f), scale: new(1, 0.7f, 1.3f))));
            return rig.Finish(BodyPlan.FourLegged, body, body.Motions);
        }
    }

    /// <summary>Dresses every leg of a body on four legs: the thigh from the hip, the shin from the knee and the paw on the ground.</summary>
    private static void Legs(Rig rig, FourLeggedBody body, Mesh thigh, Mesh shin, Mesh paw)
    {
        // The three bone arrays run in parallel, one index per leg, so Shins and Paws need at
        // least as many entries as Legs, in the same order. The class name is needed here because
        // a bare Legs would mean this method.
        for (var i = 0; i < CreatureBones.Legs.Length; i++)
            rig.Dress(CreatureBones.Legs[i], thigh).Dress(Shins[i], shin).Dress(Paws[i], paw);
    }

    /// <summary>
    /// Builds both monster and boss, taking stage as already 0 to 2. Several mesh keys hold the
    /// body but not isBoss, although their builders depend on it, so a given body must always come
    /// with the same isBoss.
    /// </summary>
    private static Creature Beast(SceneObject parent, FourLeggedBody body, Color skin, int stage, bool isBoss, string name)
    {
        var rig = body.Skeleton(parent, name);
        var (belly, dark, spike) = (skin.Lighter(0.35f), skin.Darker(0.3f), isBoss ? Colors.Steel : Colors.Yellow);
        var (g, l, head) = (body.Girth, body.Length, body.HeadSize);
        rig.Dress(Trunk, Model.Of(("BeastBody", body, skin, stage), m =>
        {
            m.Add(Capsule(g, l + 2 * g * 0.4f, 18), skin, turn: new(90, 0, 0), scale: new(1.1f, 1, 1))
                .Add(Capsule(g * 0.8f, l * 0.8f, 14), belly, new(0, -g * 0.3f, g * 0.25f), new(90, 0, 0), new(1.1f, 1, 1));
            // Three spikes at stage 0, four at 1 and five at 2.
            var spikes = 3 + stage;
            for (var i = 0; i < spikes; i++)
            {
                // Spreads the spikes evenly from the rear to just behind the front. For the
                // monster at stage 0, with l = 0.8, they stand at z = -0.44, -0.08 and 0.28. The
                // 1f keeps the division in floats, and the test for a single spike avoids 0 / 0.
                var z = Maths.Lerp(-l * 0.55f, l * 0.35f, spikes == 1 ? 0.5f : i / (spikes - 1f));
                // From stage 0 to 2 the radius grows from 0.16 to 0.24 of the girth and the height
                // from 0.35 to 0.59. Centred at 0.95 of the girth, the base is buried in the back,
                // and the negative turn leans the point towards the tail.
                m.Add(Cone(g * (0.16f + 0.04f * stage), g * (0.35f + 0.12f * stage), sides: 8), spike, new(0, g * 0.95f, z), new(-25, 0, 0));
            }

            if (isBoss)
            {
                // Only the boss wears armour. The shoulder guards and their cones share z = 0.35 *
                // l, so shift them together.
                m.Add(RoundedBox(g * 1.6f, g * 0.35f, l * 0.7f, g * 0.12f), Colors.Steel.Darker(0.2f), new(0, g * 0.82f, -l * 0.05f))
                    .Pair(Sphere(g * 0.42f, 12), Colors.Steel.Darker(0.15f), new(g * 0.85f, g * 0.5f, l * 0.35f), scale: new(1, 0.8f, 1))
                    .Pair(Cone(g * 0.14f, g * 0.4f, sides: 8), Colors.Steel, new(g * 1.05f, g * 0.8f, l * 0.35f), new(0, 0, -40));
            }
        }));
        rig.Dress(Head, Model.Of(("BeastHead", body, skin, stage), m =>
        {
            m.Add(Sphere(head, 20), skin, scale: new(1.15f, 0.92f, 1))
                .Add(Sphere(head * 0.8f, 14), Colors.Red.Darker(0.45f), new(0, -head * 0.32f, head * 0.42f), scale: new(1.05f, 0.45f, 0.7f))
                .Teeth(5, head * 1.1f, head * 0.2f, new(0, -head * 0.22f, head * 0.82f), curve: head * 0.25f);
            if (isBoss)
                m.Pair(RoundedBox(head * 0.55f, head * 0.14f, head * 0.2f, head * 0.05f), Colors.Ink, new(head * 0.32f, head * 0.5f, head * 0.78f), new(0, 0, -22));
        }));
        rig.Dress(CreatureBones.Eyes, Model.Of(("BeastEyes", body, isBoss), m =>
        {
            // The pupil is pushed forward to clear the eyeball: its front is at 0.07 + 0.05 = 0.12
            // of the head size, the eyeball's at 0.2 * 0.5 = 0.1.
            if (isBoss)
                m.Pair(Sphere(head * 0.2f, 12), Colors.Yellow, new(head * 0.32f, 0, 0), scale: new(1, 0.75f, 0.5f))
                    .Pair(Sphere(head * 0.1f, 8), Colors.Red.Darker(0.2f), new(head * 0.32f, -head * 0.02f, head * 0.07f), scale: new(0.8f, 1, 0.5f));
            else
                m.Eyes(head * 0.17f, head * 0.34f, whites: 1.6f);
        }));
        // The jaw is the same at every stage, so its key leaves the stage out.
        rig.Dress(Jaw, Model.Of(("BeastJaw", body, skin), m => m
            .Add(Sphere(head * 0.75f, 16), skin, new(0, -head * 0.12f, head * 0.35f), scale: new(1.1f, 0.42f, 0.85f))
            .Add(Sphere(head * 0.5f, 12), Colors.Pink.Darker(0.2f), new(0, -head * 0.02f, head * 0.38f), scale: new(1.1f, 0.25f, 0.8f))
            .Teeth(4, head * 0.85f, head * 0.16f, new(0, head * 0.04f, head * 0.88f), point: 1, curve: head * 0.22f)));
        var horn = Model.Of(("BeastHorn", body, stage, isBoss), m =>
        {
            // Both sizes are shares of the head. The height runs 0.28, 0.5, 0.72 over the stages,
            // which for the monster's head of 0.4 is 0.112, 0.2 and 0.288.
            var (radius, height) = (head * (0.13f + 0.05f * stage), head * (0.28f + 0.22f * stage));
            m.Add(Cone(radius, height, sides: 10), isBoss ? Colors.Ink : Colors.Cream, new(0, height / 2, 0));
            if (isBoss)
                m.Add(Cone(radius * 0.7f, height * 0.8f, sides: 8), Colors.Ink, new(radius * 0.4f, height * 1.1f, radius * 0.6f), new(30, 0, -20));
        });
        // The horns take the place of ears on the ear bones. Both get the same mesh, so the boss's
        // second cone leans the same way in each bone's own frame.
        rig.Dress(EarLeft, horn).Dress(EarRight, horn);
        // This cone narrows from 0.42 to 0.3 of the girth, and the tip's cone starts at 0.3, so
        // the two match in width where they meet. Change them as a pair.
        rig.Dress(Tail, Model.Of(("BeastTail", body, skin), m => m.Add(Cone(g * 0.42f, body.TailLength * 1.3f, g * 0.3f, sides: 12), skin, new(0, body.TailLength / 2, 0))));
        rig.Dress(TailTip, Model.Of(("BeastTailTip", body, skin), m => m
            .Add(Cone(g * 0.3f, body.TailLength * 1.1f, g * 0.1f, sides: 10), skin, new(0, body.TailLength / 2, 0))
            .Add(Cone(g * 0.2f, g * 0.4f, sides: 8), spike, new(0, body.TailLength * 1.05f, 0))));
        // Leg thickness follows the girth: about 0.15 for the monster and 0.25 for the boss.
        // Thigh, shin, foot and claws all scale from it.
        var legRadius = g * 0.36f;
        var (thigh, shin) = (body.ThighLength, body.ShinLength);
        Legs(rig, body,
            Model.Of(("BeastThigh", body, skin), m => m.Add(Capsule(legRadius * 1.08f, thigh + legRadius, 12), skin, new(0, -thigh / 2, 0))),
            Model.Of(("BeastShin", body, skin), m => m.Add(Capsule(legRadius * 0.92f, shin + legRadius * 0.5f, 12), skin, new(0, -shin / 2 + legRadius * 0.25f, 0))),
            Model.Of(("BeastFoot", body, skin), m =>
            {
                // The lift of 0.9 equals the flattened half height, 1.2 * 0.75, so the sole lies
                // on the ground at whatever leg radius.
                m.Add(Sphere(legRadius * 1.2f, 12), dark, new(0, legRadius * 0.9f, legRadius * 0.2f), scale: new(1, 0.75f, 1.15f));
                // Three claws spread across the toes. A turn of 80 degrees, short of level, points
                // them forward with the tips slightly raised.
                foreach (var x in (float[])[-0.55f, 0, 0.55f])
                    m.Add(Cone(legRadius * 0.22f, legRadius * 0.5f, sides: 6), Colors.Cream, new(x * legRadius, legRadius * 0.3f, legRadius * 1.2f), new(80, 0, 0));
            }));
        return rig.Finish(BodyPlan.FourLegged, body, body.Motions);
    }
}
