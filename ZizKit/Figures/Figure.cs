using static ZizKit.Figures.Bones;

namespace ZizKit.Figures;

/// <summary>
/// A smooth, faceless person about 1.8 units tall, standing on its origin and facing +z: rigid parts on named <see cref="Bones"/>,
/// an animator with the usual states (see <see cref="FigureClips"/>), and a <see cref="SimpleAnimationController"/> for rules.
/// <c>var hero = parent.Figure(Colors.Blue);</c> Hats and props go on <see cref="Head"/> and the hands.
/// </summary>
public sealed class Figure : Component
{
    public Animator Animator = null!;
    public SimpleAnimationController Animations = null!;

    public Transform Hips = null!;
    public Transform Head = null!;
    public Transform HandLeft = null!;
    public Transform HandRight = null!;

    /// <summary>The height of the hips above the feet at rest.</summary>
    public const float HipHeight = 0.92f;

    private const float LimbRadius = 0.105f;
    private const float UpperArm = 0.3f;
    private const float Forearm = 0.28f;
    private const float Thigh = 0.42f;
    private const float ShinLength = 0.42f;

    /// <summary>Builds the figure below <paramref name="parent"/>.</summary>
    public static Figure Build(SceneObject parent, Color body, Color? skin = null, string name = "Figure")
    {
        var root = parent.Child(name);
        var paint = Materials.Lit(body);
        var head = Materials.Lit(skin ?? body);

        var hips = root.Child(Bones.Hips).At(0, HipHeight, 0);
        hips.Child("Pelvis").Shows(Far(Shapes.Capsule(0.2f, 0.4f), Shapes.Capsule(0.2f, 0.4f, 6)), paint).Turned(roll: 90).Scaled(1, 1.1f, 0.9f);
        var spine = hips.Child(Spine).At(0, 0.08f, 0);
        spine.Child("Body").Shows(Far(Shapes.Capsule(0.235f, 0.62f), Shapes.Capsule(0.235f, 0.62f, 6)), paint).At(0, 0.27f, 0);
        var headBone = spine.Child(Bones.Head).At(0, 0.6f, 0);
        headBone.Child("Skull").Shows(Far(Shapes.Sphere(0.25f), Shapes.Sphere(0.25f, 8)), head).At(0, 0.22f, 0.01f);

        var hands = new Transform[2];
        var index = 0;
        // Far off, each arm's two parts share one plainer capsule, and each leg's two, as near as both lengths: fewer batches to draw.
        var farArm = Shapes.Capsule(LimbRadius, (UpperArm + Forearm) / 2 + LimbRadius, 5);
        var farLeg = Shapes.Capsule(LimbRadius * 1.13f, (Thigh + ShinLength) / 2 + LimbRadius * 1.13f, 5);
        foreach (var (side, arm, forearm, hand) in (ReadOnlySpan<(float, string, string, string)>)[(-1f, ArmLeft, ForearmLeft, Bones.HandLeft), (1f, ArmRight, ForearmRight, Bones.HandRight)])
        {
            var shoulder = spine.Child(arm).At(side * 0.31f, 0.46f, 0);
            Limb(shoulder, UpperArm, paint, farArm);
            var elbow = shoulder.Child(forearm).At(0, -UpperArm, 0);
            Limb(elbow, Forearm, paint, farArm);
            var palm = elbow.Child(hand).At(0, -Forearm - 0.03f, 0);
            palm.Child("Fist").Shows(Far(Shapes.Sphere(0.095f, 10), Shapes.Sphere(0.095f, 5)), head);
            hands[index++] = palm.Transform;
        }

        foreach (var (side, leg, shin, foot) in (ReadOnlySpan<(float, string, string, string)>)[(-1f, LegLeft, ShinLeft, FootLeft), (1f, LegRight, ShinRight, FootRight)])
        {
            var hip = hips.Child(leg).At(side * 0.115f, -0.04f, 0);
            Limb(hip, Thigh, paint, farLeg, LimbRadius * 1.18f);
            var knee = hip.Child(shin).At(0, -Thigh, 0);
            Limb(knee, ShinLength, paint, farLeg, LimbRadius * 1.08f);
            knee.Child(foot).At(0, -ShinLength - 0.02f, 0.06f).Shows(Far(Shapes.Capsule(0.1f, 0.3f, 10), Shapes.Capsule(0.1f, 0.3f, 5)), paint).Turned(pitch: 90).Scaled(1, 1, 0.7f);
        }

        var animator = root.Add(new Animator { Controller = FigureClips.Controller });
        var animations = root.Add(new SimpleAnimationController { Animator = animator });
        return root.Add(new Figure
        {
            Animator = animator,
            Animations = animations,
            Hips = hips.Transform,
            Head = headBone.Transform,
            HandLeft = hands[0],
            HandRight = hands[1],
        });
    }

    /// <summary>A capsule hanging from the bone down to the next joint.</summary>
    private static void Limb(SceneObject bone, float length, Material paint, Mesh far, float radius = LimbRadius) =>
        bone.Child("Limb").Shows(Far(Shapes.Capsule(radius, length + radius, 10), far), paint).At(0, -length / 2, 0);

    /// <summary>
    /// The part's mesh with half its sides or fewer to stand in for it where it shows small and in its shadow: a crowd down a street
    /// costs about two fifths of its triangles, and looks the same.
    /// </summary>
    private static Mesh Far(Mesh near, Mesh far)
    {
        near.Coarse = far;
        return near;
    }
}

public static class FigureBuilding
{
    extension(SceneObject parent)
    {
        /// <summary>A <see cref="Figures.Figure"/> below this object.</summary>
        public Figure Figure(Color body, Color? skin = null, string name = "Figure") => Figures.Figure.Build(parent, body, skin, name);
    }
}
