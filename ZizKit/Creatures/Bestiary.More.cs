/*
 * Holds the measures of a mosquito, a kite, a jelly blob and a dolphin, and builds each as a
 * creature under a given scene object. The path is the same for all four: the body makes a
 * skeleton, the bones are dressed with keyed models, and Finish turns the rig into a creature with
 * the body's motions. Two builders also step in between: the mosquito reshapes its wings after
 * dressing them, and the kite moves its wing bones onto the arc of the canopy before dressing
 * them.
 */
using static ZizKit.Creatures.CreatureBones;
using static ZizKit.Modelling.Shapes;

namespace ZizKit.Creatures;

public static partial class Bestiary
{
    /// <summary>A mosquito about 1 long, with a long nose, striped hind part, glassy wings and big friendly eyes.</summary>
    public static readonly WingedBody MosquitoBody = new(Wings: new(-0.07f, 0.12f, 0), Flap: 55, Beat: 0.08f, Span: 0.9f)
    {
        Head = new(0, 0.03f, 0.19f),
        Eyes = new(0, 0.04f, 0.07f),
        Jaw = new(0, -0.03f, 0.1f),
        Abdomen = new(0, 0.01f, -0.12f),
        Legs = new(-0.06f, -0.08f, 0),
        LegHips = [(new(0, 0, 0.032f), 34), (Vector3.Zero, 0), (new(0, 0, -0.032f), -34)],
        Knee = new(-0.23f, 0.06f, 0),
        Fall = 0.8f,
    };

    /// <summary>Where a mosquito's left foot hangs below its knee.</summary>
    private static readonly Vector3 MosquitoFoot = new(-0.09f, -0.34f, 0);

    /// <summary>A kite for riding the wind, an arc of striped canopy 3 wide, its lines meeting 1.6 below it.</summary>
    public static readonly WingedBody KiteBody = new(Wings: new(-0.5f, 0.08f, 0), Flap: 4, Beat: 0.6f, Span: 3)
    {
        Bridle = new(0, -1.6f, -0.5f),
        Fall = 2,
    };

    /// <summary>A round blob of jelly 0.9 across and about 0.77 tall.</summary>
    public static readonly BlobBody BlobShape = new(Radius: 0.45f);

    /// <summary>A dolphin about 1.9 long, swimming with its back at the origin's height.</summary>
    public static readonly LeglessBody DolphinBody = new(Segments: 3, SegmentLength: 0.36f, Neck: new(0, 0.02f, 0.42f), Wave: 14, IsUpright: true)
    {
        Eyes = new(0, 0.06f, 0.12f),
        Mouth = new(0, -0.07f, 0.14f),
        Fins = new(-0.2f, -0.1f, 0.15f),
        Float = 0.1f,
    };

    /// <summary>A drop of jelly: a ball that has settled onto a flat bottom.</summary>
    private static Vector2[] BlobOutline(float r) => [new(0, 0), new(r * 0.7f, 0), .. Arc(new(0, r * 0.72f), r, -46, 90, 12)];

