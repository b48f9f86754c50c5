/*
 * Checks, on scenes built in code with one component each, how formations and obstacles are laid
 * out from notes or from a beat grid, how a formation's name picks an attack, and how a colour
 * theme moves along the track. Place, Attacker and Theme each load their fixture and run frames
 * before handing it back, so a test calls its helper first and then works on live objects. The
 * attack and theme tests call OnTriggerEnter themselves with a collider, so no physics contact is
 * needed.
 */
using ZizGames.Runner.DrumLegion;

namespace ZizGames.Tests.Runner;

/// <summary>Where formations and obstacles go, which attack a formation calls for, and how the colour theme moves on, on small fixtures.</summary>
public sealed class DrumLegionPlacingTests : EngineTest
{
    /// <summary>
    /// Kick is the note that Place sets as SpawnEnemyNote; Snare only has to differ from it, as an
    /// entry that must bring no formation.
    /// </summary>
    private const int Kick = 36, Snare = 38;

    /// <summary>
    /// The x of each lane. Neighbours are 2 apart and the outer two 4, which the lane-crossing test
    /// relies on.
    /// </summary>
    private static readonly int[] Lanes = [-2, 0, 2];

    /// <summary>Places the notes' formations and obstacles and returns their (x, z), formations first.</summary>
    private (List<Vector3> Formations, List<Vector3> Obstacles) Place(Action<DrumLegion_EnemyPosGenerator> tune, params (int Note, double Seconds)[] notes)
    {
        DrumLegion_EnemyPosGenerator generator = null!;
        Load(() =>
        {
            generator = new SceneObject("Generator").Add(new DrumLegion_EnemyPosGenerator
            {
                Formations = [Template.Of("Formation1", static _ => { })],
                Obstacles = [Template.Of("Obstacle", static _ => { })],
                LinePositions = Lanes,
                SpawnEnemyNote = Kick,
                DistancePerSecond = 10,
                StartPos = 5,
            });
            // A note at t seconds is met at z = 5 + 10 * t with the values above, so one at 0.5
            // stands at 10.
            foreach (var (note, seconds) in notes)
                generator.NoteInfoList.Add(new() { NoteNumber = note, TimeMetric = seconds });
            // Runs after the defaults and the notes are in place, so a test can override any of
            // them.
            tune(generator);
        });
        Frames();
        var (formations, obstacles) = (new List<Vector3>(), new List<Vector3>());
        // Children are sorted by name prefix and keep their order in the parent, which lets tests
        // match a list index to a note's index.
        foreach (var child in generator.Transform.Children)
            (child.SceneObject.Name.StartsWith("Formation", StringComparison.Ordinal) ? formations : obstacles).Add(child.Position);
        return (formations, obstacles);
    }

    /// <summary>
    /// The snare at 0.75 would stand at 12.5 and is missing from both rows. A skip of 1 passes over
    /// one list entry of any kind after each formation: the snare uses up the first skip, so the
    /// kick at 1.0 still stands at 15, and the kick at 1.25 (17.5) is the one dropped.
    /// </summary>
    [Theory]
    [InlineData(0, new float[] { 10, 15, 17.5f, 20 })]
    [InlineData(1, new float[] { 10, 15, 20 })]
    public void Formations_stand_where_the_marking_notes_are_met(int skip, float[] expected)
    {
        var (formations, _) = Place(generator => generator.SkipRythimUnits = skip, (Kick, 0.5), (Snare, 0.75), (Kick, 1.0), (Kick, 1.25), (Kick, 1.5));

        var zs = formations.ConvertAll(static at => at.Z);
        Assert.Equal(expected, zs);
        Assert.All(formations, at => Assert.Contains((int)at.X, Lanes));
    }

    /// <summary>
    /// Every entry a kick, every fourth one spaced from the next by a snare: formations at list indices 0 to 3 get no obstacle, and
    /// each later one whose index is a multiple of two gets one at the time of the entry before it, in a lane other than its own.
    /// </summary>
    [Fact]
    public void Obstacles_stand_on_the_entry_before_a_due_formation_and_never_in_its_lane()
    {
        var notes = new List<(int, double)>();
        for (var i = 0; i < 40; i++)
            notes.Add((Kick, i * 0.5));
        var (formations, obstacles) = Place(generator => generator.ObstacleRythm = 2, [.. notes]);

        Assert.Equal(40, formations.Count);
        // Indices 4, 6, up to 38 are due, which makes 18.
        Assert.Equal(18, obstacles.Count);
        for (var index = 4; index < 40; index += 2)
        {
            // Index 4 maps to obstacle 0 and index 38 to obstacle 17. For index 4 the entry before
            // is at 1.5 seconds, so the obstacle stands at z 20 and the formation at 25.
            var obstacle = obstacles[index / 2 - 2];
            AssertNear(5 + 10 * (index - 1) * 0.5f, obstacle.Z);
            Assert.NotEqual(formations[index].X, obstacle.X);
        }
    }

