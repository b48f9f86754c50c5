/*
 * Checks that colour themes follow the level cycle and that objects pick up the current theme.
 * PlayThemed starts a game with three themes that differ only in the colour stored under "sky", so
 * the colour of the _sky sprite reveals which theme is active. Tests then win or lose levels and
 * call MoveOn to reach the next one. The generic theme data is also checked by itself, without a
 * game.
 */
namespace ZizFramework.Tests.Presentation;

public sealed class ThemeTests : LevelCycleTest
{
    private static readonly Color[] Skies = [Color.Red, Color.Green, Color.Blue];

    /// <summary>
    /// Assigned while PlayThemed builds the game, so it is null until that method has run.
    /// </summary>
    private SpriteRenderer _sky = null!;

    [Fact]
    public void Each_level_takes_its_theme_and_the_themes_take_turns()
    {
        PlayThemed(levelsPerTheme: 1);
        var seen = new List<Color> { _sky.Color };
        // The first colour is read before the loop, so four wins give five colours, and the fourth
        // level wraps round to red.
        for (var level = 1; level < 5; level++)
        {
            Gameplay.GameWon();
            MoveOn();
            seen.Add(_sky.Color);
        }

        Assert.Equal([Color.Red, Color.Green, Color.Blue, Color.Red, Color.Green], seen);
    }

    [Fact]
    public void A_retried_level_is_themed_again_and_a_late_object_takes_the_current_theme()
    {
        var changes = 0;
        PlayThemed(levelsPerTheme: 2);
        ColorRuntimeManager.Instance.OnColorDataChanged.AddListener(() => changes++);
        Gameplay.GameOver();
        MoveOn();
        // The retried level has the same theme, but the event must still be raised so that
        // listeners colour the level anew.
        Assert.Equal(1, changes);

        Gameplay.GameWon();
        MoveOn();
        var late = new SceneObject("Late").Add(new SpriteRenderer());
        // Added after the theme was applied, the component has to fetch the colour by itself. This
        // is the second level of two on red; the next win brings the third level and with it
        // green.
        late.SceneObject.Add(new ColorDataAssignColorToSpriteRenderer { ID = "sky", SpriteRenderer = late });
        Assert.Equal(Color.Red, late.Color);

        Gameplay.GameWon();
        MoveOn();
        Assert.Equal(Color.Green, late.Color);
    }

    [Fact]
    public void An_object_that_recolours_itself_stops_when_it_is_destroyed()
    {
        PlayThemed(levelsPerTheme: 1);
        var follower = new SceneObject("Follower").Add<CountingFollower>();
        Frames();
        Assert.Equal(1, follower.Refreshes);

        // The win below changes the theme. A follower still listening would raise its count to 2,
        // and the sky turning green shows that the remaining objects were still served.
        Entity.Destroy(follower.SceneObject);
        Frames();
        Gameplay.GameWon();
        MoveOn();

        Assert.Equal(1, follower.Refreshes);
        Assert.Equal(Color.Green, _sky.Color);
        Assert.True(Gameplay.IsInGameplay);
    }

    [Fact]
    public void A_generic_theme_keeps_the_first_of_two_entries_with_one_id_and_says_so_at_every_rebuild()
    {
        Load(() => { });
        var theme = new ColorDataGenericSerializable
        {
            ColorList = [new() { ID = "red", Color = Color.Red }, new() { ID = "blue", Color = Color.Blue }, new() { ID = "red", Color = Color.White }],
            GradientList = [new() { ID = "beta" }, new() { ID = "alpha" }, new() { ID = "gamma" }],
        };

        theme.CacheDicts();
        theme.CacheDicts();
        theme.SortIDs();

        Assert.Equal(Color.Red, theme.ColorDict!["red"].Color);
        // The duplicate "red" appears once, and the gradients keep their order from before SortIDs
        // although the list itself is sorted. The ids thus reflect the last CacheDicts call.
        Assert.Equal(["red", "blue", "beta", "alpha", "gamma"], theme.GetAllIDs());
        Assert.Equal(["alpha", "beta", "gamma"], theme.GradientList.Select(entry => entry.ID));
        // One duplicate and two CacheDicts calls make two identical lines.
        Assert.Equal(2, Logged(LogLevel.Error).Count(line => line == "Existing ID for CDColorID \"red\" at index 2"));

        theme.ClearAllIDs();
        Assert.Empty(theme.GetAllIDs());
    }

    private void PlayThemed(int levelsPerTheme) => PlayGame(game =>
    {
        var themes = new ColorDataManager
        {
            ColorDataSOList = [.. Skies.Select(sky => new ColorDataGenericSO { ColorData = { ColorList = [new() { ID = "sky", Color = sky }] } })],
        };
        // The applier is created first because the runtime manager is given a reference to it.
        var applier = game.Add<SceneColorInfoGenericMono>();
        game.Add(new ColorRuntimeManager { ColorDataManager = themes, SceneColorInfoBaseMono = applier });
        game.Add(new ColorRuntimeBridgeLevels { ColorDataPerLevelsCount = levelsPerTheme });
        _sky = new SceneObject("Sky").Add(new SpriteRenderer());
        _sky.SceneObject.Add(new ColorDataAssignColorToSpriteRenderer { ID = "sky", SpriteRenderer = _sky });
    });

    private sealed class CountingFollower : SceneColorSetupObjectBase
    {
        public int Refreshes;

        public override void RefreshColors()
        {
            // Refreshes that arrive before a theme is set are not counted, so Refreshes stands for
            // real recolourings.
            if (ColorRuntimeManager.Instance.CurrentColorData == null)
                return;

            Refreshes++;
        }
    }
}
