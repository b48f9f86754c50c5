using ZizGames.Runner.GloveLane;

namespace ZizGames.Tests.Runner;

/// <summary>The boxer's steering, punches and slow motion through the pointer, what each thing on the lane does to it, and the track's layout.</summary>
public sealed class GloveLaneTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 600);

    public GloveLaneTests()
    {
        Load(new GloveLaneGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
    }

    private static GloveLanePlayerController Boxer => GloveLaneMainController.Instance!.PlayerInstance!;

    private static bool IsPlaying => GameplayManager.Instance.IsInGameplay;

    [Theory]
    [InlineData(300, 1)]
    [InlineData(-300, -1)]
    [InlineData(3000, 1)]
    public void Dragging_moves_the_boxer_the_same_way_by_the_drag_factor_and_no_further_than_the_limits(float pixels, int side)
    {
        ClearTheLane();
        Press(Thumb);
        MoveTo(Thumb + new Vector2(pixels, 0), frames: 10);
        Seconds(0.3f);

        var expected = Math.Clamp(GloveLaneTemplates.DragFactor * pixels / Screen.Width, Boxer.MinMaxXLimit.X, Boxer.MinMaxXLimit.Y);
        AssertNear(expected, Boxer.PlayerTransform.Position.X, 0.05f);
        Assert.Equal(side, MathF.Sign(Boxer.PlayerTransform.Position.X));
        Release();
    }

    private static void ClearTheLane()
    {
        foreach (var thing in Scene.Find<GloveLaneLevelController>()!.InstanceList)
            Entity.Destroy(thing);
    }
}
