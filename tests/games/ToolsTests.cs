using ZizArcade.Tools;

namespace ZizGames.Tests;

/// <summary>The developer's tools scene: it plays without faults, a click walks the figure there, and Back leaves.</summary>
public sealed class ToolsTests : EngineTest
{
    [Fact]
    public void A_click_on_the_floor_walks_the_figure_there_and_back_leaves()
    {
        Load(new ToolsGame().Compose);
        Seconds(1);
        var walker = Scene.FindNamed("Walker")!.Transform;
        var target = Camera.Main!.WorldToScreenPoint(new Vector3(3, 0, 2));

        Tap(new Vector2(target.X, target.Y));
        Seconds(3);

        AssertNear(new Vector3(3, 0, 2), walker.Position with { Y = 0 }, 0.7f);
        UIActions.Click(ButtonNames.Back);
        Assert.True(Arcade.Current.IsLeaveRequested);
    }
}