    extension(SceneObject parent)
    {
        // The thorax, head, nose, abdomen and legs are drawn in shades of the shell's colour, so
        // it is in their keys. The eyes do without it, and the wings are one plain sphere each
        // with a glass material.
        public Creature Mosquito(Color shell, string name = "Mosquito")
        {
            var body = MosquitoBody;
            var rig = body.Skeleton(parent, name);
            var (light, dark) = (shell.Lighter(0.55f), shell.Darker(0.25f));
            rig.Dress(Trunk, Model.Of(("MosquitoThorax", shell), m => m
                .Add(Sphere(0.15f, 16), shell, new(0, 0.02f, 0), scale: new(1, 1.05f, 1.15f))
                .Add(Sphere(0.1f, 12), light, new(0, -0.06f, 0.03f), scale: new(1, 0.8f, 1.2f))));
            // The feeler rods are written out for both sides, while Pair mirrors its ball across
            // x, so a single position puts a ball on the end of each rod.
            rig.Dress(Head, Model.Of(("MosquitoHead", shell), m => m
                .Add(Sphere(0.12f, 16), shell)
                .Rod(new(-0.04f, 0.09f, 0.06f), new(-0.1f, 0.22f, 0.14f), 0.008f, dark, 5)
                .Rod(new(0.04f, 0.09f, 0.06f), new(0.1f, 0.22f, 0.14f), 0.008f, dark, 5)
                .Pair(Sphere(0.022f, 8), light, new(0.1f, 0.22f, 0.14f))));
            rig.Dress(CreatureBones.Eyes, Model.Of(nameof(Mosquito) + "Eyes", static m => m.Eyes(0.05f, 0.055f, whites: 1.35f)));
            // The turn of 115 points the nose forward and 25 degrees down. The offset is half the
            // cone's length along that direction, 0.18 * (-0.42, 0.91) = (-0.076, 0.163), so the
            // thick end sits on the jaw bone. Change length, turn and offset together.
            rig.Dress(Jaw, Model.Of(("MosquitoNose", shell), m => m
                .Add(Cone(0.02f, 0.36f, 0.004f, sides: 6), dark, new(0, -0.076f, 0.163f), new(115, 0, 0))));
            rig.Dress(Abdomen, Model.Of(("MosquitoAbdomen", shell), m =>
            {
                m.Add(Capsule(0.1f, 0.5f, 14), shell, new(0, 0.04f, -0.2f), new(75, 0, 0), new(1, 1, 0.9f));
                foreach (var z in (float[])[-0.1f, -0.2f, -0.3f])
                    m.Add(Sphere(0.102f, 12), light, new(0, 0.04f - z * 0.27f, z), new(-15, 0, 0), new(1, 1, 0.18f));
            }));
            var wing = Materials.Glass(Colors.Glass.Lighter(0.4f) with { A = 0.8f });
            rig.Dress(WingLeft, Sphere(0.5f, 14), wing, new(-0.24f, 0.02f, -0.06f), new(0, 20, 8));
            rig.Dress(WingRight, Sphere(0.5f, 14), wing, new(0.24f, 0.02f, -0.06f), new(0, -20, -8));
            // Flattens the spheres into wings, and so has to follow the dressing: it looks up the
            // child named "Look" and fails with a null reference if there is none. The half-length
            // becomes 0.5 * 0.48 = 0.24, the same as the sideways offset above, so the inner end
            // of a wing stays about at its bone.
            foreach (var bone in (string[])[WingLeft, WingRight])
                rig[bone].Transform.Find("Look")!.LocalScale = new(0.48f, 0.012f, 0.13f);
            foreach (var (left, side) in (ReadOnlySpan<(bool, float)>)[(true, 1f), (false, -1f)])
            {
                // The knee and the foot are measured for the left, where x is negative;
                // multiplying by this vector flips x for the right. The leg models differ by side,
                // so the side is in their keys.
                var mirror = new Vector3(side, 1, 1);
                var (thigh, shin) = (Model.Of(("MosquitoThigh", shell, side), m => m.Rod(Vector3.Zero, body.Knee * mirror, 0.011f, dark, 5)),
                    Model.Of(("MosquitoShin", shell, side), m => m.Add(Sphere(0.013f, 6), dark).Rod(Vector3.Zero, MosquitoFoot * mirror, 0.009f, dark, 5)));
                // Hips are counted from 0 but leg bones from 1. The number of legs follows from
                // the body's list: three hips make six legs.
                for (var i = 0; i < body.LegHips.Length; i++)
                    rig.Dress(InsectLeg(left, i + 1), thigh).Dress(InsectShin(left, i + 1), shin);
            }
            return rig.Finish(BodyPlan.Winged, body, body.Motions);
        }

