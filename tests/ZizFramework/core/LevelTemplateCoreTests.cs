/*
 * Plays whole games against a LevelTemplateCore to check that it stands each level's template
 * under itself, takes it down between levels and puts the camera back. Both tests swap in their
 * templates inside the PlayGame callback, since the first level is already standing when PlayGame
 * returns. The first test follows a win into level 2 and then destroys the core. The second loses
 * and retries, using trigger contacts to tell whether two tries were in play together.
 */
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
            // The second core shares the camera but is not listed; it is there to show that
            // Instance keeps to the first.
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
        // Instance becomes null rather than passing to the second core, which is still alive.
        Assert.True(Core.Instance == null);
        Assert.True(second != null);
    }

    /// <summary>Counts the things of other levels that touch it.</summary>
    private sealed class Hazard : Component, ITriggerEnter
    {
        public int Strangers;

        public void OnTriggerEnter(Collider other)
        {
            // The parent is the level's root, so contacts within the same level do not count.
            if (!other.Transform.IsChildOf(Transform.Parent!))
                Strangers++;
        }
    }

    [Fact]
    public void A_level_torn_down_is_out_of_play_at_once_and_meets_nothing_of_the_try_built_in_the_same_frame()
    {
        Core core = null!;
        PlayGame(game =>
        {
            var levels = game.Get<LevelManager>()!.LevelDataManager.LevelData;
            for (var i = 0; i < levels.Count; i++)
                ((LevelDataTemplateSO)levels[i]).LevelData.Template = Template.Of($"Level {i + 1}", static level =>
                {
                    // The runner stops on the spot where each try's hazard stands.
                    level.Child("Runner").At(0, 5, 0).SphereCollider(0.5f).Kinematic();
                    level.Child("Hazard").BoxTrigger(2, 2, 2).Add<Hazard>();
                });
            core = Listed(new Core { Camera = game.Get<CameraManager>()!.Camera });
        });
        var old = core._lvlTemplate!;
        // The runner is left at the origin, where the next try's hazard will stand. It touches its
        // own hazard there, but both belong to one level and the count stays 0.
        old.Transform.Find("Runner")!.Position = Vector3.Zero;
        Steps(3);
        Assert.Equal(0, old.GetInChildren<Hazard>()!.Strangers);

        Gameplay.GameOver();
        Frames();
        Machine.ChangeState<GameStatePostOver>();
        // No frame has run since the state change, so the old level must be switched off at once
        // even if its destruction waits.
        Assert.False(old.IsActiveInHierarchy);
        Frames(2);
        Steps(3);

        Assert.True(old.IsDestroyed);
        Assert.NotSame(old, core._lvlTemplate);
        Assert.Equal(0, core._lvlTemplate!.GetInChildren<Hazard>()!.Strangers);
    }
}