    [Fact]
    public void The_warrior_never_has_to_cross_from_one_outer_lane_to_the_other_or_meet_four_in_a_row_there()
    {
        var notes = new List<(int, double)>();
        for (var i = 0; i < 400; i++)
            notes.Add((Kick, i * 0.5));
        var (formations, _) = Place(static _ => { }, [.. notes]);

        var run = 0;
        for (var i = 1; i < formations.Count; i++)
        {
            Assert.True(MathF.Abs(formations[i].X - formations[i - 1].X) <= 2, $"lane {formations[i - 1].X} to {formations[i].X}");
            // Counts repeats, not formations: the first in a lane is 0 and the fourth is 3. Outer
            // lanes may therefore hold three in a row, while the middle lane has no limit.
            run = formations[i].X == formations[i - 1].X ? run + 1 : 0;
            Assert.True(formations[i].X == 0 || run < 3, $"{run + 1} in a row in lane {formations[i].X}");
        }
    }

    /// <summary>
    /// The last row has a rhythm of 1 but a chance of 0 and expects nothing, so once random placing
    /// is on the rhythm no longer brings obstacles.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 1)]
    [InlineData(1, true, 0)]
    public void Obstacles_need_a_rhythm_or_a_chance(int rhythm, bool random, float chance)
    {
        var notes = new List<(int, double)>();
        for (var i = 0; i < 30; i++)
            notes.Add((Kick, i * 0.5));
        var (_, obstacles) = Place(generator => (generator.ObstacleRythm, generator.RandomSetObstacles, generator.RandomChancesPercent) = (rhythm, random, chance), [.. notes]);

        // A chance of 1 gives an obstacle to each of the 30 formations but the first four, hence
        // 26.
        Assert.Equal(random && chance >= 1 ? 26 : 0, obstacles.Count);
    }

    /// <summary>Two beats of the tempo apart, from the start to the first at or past the length; tempos that are no whole number of beats a second stay on the beat.</summary>
    [Theory]
    [InlineData(120, new float[] { 10, 20, 30, 40, 50 })]
    [InlineData(150, new float[] { 8, 16, 24, 32, 40, 48, 56 })]
    [InlineData(30, new float[] { 40, 80 })]
    [InlineData(0, new float[0])]
    public void The_beat_grid_places_a_formation_every_two_beats(int bpm, float[] expected)
    {
        // The step is 2 * 60 / bpm * PlayerSpeed: 150 gives 0.8 seconds, or 8 units, and the row
        // ends at 56, the first place at or past 50. A tempo of 0 places nothing. The six kicks
        // and the rhythm of 1 would bring obstacles in note mode; here they must have no effect.
        var (formations, obstacles) = Place(generator =>
        {
            (generator.IsManualSpawn, generator.MusicBPM, generator.PlayerSpeed, generator.StartPos, generator.LvlLength) = (true, bpm, 10, 0, 50);
            generator.ObstacleRythm = 1;
        }, (Kick, 0.5), (Kick, 1), (Kick, 1.5), (Kick, 2), (Kick, 2.5), (Kick, 3));

        Assert.Equal(expected, formations.ConvertAll(static at => at.Z));
        Assert.Empty(obstacles);
    }

    private DrumLegion_PlayerAnimationController Attacker()
    {
        DrumLegion_PlayerAnimationController attacker = null!;
        Load(() =>
        {
            var warrior = new SceneObject("Warrior");
            // The animator is added to the warrior before the controller, because the initializer
            // is evaluated before the outer Add runs.
            attacker = warrior.Add(new DrumLegion_PlayerAnimationController { _animator = warrior.Add(new Animator()) });
        });
        Frames();
        return attacker;
    }

    private static Collider Formation(string name) => new SceneObject(name) { Tag = "Formation" }.Add(new BoxCollider { IsTrigger = true });