        /// <summary>The canopy in bands of the colour and white, the leading edge and struts in a darker shade.</summary>
        public Creature Kite(Color canopy, string name = "Kite")
        {
            var body = KiteBody;
            var rig = body.Skeleton(parent, name);
            // The chord leans back from its leading edge, so that the canopy faces a rider behind and below.
            const float radius = 1.5f, chord = 0.75f, Tilt = -55;
            // A point on the canopy's chord, measured from its middle. Positive values go towards
            // the leading edge, which the tilt carries up and forward: 0.315 becomes about (0,
            // 0.26, 0.18).
            static Vector3 Chord(float along) => Quaternion.Euler(Tilt, 0, 0) * new Vector3(0, 0, along);
            var tube = canopy.Darker(0.35f);
            // The point of the arc where the middle and the left wing meet, about (-0.51, -0.09,
            // 0).
            var join = Place(-20);
            // A point on the arc, by its angle from the top, which is the origin. 80 degrees gives
            // x = 1.48 and y = -1.24, so a canopy from -80 to 80 is nearly 3 wide.
            Vector3 Place(float degrees) => new(radius * MathF.Sin(degrees * Maths.DegToRad), radius * (MathF.Cos(degrees * Maths.DegToRad) - 1), 0);
            // Adds three cells of canopy between two angles. The origin is where the dressed bone
            // stands on the arc; it is subtracted so that the shapes come out relative to that
            // bone.
            void Cells(Model m, float from, float to, Vector3 origin)
            {
                const int cells = 3;
                for (var i = 0; i < cells; i++)
                {
                    var (a, b) = (Maths.Lerp(from, to, i / (float)cells), Maths.Lerp(from, to, (i + 1f) / cells));
                    var middle = (a + b) / 2;
                    // The length of the arc the cell covers, plus 0.02 so that neighbours overlap:
                    // 20 degrees gives 0.524 + 0.02.
                    var width = radius * MathF.Abs(b - a) * Maths.DegToRad + 0.02f;
                    // Odd numbers are white. The test by & 1 also works for negative ones, where
                    // -1 & 1 is 1, so the left side is coloured like the right.
                    var color = (Maths.RoundToInt(middle / 13.3f) & 1) == 0 ? canopy : Color.White;
                    var at = Place(middle) - origin;
                    // Rolling by -middle lays the cell along the arc. The leading tube needs 90 -
                    // middle and the strut 90 + Tilt, because a capsule stands along y before it
                    // is turned. A cell draws a strut at its far end only, so a shared edge gets
                    // one.
                    m.Add(RoundedBox(width, 0.05f, chord, 0.02f), color, at + Chord(-0.05f), new(Tilt, 0, -middle))
                        .Add(Capsule(0.05f, width + 0.1f, 8), tube, at + Chord(chord / 2 - 0.06f) + new Vector3(0, 0.01f, 0), new(0, 0, 90 - middle))
                        .Add(Capsule(0.025f, chord, 6), tube, Place(b) - origin + Chord(-0.05f) + new Vector3(0, 0.02f, 0), new(90 + Tilt, 0, 0));
                }
            }

            var lines = Colors.Ink.Lighter(0.3f);
            rig.Dress(Trunk, Model.Of(("KiteMiddle", canopy), m =>
            {
                Cells(m, -20, 20, Vector3.Zero);
                foreach (var x in (float[])[-0.3f, 0.3f])
                    m.Rod(new Vector3(x, -0.02f, 0) + Chord(chord / 2 - 0.06f), body.Bridle!.Value, 0.01f, lines, 4);
            }));
            // Moves the wing bones from the place the body gave them to the ends of the middle
            // part. The wing models subtract the same point, so the two must agree or the canopy
            // tears at the joint.
            rig[WingLeft].Transform.LocalPosition = join;
            rig[WingRight].Transform.LocalPosition = join with { X = -join.X };
            rig.Dress(WingLeft, Model.Of(("KiteLeft", canopy), m =>
            {
                // The left wing ends at its own bone, so it flaps about the seam with the middle.
                // Its lines start just inside the tip, at the leading and trailing edges, and run
                // to the bridle measured from this bone; being in the wing's model, they swing
                // with it.
                Cells(m, -80, -20, join);
                var tip = Place(-78) - join;
                var to = body.Bridle!.Value - join;
                m.Rod(tip + Chord(chord / 2 - 0.06f), to, 0.01f, lines, 4).Rod(tip + Chord(-chord / 2), to, 0.01f, lines, 4);
            }));
            rig.Dress(WingRight, Model.Of(("KiteRight", canopy), m =>
            {
                var mirrored = join with { X = -join.X };
                Cells(m, 20, 80, mirrored);
                var tip = Place(78) - mirrored;
                var to = body.Bridle!.Value - mirrored;
                m.Rod(tip + Chord(chord / 2 - 0.06f), to, 0.01f, lines, 4).Rod(tip + Chord(-chord / 2), to, 0.01f, lines, 4);
            }));
            rig.Dress(Bridle, Model.Of(nameof(Kite) + "Bar", static m => m.Add(Capsule(0.03f, 0.6f, 6), Colors.Ink, turn: new(0, 0, 90))));
            return rig.Finish(BodyPlan.Winged, body, body.Motions);
        }

        /// <summary>A glossy blob with big eyes, rosy cheeks, a shine and a smile.</summary>
        public Creature Blob(Color jelly, string name = "Blob")
        {
            var body = BlobShape;
            var rig = body.Skeleton(parent, name);
            var r = body.Radius;
            // The shine and the cheeks are centred about 0.95 of the radius from the middle of the
            // ball, just under its surface, so only their outer sides show. The colours come from
            // the model; the glossy material is plain white.
            rig.Dress(Trunk, Model.Of(("Blob", jelly), m => m
                .Add(Lathe(BlobOutline(r), 20), jelly)
                .Add(Sphere(r * 0.2f, 8), Color.White, new(r * 0.42f, r * 1.36f, r * 0.56f), new(-30, 0, -35), new(1.2f, 0.55f, 0.5f))
                .Pair(Sphere(r * 0.14f, 8), Colors.Pink.Lighter(0.2f), new(r * 0.55f, r * 0.62f, r * 0.78f), scale: new(1.2f, 0.7f, 0.5f))), Materials.Glossy(Color.White));
            rig.Dress(CreatureBones.Eyes, Model.Of(nameof(Blob) + "Eyes", m => m.Eyes(r * 0.19f, r * 0.33f, whites: 1.2f)));
            rig.Dress(Jaw, Model.Of(nameof(Blob) + "Mouth", m => m
                .Add(Sphere(r * 0.13f, 8), Colors.Red.Darker(0.45f), scale: new(1.3f, 0.7f, 0.45f))
                .Add(Sphere(r * 0.07f, 6), Colors.Pink, new(0, -r * 0.04f, r * 0.03f), scale: new(1.3f, 0.5f, 0.4f))));
            return rig.Finish(BodyPlan.Blob, body, body.Motions);
        }

