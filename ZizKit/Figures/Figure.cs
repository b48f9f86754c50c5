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
        hips.Child("Pelvis").Shows(Shapes.Capsule(0.2f, 0.4f), paint).Turned(roll: 90).Scaled(1, 1.1f, 0.9f);
        var spine = hips.Child(Spine).At(0, 0.08f, 0);
        spine.Child("Body").Shows(Shapes.Capsule(0.235f, 0.62f), paint).At(0, 0.27f, 0);
        var headBone = spine.Child(Bones.Head).At(0, 0.6f, 0);
        headBone.Child("Skull").Shows(Shapes.Sphere(0.25f), head).At(0, 0.22f, 0.01f);

        var hands = new Transform[2];
        var index = 0;
        foreach (var (side, arm, forearm, hand) in (ReadOnlySpan<(float, string, string, string)>)[(-1f, ArmLeft, ForearmLeft, Bones.HandLeft), (1f, ArmRight, ForearmRight, Bones.HandRight)])
        {
            var shoulder = spine.Child(arm).At(side * 0.31f, 0.46f, 0);
            Limb(shoulder, UpperArm, paint);
            var elbow = shoulder.Child(forearm).At(0, -UpperArm, 0);
            Limb(elbow, Forearm, paint);
            var palm = elbow.Child(hand).At(0, -Forearm - 0.03f, 0);
            palm.Child("Fist").Shows(Shapes.Sphere(0.095f, 10), head);
            hands[index++] = palm.Transform;
        }

        foreach (var (side, leg, shin, foot) in (ReadOnlySpan<(float, string, string, string)>)[(-1f, LegLeft, ShinLeft, FootLeft), (1f, LegRight, ShinRight, FootRight)])
        {
            var hip = hips.Child(leg).At(side * 0.115f, -0.04f, 0);
            Limb(hip, Thigh, paint, LimbRadius * 1.18f);
            var knee = hip.Child(shin).At(0, -Thigh, 0);
            Limb(knee, ShinLength, paint, LimbRadius * 1.08f);
            knee.Child(foot).At(0, -ShinLength - 0.02f, 0.06f).Shows(Shapes.Capsule(0.1f, 0.3f, 10), paint).Turned(pitch: 90).Scaled(1, 1, 0.7f);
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
    private static void Limb(SceneObject bone, float length, Material paint, float radius = LimbRadius) =>
        bone.Child("Limb").Shows(Shapes.Capsule(radius, length + radius, 10), paint).At(0, -length / 2, 0);
}

public static class FigureBuilding
{
    extension(SceneObject parent)
    {
        /// <summary>A <see cref="Figures.Figure"/> below this object.</summary>
        public Figure Figure(Color body, Color? skin = null, string name = "Figure") => Figures.Figure.Build(parent, body, skin, name);
    }
}
