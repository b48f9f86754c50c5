/*
 * Checks PressGlide at two levels: how a board's text becomes positioned parts, and how the iron
 * then fares on such a board. Parsed converts a text without starting play, while Play makes the
 * text the only level and presses the button, so the iron exists only after that call. In a text
 * each line is a lane across the board and each cell along it a step ahead, reached about a second
 * after the one before. The iron starts in the middle lane, which lets the tests time a press or a
 * release by counting cells.
 */
using ZizGames.Runner.PressGlide;
using static ZizGames.Runner.PressGlide.PressGlideLevelDataSerializable;

namespace ZizGames.Tests.Runner;

/// <summary>
/// How a board's text is read, and what the iron, its fuel, the clothes, the rails and the finish do through the pointer. Each case
/// plays its own small board in the game's own scene.
/// </summary>
public sealed class PressGlideTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 900);

    public PressGlideTests()
    {
        Load(new PressGlideGame().Compose);
        Frames();
    }

    private static PressGlideGameManager Manager => PressGlideGameManager.Instance!;

    private static PressGlidePlayerController Iron => Manager._spawnedPlayer!;

    [Fact]
    public void Columns_lie_about_the_centre_rows_follow_the_first_line_and_blank_cells_keep_their_row()
    {
        // Three lines over a width of 3 lie 1 apart, at -1, 0 and 1. Three cells over a length of
        // 4 lie 2 apart, at 0, 2 and 4, so F in the middle of the second line is at (0, 0, 2). The
        // closing line break adds no lane.
        var level = Parsed("C;_;O\n_;F;_\nC;_;C\n", length: 4, width: 3, spread: 1);
        var w = 1f;

        Assert.Equal(
            [(LevelPartType.Clothes, new Vector3(-w, 0, 0)), (LevelPartType.Obstacle, new Vector3(-w, 0, 4)), (LevelPartType.Fuel, new Vector3(0, 0, 2)),
             (LevelPartType.Clothes, new Vector3(w, 0, 0)), (LevelPartType.Clothes, new Vector3(w, 0, 4))],
            level.LevelPartsList.Select(part => (part.Type, part.Position)));
        AssertNear(w, level.BiggestX);
        // Two lines have none on the centre: they lie at -0.5 and 0.5, and the third part opens
        // the second line.
        AssertNear(0.5f, Parsed("C;C\nC;C", length: 4, width: 2, spread: 1).LevelPartsList[2].Position.X);
    }

    /// <summary>
    /// One digit is read, so "C27" gives 2 just as "C2" does; a shortcut without a digit gives -1.
    /// </summary>
    [Theory]
    [InlineData("C2", 2)]
    [InlineData("C27", 2)]
    [InlineData("C", -1)]
    public void A_digit_after_the_shortcut_picks_the_template(string token, int index) =>
        Assert.Equal(index, Parsed($"{token};_;_", length: 2, width: 1, spread: 1).LevelPartsList.Single().Index);

    [Fact]
    public void An_unknown_shortcut_is_skipped_with_an_error()
    {
        var level = Parsed("X;C;_", length: 2, width: 1, spread: 1);

        Assert.Equal(LevelPartType.Clothes, level.LevelPartsList.Single().Type);
        Assert.Contains(Logged(LogLevel.Error), error => error.Contains("does not exist in the shortcut dictionary"));
    }

    [Fact]
    public void Rails_stand_on_the_centre_line_whatever_their_column()
    {
        // The rail is written in the first line, which the parser places off centre, so the 0
        // below comes from the spawned rail and not from the text.
        Play("_;_;O;_;_\n_;_;_;_;_\n_;_;_;_;_");

        var rail = Scene.Find<PressGlideObstacleController>()!;
        Assert.Equal(0, rail.Transform.Position.X);
    }

    [Fact]
    public void Releasing_without_fuel_keeps_the_iron_down_and_water_lifts_a_released_iron_at_once_until_it_runs_dry()
    {
        Play("_;_;_;_;_;_;_;_;_;_;_;_;_\n_;_;F;_;_;_;_;_;_;_;_;_;_\n_;_;_;_;_;_;_;_;_;_;_;_;_");
        Press(Thumb);
        Frames(2);
        Release();
        Frames(2);
        Assert.True(Iron.IsDown);

        // The water is in the third cell, about two seconds on. The pointer is already up by then,
        // so the iron must rise without a new release.
        Seconds(2.5f);
        Assert.False(Iron.IsDown);
        AssertNear(PressGlideTemplates.RiseHeight, Iron.Transform.Position.Y, 0.05f);

        // A full tank is 100, so this is long enough to use it up, after which the iron has to
        // come down.
        Seconds(100 / PressGlideTemplates.FuelPerSecond);
        Assert.True(Iron.IsDown);
        Assert.Equal(0, Iron.Fuel);
    }

    [Fact]
    public void Pressing_during_a_rise_brings_the_iron_down_from_where_it_got_to_and_the_gauge_shows_the_fuel()
    {
        Play("_;_;_;_;_\n_;_;_;_;_\n_;_;_;_;_");
        Press(Thumb);
        Release();
        Iron.Fuel = 50;
        // No frame has run since the fuel was set, so the gauge must follow at once: 50 of 100 is
        // 0.5.
        Assert.Equal(0.5f, Iron._fuelRadialUIImage!.FillAmount);
        Frames(3);
        var partway = Iron.Transform.Position.Y;

        Press(Thumb);
        Frames(1);

        // Makes sure that the press cut into a rise, neither before it began nor after it ended.
        Assert.InRange(partway, 0.01f, PressGlideTemplates.RiseHeight - 0.01f);
        Assert.True(Iron.Transform.Position.Y < partway);
        // One frame after the press the iron is still in the air, so it sinks and does not jump to
        // the board.
        Assert.True(Iron.Transform.Position.Y > 0);
    }

    [Fact]
    public void A_drag_of_the_screen_width_moves_the_iron_by_its_factor_and_never_off_the_board()
    {
        Play("_;_;_;_;_\n_;_;_;_;_\n_;_;_;_;_");
        Press(Thumb with { X = 100 });
        MoveTo(Thumb with { X = 100 + Screen.Width * 0.2f }, frames: 4);
        Frames(2);
        AssertNear(Iron._sideSpeedFactor * 0.2f, Iron.Transform.Position.X, 0.05f);

        // Sweeps right, left and right again, which must leave the iron exactly on its right
        // limit.
        MoveTo(Thumb with { X = Screen.Width - 10 }, frames: 4);
        MoveTo(Thumb with { X = 10 }, frames: 4);
        MoveTo(Thumb with { X = Screen.Width - 10 }, frames: 4);
        Frames(2);
        Assert.Equal(Iron._xRestrictions, Iron.Transform.Position.X);
    }

    [Fact]
    public void Clothes_passed_unpressed_count_misses_and_the_third_loses_while_pressed_ones_count_none()
    {
        // The held iron presses the cloth in the middle lane; the three in the first line pass
        // beside it, at cells 1, 3 and 5. After 2.5 seconds just the first of them has been
        // missed.
        Play("_;C;_;C;_;C;_;_;_\n_;C;_;_;_;_;_;_;_\n_;_;_;_;_;_;_;_;_");
        Press(Thumb);
        Seconds(2.5f);
        Assert.Equal(PressGlideGame.Misses - 1, Manager.AllowedClothesMissed);
        // The counter shows one child for each miss still allowed.
        Assert.Equal(PressGlideGame.Misses - 1, Manager._counter.Transform.ChildCount);

        Seconds(4);
        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal(0, Manager.AllowedClothesMissed);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_rail_stops_an_iron_held_down_and_a_risen_one_passes_over_it(bool rises, bool loses)
    {
        Play("_;_;_;_;_;_;_\n_;F;_;O;_;_;_\n_;_;_;_;_;_;_");
        Press(Thumb);
        // By 2.2 seconds the iron has taken the water at cell 1 but not met the rail at cell 3, so
        // a release here lifts it in time. The next 1.5 seconds carry it beyond the rail.
        Seconds(2.2f);
        if (rises)
            Release();
        Seconds(1.5f);

        Assert.Equal(loses, GameplayManager.Instance.IsGameLost);
        Assert.True(GameplayManager.Instance.IsInGameplay != loses);
    }

    /// <summary>Each cloth films the iron's pressing plane, which only its own camera sees, into the texture that its top blends in.</summary>
    [Fact]
    public void A_cloth_near_the_iron_draws_its_pressing_into_its_top_and_keeps_the_picture_once_the_iron_is_past()
    {
        Play("_;_;_;_;_;_;_;_\n_;_;_;C;_;_;_;_\n_;_;_;_;_;_;_;_");
        var cloth = Scene.Find<PressGlideClothesController>()!;
        var camera = cloth._usedCamera!;
        var pressing = LayerMask.Of(PressGlideTemplates.PressingLayer);
        Assert.False(camera.Enabled);
        Assert.Equal(pressing, camera.CullingMask);
        // The main camera must leave the pressing layer out, or the plane would show in the game's
        // picture.
        Assert.True((Camera.Main.CullingMask & pressing) == LayerMask.Nothing);
        Assert.True(pressing.Contains(Iron._topdownPlane!.Layer));

        Press(Thumb);
        PlayUntil(() => camera.Enabled, seconds: 2);
        var texture = cloth._usedTexture!;
        Assert.Equal(texture, camera.TargetTexture);
        Assert.Equal(texture, cloth._topRenderer!.Material.GetTexture(PressGlideClothesController.BumpBlendTextureName));

        PlayUntil(() => !camera.Enabled, seconds: 4);
        Assert.True(cloth._hasPlayerPassed);
        // The cloth and its camera let go of the texture, but the material still refers to it, and
        // that keeps the pressed picture visible.
        Assert.True(cloth._usedTexture == null && camera.TargetTexture == null);
        Assert.Equal(texture, cloth._topRenderer.Material.GetTexture(PressGlideClothesController.BumpBlendTextureName));
    }

    [Fact]
    public void The_finish_wins_and_stops_the_iron()
    {
        // Two of the three clothes lie in the side lanes and are missed, one short of a loss, so
        // the finish can still win.
        Play("_;C;_;_\n_;C;_;_\n_;C;_;_");
        Press(Thumb);
        Seconds(5);

        Assert.True(GameplayManager.Instance.IsGameWon);
        Assert.Equal(0, Iron._forwardSpeed);
    }

    private static PressGlideLevelDataSerializable Parsed(string text, float length, float width, float spread)
    {
        var data = new PressGlideLevelDataSO();
        data.Data!.LevelDataAreaString = text;
        (data.Data.LevelLength, data.Data.LevelWidth, data.Data.XMultiplier) = (length, width, spread);
        // Initialize turns the text into parts by the length, width and spread, so all of them are
        // set before it.
        data.Initialize();
        return data.Data;
    }

    /// <summary>Starts a board of that text, a row a second, as wide as the game's own.</summary>
    private void Play(string text)
    {
        var level = new PressGlideLevelDataSO { Name = "Test" };
        level.Data!.LevelDataAreaString = text;
        // Counts the gaps between cells from the first line: 13 one-character cells make 25
        // characters, and 25 / 2 is 12. A token with a digit, such as "C2", would throw this off.
        level.Data.LevelLength = text.Split('\n')[0].Length / 2 * PressGlideTemplates.IronSpeed / 10;
        (level.Data.LevelWidth, level.Data.XMultiplier) = (PressGlideLevels.Width, PressGlideLevels.Spread);
        var list = LevelManager.Instance.LevelDataManager.LevelData;
        // The list is emptied before the click on Play, so the test's board is the one that
        // starts.
        list.Clear();
        list.Add(level);
        UIActions.Click(ButtonNames.Play);
        Frames();
    }
}
