namespace ZizKit.Standard;

public sealed partial class StandardScene
{
    /// <summary>
    /// After every <paramref name="everyLevels"/> won levels, from level index <paramref name="firstLevel"/> on, three face-down
    /// cards: the one the player picks turns over and gives a skin of the shop, which must be composed first. The screen holds the
    /// step to the next level until it is closed.
    /// </summary>
    public StandardScene RewardCards(int firstLevel = 0, int everyLevels = 2, bool appliesSkin = true)
    {
        var screen = Overlay.SceneObject.Child("Reward Cards");
        screen.GetOrAdd<UIRect>().Stretch();
        var canvas = screen.Add(new Canvas { SortOrder = 25 });
        screen.Cover("Veil", Ui.Veil);
        screen.Text("Title", "UI_pick_reward", 96, Alignment.Top, new(0, -420), Colors.Yellow).SceneObject.Add(new PopIn());

        var cards = new List<RewardButtonView>();
        for (var i = 0; i < 3; i++)
            cards.Add(RewardCard(screen, i, new((i - 1) * 320, 120)));

        var skip = screen.Button("SkipButton", "UI_no_thanks", Colors.Steel.Darker(0.25f), Alignment.Bottom, new(0, 300), new(440, 130));
        var next = screen.Button("ContinueButton", "UI_continue", Go, Alignment.Bottom, new(0, 300), new(520, 160), Icons.Next);
        next.SceneObject.Add<Pulse>();
        foreach (var button in (Button[])[skip, next])
            button.OnPress.Plays(Sounds.Tap);

        screen.Add(new PostGameplayRewardManager
        {
            FirstLevelIndexToWin = firstLevel,
            EachXLevelsWon = everyLevels,
            ApplyRewardedSkin = appliesSkin,
            RewardChoiceCanvas = canvas,
            ContinueButton = next,
            SkipButton = skip,
            RewardButtonsList = cards,
            ObjectsToDeactivateWhileShownList = [WonPanel],
        });
        return this;
    }

    private static RewardButtonView RewardCard(SceneObject screen, int index, Vector2 at)
    {
        var button = screen.Tile($"RewardCard {index}", Colors.Purple, Colors.Purple.Darker(0.2f), Alignment.Center, at, new(280, 380));
        var face = button.SceneObject;
        face.Add(new PopIn { Delay = 0.1f * index, FromScale = 0.3f });
        var hidden = face.Icon("Hidden", Icons.Question, Color.White, Alignment.Center, Vector2.Zero, 150);
        var revealed = face.Icon("Revealed", Icons.Person, Color.White, Alignment.Center, Vector2.Zero, 220);
        var card = face.Add(new RewardButtonView { Button = button, HiddenImage = hidden, RevealedImage = revealed });
        button.OnClick.Wire(card, static card => card.Click());
        button.OnClick.Plays(Sounds.Unlock);
        return card;
    }
}
