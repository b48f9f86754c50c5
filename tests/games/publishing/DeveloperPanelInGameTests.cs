/*
 * Opens the developer panel with a sequence of taps during play, then changes one game value and
 * one scene object through its rows. Both effects are read from the live scene, not from the
 * panel. PressFeature opens a section and Row finds a control inside it, so they must run in that
 * order.
 */
using ZizGames.Runner.KegFloat;

namespace ZizGames.Tests.Publishing;

/// <summary>The hidden panel in a real game: opened by the grid code, its rows reach the game's own components and the scene.</summary>
public sealed class DeveloperPanelInGameTests : EngineTest
{
    private static readonly Vector2[] CodeTaps = [new(180, 1600), new(900, 1600), new(180, 300), new(900, 300), new(540, 960)];

    [Fact]
    public void A_game_value_and_a_scene_value_changed_by_pointer_take_effect_at_once()
    {
        Load(new KegFloatGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        foreach (var tap in CodeTaps)
            Tap(tap);
        Frames();

        PressFeature("KegFloat");
        var speed = Row<DeveloperOptionsPropertyViewLimitedFloat>("UnitSpeed").Slider;
        // Starts on the slider's left end and covers three quarters of its width, which should
        // give a speed of 16, give or take 0.6.
        Drag(LeftEnd(speed), LeftEnd(speed) + new Vector2(speed.UIRect.Size.X * 0.75f, 0), frames: 6);
        var raft = Scene.Find<KegFloatMainController>()!.PlayerInstance!;
        AssertNear(16, raft.UnitSpeed, 0.6f);

        PressFeature("Scene");
        Row<DeveloperOptionsPropertyViewBool>("HUD").Toggle.Click();
        // The HUD should be inactive by now, so a search without includeInactive could miss it.
        Assert.False(Scene.FindAll<Transform>(includeInactive: true).Find(each => each.SceneObject.Name == "Hud")!.SceneObject.IsActive);
    }

    /// <summary>
    /// The title alone may match a plain label, so only one inside a button counts.
    /// </summary>
    private void PressFeature(string title)
    {
        var label = Scene.FindAll<Label>().Find(label => label.Text == title && label.GetInParents<Button>() != null)!;
        Tap(label.GetInParents<Button>()!.ScreenPosition);
    }

    private static Vector2 LeftEnd(Slider slider) => slider.UIRect.WorldCenter.AsVector2() - new Vector2(slider.UIRect.Size.X / 2, 0);

    private static T Row<T>(string title) where T : DeveloperOptionsPropertyViewBase =>
        Scene.FindAll<T>().Find(row => row.TitleText.Text == title) ?? throw new InvalidOperationException($"No row \"{title}\".");
}