        /// <summary>A smiling dolphin with a pale belly, its back and tail in the colour given.</summary>
        public Creature Dolphin(Color skin, string name = "Dolphin")
        {
            var body = DolphinBody;
            var rig = body.Skeleton(parent, name);
            var belly = Colors.Cream;
            var length = body.SegmentLength;
            rig.Dress(Trunk, Model.Of(("DolphinTrunk", skin), m => m
                .Add(Sphere(0.3f, 18), skin, new(0, 0, 0.02f), scale: new(0.95f, 0.95f, 1.7f))
                .Add(Sphere(0.26f, 14), belly, new(0, -0.07f, 0.05f), scale: new(0.9f, 0.8f, 1.7f))
                .Add(Extrusion([new(0.16f, 0), new(0.06f, 0.16f), new(-0.06f, 0.27f), new(-0.2f, 0.33f), new(-0.14f, 0.2f), new(-0.15f, 0.08f), new(-0.22f, 0)], 0.05f), skin,
                    new(0, 0.24f, -0.1f), new(0, 90, 0))));
            rig.Dress(Head, Model.Of(("DolphinHead", skin), m => m
                .Add(Sphere(0.22f, 16), skin, new(0, 0.03f, 0), scale: new(0.9f, 0.85f, 1.3f))
                .Add(Sphere(0.19f, 14), belly, new(0, -0.06f, 0.02f), scale: new(0.92f, 0.7f, 1.25f))
                .Add(Capsule(0.08f, 0.42f, 12), skin, new(0, -0.05f, 0.3f), new(95, 0, 0), new(1.1f, 0.75f, 1))));
            rig.Dress(CreatureBones.Eyes, Model.Of(nameof(Dolphin) + "Eyes", static m => m.Eyes(0.045f, 0.16f, whites: 1.3f)));
            rig.Dress(Jaw, Model.Of(("DolphinJaw", skin), m => m
                .Add(Capsule(0.07f, 0.36f, 10), belly, new(0, -0.01f, 0.2f), new(92, 0, 0), new(1.05f, 0.6f, 1))
                .Add(Capsule(0.05f, 0.2f, 8), Colors.Pink, new(0, 0.02f, 0.14f), new(90, 0, 0), new(1, 0.3f, 1))));
            for (var i = 1; i <= body.Segments; i++)
            {
                var share = i / (float)body.Segments;
                // Share starts at 1/3 here and not at 0, so the tail is already narrower where it
                // leaves the trunk: 0.205, 0.140 and 0.076 for the three segments.
                var thick = 0.27f * (1 - share * 0.72f);
                // A for loop has one variable for all its rounds, and a lambda that captured it
                // would see its later values. This copy belongs to one round.
                var index = i;
                rig.Dress(Segment(i), Model.Of(("DolphinSegment", skin, i), m =>
                {
                    m.Add(Sphere(thick, 14), skin, new(0, 0.01f * index, length * 0.5f), scale: new(0.95f, 0.95f, 2.1f))
                        .Add(Sphere(thick * 0.85f, 12), belly, new(0, -thick * 0.3f, length * 0.5f), scale: new(0.85f, 0.75f, 2.1f));
                    // Only the last segment carries the flat pair of tail fins; the number in the
                    // key keeps its model apart from the others.
                    if (index == body.Segments)
                        m.Pair(Sphere(0.2f, 12), skin, new(0.13f, 0, -0.12f), new(0, 30, 0), new(1.25f, 0.17f, 0.6f));
                }));
            }

            // Left is -1 here, unlike in the mosquito's legs, because the side multiplies x
            // directly instead of mirroring a measure taken on the left.
            foreach (var (bone, side) in (ReadOnlySpan<(string, float)>)[(FinLeft, -1f), (FinRight, 1f)])
                rig.Dress(bone, Model.Of(("DolphinFin", skin, side), m => m.Add(Sphere(0.14f, 10), skin, new(side * 0.1f, -0.04f, -0.05f), new(0, -side * 25, -side * 30), new(1.2f, 0.18f, 0.5f))));
            return rig.Finish(BodyPlan.Legless, body, body.Motions);
        }
    }
}
