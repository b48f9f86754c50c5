/*
 * Plays the first level through simulated touches, button clicks and engine time, then reads the
 * state of the warrior, enemies, level and music. The constructor loads the game and clicks Play,
 * so each test body starts with the warrior already running. A test then steers, moves the warrior
 * next to something, or puts an enemy or barricade in its path with EnemyAhead or BarricadeAhead,
 * and PlayUntil runs time until the outcome shows or the seconds run out. The properties search
 * the scene at each read, so they still find the right object after a test goes home or retries.
 */
using ZizGames.Runner.DrumLegion;

namespace ZizGames.Tests.Runner;

/// <summary>What the finger, the formations, the barricades, the finish and the music do on the first level's road.</summary>
public sealed class DrumLegionTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 600);

    public DrumLegionTests()
    {
        Load(new DrumLegionGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(2);
    }

    private static DrumLegion_PlayerController Warrior => Scene.Find<DrumLegion_PlayerController>()!;

    private static GameplayManager Gameplay => GameplayManager.Instance;

    private static DrumLegion_LevelData Level => Scene.Find<DrumLegion_LevelData>()!;

    [Theory]
    [InlineData(270, 1)]
    [InlineData(-270, -1)]
    [InlineData(2000, 1)]
    public void Dragging_moves_the_warrior_the_same_way_and_no_further_than_the_road(float pixels, int side)
    {
        // Taken before the drag, so the last assertion can show that steering sideways does not
        // stop the run forward.
        var z = Warrior.Transform.Position.Z;
        Press(Thumb);
        MoveTo(Thumb + new Vector2(pixels, 0), frames: 10);
        Frames();

        // The drag counts as a share of the screen width times the drag factor, capped at the side
        // limit. The size is worked out without its sign, which side puts back, so one limit
        // serves both directions.
        var expected = MathF.Min(MathF.Abs(pixels) * DrumLegionTemplates.DragFactor / Screen.Width, DrumLegionTrack.SideLimit);
        AssertNear(side * expected, Warrior.Transform.Position.X, 0.01f);
        Assert.True(Warrior.Transform.Position.Z > z + 1);
    }

    /// <summary>A finger already down when the warrior comes into play (the press on Play, say) moves it only as far as it drags after.</summary>
    [Fact]
    public void A_press_begun_before_the_warrior_looked_does_not_throw_it_aside()
    {
        // The warrior is off while the finger goes down, so it misses the press itself. The frame
        // after it is switched on lets it meet the held finger at Thumb, and only the 30 pixels
        // dragged after that may count.
        Warrior.Enabled = false;
        Press(Thumb);
        Frames();
        Warrior.Enabled = true;
        Frames();
        MoveTo(Thumb + new Vector2(30, 0), frames: 5);
        Frames();

        AssertNear(30 * DrumLegionTemplates.DragFactor / Screen.Width, Warrior.Transform.Position.X, 0.01f);
    }

    /// <summary>In a formation's lane the warrior takes up an attack of its kind, and its enemies fly apart and drop out of its way.</summary>
    [Fact]
    public void Running_into_a_formation_knocks_its_enemies_flying()
    {
        var formation = Nearest("Formation");
        // Only X is matched. Z stays, so the warrior has to run the remaining way and enter the
        // formation by itself.
        Warrior.Transform.Position = Warrior.Transform.Position with { X = formation.Transform.Position.X };
        var enemies = formation.GetAllInChildren<DrumLegion_EnemyController>();
        Assert.NotEmpty(enemies);

        // The list was gathered before the run, so an enemy may be destroyed by now; it compares
        // equal to null and counts as knocked down.
        PlayUntil(() => enemies.TrueForAll(static enemy => enemy == null || enemy.Ragdoll.IsDead), seconds: 8);

        Assert.Contains(Warrior.AnimationController.AnimationNum, (int[])[1, 2, 3, 6]);
        Assert.Equal(DrumLegion_EnemyController.HitLayer, formation.Layer);
        Assert.True(Gameplay.IsInGameplay);
    }

    /// <summary>The sound follows the attack; the strong attack throws five times as hard; after a defeat enemies fall silent for good.</summary>
    [Theory]
    [InlineData(0, false, false, true)]
    [InlineData(1, true, false, true)]
    [InlineData(3, false, true, true)]
    [InlineData(5, false, true, true)]
    [InlineData(7, true, false, true)]
    [InlineData(-1, false, false, false)]
    public void An_enemy_hit_sounds_as_the_attack_that_hit_it(int attack, bool slaps, bool kicks, bool keepsSound)
    {
        var enemy = EnemyAhead();
        // The attack can be set by hand because the lone enemy has no formation that would pick
        // another one before the hit.
        Warrior.AnimationController.AnimationNum = attack;
        PlayUntil(() => enemy.Ragdoll.IsDead, seconds: 3);

        Assert.Equal(slaps, enemy.SFXstickSlap!.IsPlaying);
        Assert.Equal(kicks, enemy.SFXkick!.IsPlaying);
        // The flag stays true after a hit by any of the listed attacks and turns false only in the
        // -1 row, the number the warrior holds after a defeat.
        Assert.Equal(keepsSound, enemy._playSfxOnce);
        Assert.Equal(DrumLegion_EnemyController.HitLayer, enemy.SceneObject.Layer);
        Assert.True(enemy.VFXhit!.SceneObject.IsActive);
    }

    [Fact]
    public void The_strong_attack_throws_an_enemy_five_times_as_hard()
    {
        // Runs twice in one scene. The second enemy is placed ahead of wherever the warrior has
        // got to by then, so the first throw does not get in its way.
        float Throw(int attack)
        {
            var enemy = EnemyAhead();
            Warrior.AnimationController.AnimationNum = attack;
            PlayUntil(() => enemy.Ragdoll.IsDead, seconds: 3);
            Steps();
            // The whole body's speed: its bones pull on each other through the joints, which moves none of their shared momentum.
            var (momentum, mass) = (Vector3.Zero, 0f);
            foreach (var bone in enemy.Ragdoll.RagdollRigidbodies)
                (momentum, mass) = (momentum + bone.Velocity * bone.Mass, mass + bone.Mass);
            // Momentum over mass is the speed of the centre of mass: a bone of mass 1 at speed 8
            // and one of mass 3 at rest give 8 / 4 = 2.
            return momentum.Length() / mass;
        }

        var plain = Throw(1);
        var strong = Throw(7);

        // The range leaves room around five for what the physics step adds or takes, and the
        // message shows both speeds on failure.
        Assert.True(strong / plain is > 3 and < 8, $"{plain} then {strong}");
    }

    [Fact]
    public void A_barricade_loses_and_stops_the_warrior_in_defeat()
    {
        BarricadeAhead();
        PlayUntil(() => Gameplay.IsGameLost, seconds: 3);

        Assert.Equal("DrumLegion_lost_obstacle", Gameplay.LossReason);
        Assert.Equal(0, Warrior._playerSpeed);
        Assert.Equal(-1, Warrior.AnimationController.AnimationNum);
    }

    [Fact]
    public void The_finish_wins_and_a_barricade_after_it_changes_nothing()
    {
        var finish = Scene.FindAllTagged("Finish")[0].Transform.Position.Z;
        Warrior.Transform.Position = Warrior.Transform.Position with { Z = finish - 2 };
        PlayUntil(() => Gameplay.IsGameWon, seconds: 2);

        // The trigger method is called directly with a barricade's collider, so the contact
        // happens for certain, although the run is already over.
        Warrior.OnTriggerEnter(Template(static templates => templates.Obstacle).Get<Collider>()!);
        Frames(2);

        Assert.True(Gameplay.IsGameWon);
        Assert.Equal(-1, Warrior.AnimationController.AnimationNum);
    }

    [Fact]
    public void A_retry_after_the_gate_runs_the_level_anew()
    {
        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Frames(2);
        LevelManager.Instance.CurrentLevelIndex = 1;
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(2);
        // Nobody steers in this run, so the warrior is left to run into its loss.
        PlayUntil(() => Gameplay.IsGameLost, seconds: 10);

        UIActions.Click(ButtonNames.Retry);
        Frames(2);
        // A second of play gives anything left over from the lost run time to end the new one.
        Seconds(1);

        Assert.True(Gameplay.IsInGameplay && !Gameplay.IsGameLost, "the retried run was lost at once");
        Assert.True(Warrior._playerSpeed > 0);
    }

    [Fact]
    public void The_music_starts_after_the_run_up_and_stands_still_in_a_pause()
    {
        var music = Level.LvlMusic!;
        Seconds(DrumLegionTrack.RunUpSeconds - 0.3f);
        Assert.False(music.IsPlaying);
        // The first wait ends 0.3 seconds short of the run-up, so this half second ends 0.2
        // seconds past it.
        Seconds(0.5f);
        Assert.True(music.IsPlaying);

        UIActions.Click(ButtonNames.Pause);
        Frames(2);
        var at = music.Position;
        Seconds(1);
        Assert.False(music.IsPlaying);
        AssertNear(at, music.Position);

        UIActions.Click(ButtonNames.Resume);
        Frames(2);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void The_level_is_taken_down_whole_with_its_music()
    {
        // Held from before the level goes, since Level could not be found afterwards.
        var music = Level.LvlMusic!;
        Seconds(DrumLegionTrack.RunUpSeconds + 0.5f);
        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Frames(2);

        Assert.False(music.IsPlaying);
        Assert.Null(Scene.Find<DrumLegion_EnemyController>());
        Assert.Null(Scene.Find<DrumLegion_PlayerController>());
    }

    private static SceneObject Nearest(string tag)
    {
        var z = Warrior.Transform.Position.Z;
        SceneObject? nearest = null;
        foreach (var thing in Scene.FindAllTagged(tag))
        {
            // Things level with the warrior or behind it are passed over: at z 10, with things at
            // 4, 30 and 18, the one at 18 is chosen. With nothing ahead the result is null despite
            // the return type.
            if (thing.Transform.Position.Z > z && (nearest == null || thing.Transform.Position.Z < nearest.Transform.Position.Z))
                nearest = thing;
        }

        return nearest!;
    }

    private static SceneObject Template(Func<DrumLegionTemplates, SceneObject> pick) => pick(new DrumLegionTemplates(Palettes.Day));

    /// <summary>An enemy standing alone a little ahead of the warrior, shown, with no formation to choose an attack.</summary>
    private static DrumLegion_EnemyController EnemyAhead()
    {
        var at = Warrior.Transform.Position + new Vector3(0, 0, 3);
        var enemy = Entity.Instantiate(Template(static templates => templates.Soldier), at, Quaternion.Identity, Level.Transform);
        var rules = enemy.Get<DrumLegion_EnemyController>()!;
        // The body is switched on here because no formation is there to show it.
        rules.Body!.IsActive = true;
        return rules;
    }

    /// <summary>
    /// Parented to the level, like the lone enemy, so it belongs to what is taken down with it.
    /// </summary>
    private static void BarricadeAhead() =>
        Entity.Instantiate(Template(static templates => templates.Obstacle), Warrior.Transform.Position + new Vector3(0, 0, 4), Quaternion.Identity, Level.Transform);
}
