namespace ZizKit.Standard;

public sealed partial class StandardScene
{
    /// <summary>
    /// The player's experience level, shown on the menu as a bar between this level and the next. Each entry of
    /// <paramref name="thresholds"/> is the experience that completes that level; the last one repeats. A game adds experience with
    /// <see cref="ExperienceLevelController.AddExperience"/>; <paramref name="perWin"/> adds that much for every level won.
    /// </summary>
    public StandardScene Experience(int[] thresholds, int perWin = 0)
    {
        var data = new ExperienceLevelDataManagerSOList { ExperienceLevelThresholdsList = [.. thresholds] };
        var controller = Root.Child("Experience").Add(new ExperienceLevelController { DataManager = data });
        if (perWin > 0)
            controller.SceneObject.Add(new ExperienceForWins { Controller = controller, Amount = perWin });

        var bar = Menu.Child("Experience Bar");
        bar.GetOrAdd<UIRect>().Place(Alignment.Top, new(0, TopRow - 150), new(560, 90));
        var track = bar.Panel("Track", Ui.Ink with { A = 0.45f }, Alignment.Center, Vector2.Zero, new(420, 40), Image.Round);
        var fill = track.SceneObject.Panel("Fill", Colors.Yellow, Alignment.Left, Vector2.Zero, new(420, 40), Image.Round);
        fill.UIRect.AnchorMin = Vector2.Zero;
        fill.UIRect.AnchorMax = new(0, 1);
        fill.UIRect.Pivot = new(0, 0.5f);
        var slider = track.SceneObject.Add(new Slider { FillRect = fill.UIRect, Interactable = false });
        var current = LevelDisc(bar, "Current", Colors.Orange, -250);
        var next = LevelDisc(bar, "Next", Colors.Purple, 250);
        bar.Add(new ExperienceLevelView { Controller = controller, TextCurrentLevel = current, TextNextLevel = next, Slider = slider });
        return this;
    }

    /// <summary>The player's name, kept across games; typed in the settings card.</summary>
    public StandardScene PlayerName()
    {
        // The card grows at both ends, so that the name goes between the language and the close button.
        var card = Overlay.Transform.Find("Settings")!.Find("Card")!.SceneObject;
        card.Require<UIRect>().SizeDelta += new Vector2(0, 320);
        card.Text("Name Title", "UI_name", 44, Alignment.Bottom, new(0, 330), Ui.Ink.Lighter(0.2f), width: 600);
        var field = card.Panel("NameField", Color.White, Alignment.Bottom, new(0, 240), new(600, 100), 30);
        field.IsHitTarget = true;
        var text = field.SceneObject.Child("Text").Add(new Label { FontSize = 52, Color = Ui.Ink, AutoSize = true, MinFontSize = 24 });
        text.UIRect.Stretch(20, 10);
        var input = field.SceneObject.Add(new TextInput { Graphic = field, Label = text, CharacterLimit = 16 });
        Root.Child("Player Name").Add(new PlayerNameManager { PlayerNameInputField = input });
        return this;
    }

    private static RichLabel LevelDisc(SceneObject bar, string name, Color color, float x)
    {
        var disc = bar.Panel(name, color, Alignment.Center, new(x, 0), new(86, 86), Image.Round);
        disc.SceneObject.Add(new UIOutline { Width = 6, EffectColor = Color.White });
        var label = disc.SceneObject.Child("Number").Add(new RichLabel { FontSize = 46, Color = Color.White, AutoSize = true, MinFontSize = 20 });
        label.UIRect.Stretch(8, 8);
        label.SceneObject.Add(new UIOutline { Width = 5, EffectColor = Ui.Ink });
        return label;
    }
}
