namespace ZizKit.Tests.Figures;

/// <summary>A figure holding a thing in both hands keeps its fists on it and turns its chest after it, wherever the rules swing it.</summary>
public sealed class FigureHoldTests : EngineTest
{
    private static readonly Vector3 Right = new(0, 0, 0.17f), Left = new(0, 0, 0.03f);

    [Theory]
    [InlineData(0, true)]
    [InlineData(60, true)]
    [InlineData(-60, true)]
    [InlineData(60, false)]
    public void The_fists_stay_on_the_held_thing_and_the_chest_turns_a_share_of_its_swing(float yaw, bool animated)
    {
        Figure figure = null!;
        Transform bat = null!;
        Load(() =>
        {
            figure = new SceneObject("Batter").Figure(Colors.Blue);
            var pivot = new SceneObject("Pivot").At(0, 1.3f, 0);
            bat = pivot.Child("Bat").At(0, -0.15f, 0.2f).Transform;
            figure.HoldInBothHands(bat, Right, Left, chestTurn: 0.8f);
        });
        figure.Animator.Play("Idle");
        figure.Animator.Enabled = animated;
        bat.Parent!.LocalRotation = Quaternion.AngleAxis(yaw, Vector3.Up);

        for (var frame = 0; frame < 20; frame++)
        {
            Frames();
            AssertNear(bat.TransformPoint(Right), figure.HandRight.Position, 0.01f);
            AssertNear(bat.TransformPoint(Left), figure.HandLeft.Position, 0.01f);
            var chest = figure.Bone(Bones.Spine).Transform.Forward;
            AssertNear(yaw * 0.8f, MathF.Atan2(chest.X, chest.Z) * Maths.RadToDeg, 1.5f);
        }
    }


    /// <summary>
    /// Swung and lifted to the ends of a bat's range, the far fist cannot reach its own point of the handle: it slides along the
    /// handle towards the other fist, and both stay on the bat.
    /// </summary>
    [Theory]
    [InlineData(90, -25)]
    [InlineData(-90, -25)]
    [InlineData(90, -70)]
    [InlineData(-90, 10)]
    public void At_a_full_swing_both_fists_stay_on_the_handle(float yaw, float lift)
    {
        Figure figure = null!;
        Transform bat = null!;
        Load(() =>
        {
            figure = new SceneObject("Batter").Figure(Colors.Blue);
            var pivot = new SceneObject("Pivot").At(0, 1.3f, 0).Turned(yaw: yaw);
            bat = pivot.Child("Hands").At(0, -0.15f, 0.2f).Turned(pitch: lift).Child("Bat").Transform;
            figure.HoldInBothHands(bat, Right, Left, chestTurn: 0.8f);
        });
        figure.Animator.Play("Idle");

        for (var frame = 0; frame < 10; frame++)
        {
            Frames();
            foreach (var hand in new[] { figure.HandRight, figure.HandLeft })
            {
                var onHandle = bat.InverseTransformPoint(hand.Position);
                Assert.InRange(onHandle.Z, Left.Z - 0.01f, Right.Z + 0.01f);
                AssertNear(0, new Vector2(onHandle.X, onHandle.Y).Length(), 0.01f);
            }
        }
    }
}
