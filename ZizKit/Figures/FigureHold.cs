using static ZizKit.Figures.Bones;

namespace ZizKit.Figures;

/// <summary>
/// Holds one thing in both hands after the clips have posed the figure: the chest turns part of the way to where the thing points,
/// and each fist closes on its own point of it, the elbows bending back; swung further than an arm reaches, that fist slides along
/// the thing towards the other. For a bat, an oar, a pole or a hose that the rules swing.
/// <code>
/// var hold = runner.HoldInBothHands(bat.Transform, right: new(0, 0, 0.1f), left: new(0, 0, 0.28f));
/// hold.Enabled = false;  // the arms go back to their clips
/// </code>
/// </summary>
public static class FigureHold
{
    extension(Figure figure)
    {
        /// <summary>
        /// Sends the right and left fist to the points <paramref name="right"/> and <paramref name="left"/> of <paramref name="held"/>,
        /// in its own space, and turns the chest by <paramref name="chestTurn"/> of the way to where the thing's +z points. The thing
        /// is moved by the rules, not by the hands. A point out of an arm's reach gives way to one between it and the other fist's point
        /// that the arm reaches; where no point of the handle is in reach, the arm stretches straight towards the nearest.
        /// </summary>
        public LimbIK HoldInBothHands(Transform held, Vector3 right, Vector3 left, float chestTurn = 0.5f)
        {
            figure.SceneObject.Add(new ChestTurn { Chest = figure.Bone(Spine).Transform, Body = figure.Transform, Towards = held, Share = chestTurn });
            var slide = figure.SceneObject.Add(new HandleSlide { Held = held });
            var hold = figure.SceneObject.Add(new LimbIK());
            Grip(hold.RightHand, slide.Right, figure, held, "Grip.R", right, ArmRight, ForearmRight, HandRight);
            Grip(hold.LeftHand, slide.Left, figure, held, "Grip.L", left, ArmLeft, ForearmLeft, HandLeft);
            return hold;
        }
    }

    private static void Grip(Limb limb, HandleSlide.Grip slide, Figure figure, Transform held, string name, Vector3 point, string upper, string lower, string end)
    {
        slide.Point = point;
        slide.Target = held.SceneObject.Child(name).At(point).Transform;
        slide.Upper = limb.Upper = figure.Bone(upper).Transform;
        slide.Lower = limb.Lower = figure.Bone(lower).Transform;
        slide.End = limb.End = figure.Bone(end).Transform;
        limb.Target = slide.Target;
        limb.PositionWeight = 1;
    }
}
