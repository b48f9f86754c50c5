namespace ZizFramework.Tests;

public sealed class LevelTemplateCoreTests : LevelCycleTest
{
    private sealed class Runner : Component;

    private sealed class Core : LevelTemplateCore<Core, Runner>;

    [Fact]
    public void The_first_core_is_found_and_stands_each_level_under_itself_until_the_end_of_the_frame_it_is_torn_down_in()
    {
        Core first = null!, second = null!;
        PlayGame(game =>
        {
            var levels = game.Get<LevelManager>()!.LevelDataManager.LevelData;
            for (var i = 0; i < levels.Count; i++)
                ((LevelDataTemplateSO)levels[i]).LevelData.Template = Template.Of($"Level {i + 1}", static level => { level.Child("Floor"); });
            var camera = game.Get<CameraManager>()!.Camera;
            first = Listed(new Core { Camera = camera });
            second = new SceneObject("Second").Add(new Core { Camera = camera });
        });

        Assert.Same(first, Core.Instance);
        var level = first._lvlTemplate;
        Assert.True(level != null);
        Assert.StartsWith("Level 1", level.Name);
        Assert.Equal(first.Transform, level.Transform.Parent);

        first.Camera.Transform.Position = new(3, 4, 5);
        first.Camera.Transform.EulerAngles = new(10, 20, 0);
        Gameplay.GameWon();
        MoveOn();

        Assert.True(level.IsDestroyed);
        Assert.StartsWith("Level 2", first._lvlTemplate!.Name);
        AssertNear(new Vector3(0, 0, -10), first.Camera.Transform.Position);
        AssertNear(Vector3.Zero, first.Camera.Transform.EulerAngles);

        Entity.DestroyNow(first.SceneObject);
        Assert.True(Core.Instance == null);
        Assert.True(second != null);
    }
}
