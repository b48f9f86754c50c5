/*
 * Plays games with a core that leaves its level handling to a LevelTemplateStage, once with
 * templates in the level data and once without. The stage spawns at set-up, remembers the camera
 * at Start and uses that memory at tear-down, so Start has to run before the first tear-down for
 * the camera to return. PlayStage builds the game for both tests and returns the core with its
 * first level already set up.
 */
namespace ZizFramework.Tests;

public sealed class LevelTemplateStageTests : LevelCycleTest
{
    /// <summary>A core as the template games write one: the stage on its set-up and tear-down, the camera remembered at its start.</summary>
    private sealed class Core : GameplayBehaviourBase
    {
        public readonly LevelTemplateStage Stage = new();
        public Camera Camera = null!;

        /// <summary>
        /// The name given here opens the error the stage logs when a level has no template.
        /// </summary>
        public override void Setup() => Stage.Spawn(this, "Stagehand");

        public override void Unsetup(bool isQuittingGameplay) => Stage.TearDown(Camera);

        protected override void Start() => Stage.RememberCamera(Camera);
    }

    [Fact]
    public void Each_level_stands_its_own_template_under_the_core_and_takes_it_away_at_once_with_the_camera_back_in_place()
    {
        var core = PlayStage(withTemplates: true);
        var first = core.Stage.Instance;
        Assert.True(first != null);
        Assert.StartsWith("Level 1", first.Name);
        Assert.Equal(core.Transform, first.Transform.Parent);

        core.Camera.Transform.Position = new(3, 4, 5);
        core.Camera.Transform.EulerAngles = new(10, 20, 0);
        Gameplay.GameWon();
        MoveOn();

        Assert.True(first.IsDestroyed);
        Assert.StartsWith("Level 2", core.Stage.Instance!.Name);
        // The camera was moved to (3, 4, 5) above, so finding it at its starting place shows that
        // the tear-down restored it.
        AssertNear(new Vector3(0, 0, -10), core.Camera.Transform.Position);
        AssertNear(Vector3.Zero, core.Camera.Transform.EulerAngles);
    }

    [Fact]
    public void A_level_that_is_no_template_is_named_in_the_log_and_stands_nothing()
    {
        var core = PlayStage(withTemplates: false);

        Assert.True(core.Stage.Instance == null);
        Assert.Contains("Stagehand needs a level that is one template.", Logged(LogLevel.Error));
    }

    private Core PlayStage(bool withTemplates)
    {
        Core core = null!;
        PlayGame(game =>
        {
            var levels = game.Get<LevelManager>()!.LevelDataManager.LevelData;
            for (var i = 0; i < levels.Count; i++)
            {
                // Without templates the level data stays as the base fixture made it, which is the
                // case the stage has to complain about.
                if (withTemplates)
                    ((LevelDataTemplateSO)levels[i]).LevelData.Template = Template.Of($"Level {i + 1}", static level => { level.Child("Floor"); });
            }

            core = Listed(new Core { Camera = game.Get<CameraManager>()!.Camera });
        });
        return core;
    }
}