    /// <summary>
    /// The kind is the character right after "Formation", so a suffix such as " (Clone)" does not
    /// matter. Names too short to have one, even an empty one, must neither throw nor change the
    /// attack.
    /// </summary>
    [Theory]
    [InlineData("Formation1", new[] { 1, 2, 3, 6 })]
    [InlineData("Formation2 (Clone)", new[] { 1, 4, 5, 6 })]
    [InlineData("Formation5", new[] { 7 })]
    [InlineData("Formation3", new[] { 4 })]
    [InlineData("Formatio", new[] { 4 })]
    [InlineData("", new[] { 4 })]
    public void A_formation_calls_for_the_attack_of_its_kind_and_others_leave_the_last(string name, int[] attacks)
    {
        var attacker = Attacker();
        // Starts from attack 4, so the rows that expect only 4 prove that the last attack was
        // kept.
        attacker.AnimationNum = attacker.SetAnimationInt(attacker._animationAttacksHash, 4);

        // Repeated because a kind may call for any of several attacks; each call must stay within
        // the set and reach the animator too.
        for (var i = 0; i < 20; i++)
        {
            attacker.OnTriggerEnter(Formation(name));
            Assert.Contains(attacker.AnimationNum, attacks);
            Assert.Equal(attacker.AnimationNum, attacker._animator.GetInteger("HandAttacks"));
        }
    }

    [Fact]
    public void Only_formations_call_for_an_attack_and_a_defeat_calls_for_minus_one()
    {
        var attacker = Attacker();
        // Named like a formation that calls for 7 but tagged otherwise, which shows that the tag
        // is checked as well as the name.
        var crate = new SceneObject("Formation5") { Tag = "Obstacle" }.Add(new BoxCollider { IsTrigger = true });
        attacker.OnTriggerEnter(crate);
        Assert.Equal(0, attacker.AnimationNum);

        attacker.PlayDeathAnimation();
        Assert.Equal(-1, attacker.AnimationNum);
        Assert.Equal(-1, attacker._animator.GetInteger("HandAttacks"));
    }

    /// <summary>
    /// Each palette is a single colour throughout, so a check holds whichever entry a material or
    /// the atmosphere takes.
    /// </summary>
    private static readonly Color[] First = [Color.Red, Color.Red, Color.Red, Color.Red, Color.Red, Color.Red, Color.Red, Color.Red];
    private static readonly Color[] Second = [Color.Blue, Color.Blue, Color.Blue, Color.Blue, Color.Blue, Color.Blue, Color.Blue, Color.Blue];

    private (DrumLegion_ColorThemeChange Theme, Material Road, Material Lerp, Collider Player) Theme()
    {
        DrumLegion_ColorThemeChange theme = null!;
        var (road, sky, lerp) = (new Material(), new Material(Shader.Gradient), new Material());
        Load(() => theme = new SceneObject("Theme").Add(new DrumLegion_ColorThemeChange
        {
            ChangePositionsZ = [10, 20, 30],
            MaterialsLerp = [lerp],
            MaterialsColor = [road, sky],
            PaletteList = [new() { ColorList = [.. First] }, new() { ColorList = [.. Second] }],
            PaletteSwapTime = 0.2f,
        }));
        Frames();
        var player = new SceneObject("Warrior") { Tag = "Player" }.Add(new CapsuleCollider());
        return (theme, road, lerp, player);
    }

    [Fact]
    public void The_theme_alternates_at_each_place_then_waits_behind_at_the_first()
    {
        var (theme, road, lerp, player) = Theme();
        AssertNear(10, theme.Transform.Position.Z);
        Assert.Equal(Color.Red, road.GetColor("_Color"));

        // Each row is the state after one more touch: place, colour and blend. The third touch
        // returns the theme to 10 with the second palette, and the fourth must change nothing,
        // where another swap would bring back red.
        var expected = new[] { (20f, Color.Blue, 1f), (30f, Color.Red, 0f), (10f, Color.Blue, 1f), (10f, Color.Blue, 1f) };
        foreach (var (z, color, blend) in expected)
        {
            theme.OnTriggerEnter(player);
            // Longer than the 0.2 second swap, so the checks see the finished colours.
            Seconds(0.5f);
            AssertNear(z, theme.Transform.Position.Z);
            Assert.Equal(color, road.GetColor("_Color"));
            Assert.Equal(color, Atmosphere.AmbientGroundColor);
            AssertNear(blend, lerp.GetFloat("_Lerp"));
        }
    }

    [Fact]
    public void A_theme_taken_away_in_the_middle_of_a_fade_leaves_the_first_palette()
    {
        var (theme, road, lerp, player) = Theme();
        theme.OnTriggerEnter(player);
        Frames(4);
        // Makes sure the fade has begun; otherwise the red found at the end would prove nothing.
        Assert.NotEqual(Color.Red, road.GetColor("_Color"));

        Entity.Destroy(theme.SceneObject);
        // Gives a fade that was still running time to finish, so the checks also show that it
        // stopped with the theme.
        Seconds(0.5f);

        Assert.Equal(Color.Red, road.GetColor("_Color"));
        Assert.Equal(Color.Red, Atmosphere.FogColor);
        AssertNear(0, lerp.GetFloat("_Lerp"));
    }
}
