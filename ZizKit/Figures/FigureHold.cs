using static ZizKit.Figures.Bones;

namespace ZizKit.Figures;

/// <summary>
/// Holds one thing in both hands after the clips have posed the figure: the chest turns part of the way to where the thing points,
/// and each fist closes on its own point of it, the elbows bending back. For a bat, an oar, a pole or a hose that the rules swing.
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
        /// is moved by the rules, not by the hands; a point out of reach stretches the arm straight towards it.
        /// </summary>
        public LimbIK HoldInBothHands(Transform held, Vector3 right, Vector3 left, float chestTurn = 0.5f)
        {
            figure.SceneObject.Add(new ChestTurn { Chest = figure.Bone(Spine).Transform, Body = figure.Transform, Towards = held, Share = chestTurn });
            var hold = figure.SceneObject.Add(new LimbIK());
            Grip(hold.RightHand, figure, held.SceneObject.Child("Grip.R").At(right).Transform, ArmRight, ForearmRight, HandRight);
            Grip(hold.LeftHand, figure, held.SceneObject.Child("Grip.L").At(left).Transform, ArmLeft, ForearmLeft, HandLeft);
            return hold;
        }
    }

    private static void Grip(Limb limb, Figure figure, Transform grip, string upper, string lower, string end)
    {
        limb.Upper = figure.Bone(upper).Transform;
        limb.Lower = figure.Bone(lower).Transform;
        limb.End = figure.Bone(end).Transform;
        limb.Target = grip;
        limb.PositionWeight = 1;
    }
}
