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
}
