/*
 * Builds the picker's scene in one pass and hands back the Picker component that runs it. Compose
 * sets up the camera, sky, scrolling shelves, header, notice and quit question, and Fill lays out
 * one card per game and wires its tap to Picker.Choose. Covers start decoding while the cards are
 * made; the resulting tiles go into Picker.Covers, from which the picker's Update shows them
 * later. PickerMemory carries the scroll offset and a pending message from one composition to the
 * next. AddNotice and AddPlainTile also serve Notice and CoverTile.
 */
namespace ZizArcade.Picker;

/// <summary>
/// The first thing a player sees: the arcade's name over shelves of covers, one shelf to a family, each cover with its title and
/// the level reached. The shelves scroll by wheel or drag; a tap on a cover enters its game.
/// </summary>
public static class PickerScene
{
    /// <summary>
    /// Columns is a float so that dividing by it keeps the fraction: Fill needs 4 / 3 to be 1.33 to
    /// round up to two rows. It is cast to int where whole columns are counted. CoverRatio is
    /// height over width.
    /// </summary>
    private const float HeaderHeight = 250, Margin = 36, Gap = 36, Columns = 3, CoverRatio = 4f / 3, TitleHeight = 84;
    private const float ShelfTitleHeight = 130, ShelfGap = 30;

    private static readonly Palette Look = Palettes.Violet;
    /// <summary>
    /// What the margins and gaps leave, shared between the columns. For a screen 1080 wide: (1080 -
    /// 72 - 72) / 3 = 312, and a card is then 312 * 4 / 3 + 84 = 500 high.
    /// </summary>
    private static float CardWidth => (Screen.Width - 2 * Margin - (Columns - 1) * Gap) / Columns;
    private static float CardHeight => CardWidth * CoverRatio + TitleHeight;

    public static Picker Compose(IReadOnlyList<Game> games, PreferenceStorage storage, PickerMemory memory)
    {
        new SceneObject("Camera").Tagged(Camera.MainTag).Add(new Camera());
        Atmosphere.Sky = Atmosphere.GradientSky(Look.Sky, Look.Horizon.Darker(0.05f));

        var overlay = new SceneObject("Overlay");
        overlay.Add(new Canvas());
        UIRect.Of(overlay).Stretch();

        // Made before the shelves, because Fill adds cover tiles to it and wires each card to it.
        var picker = overlay.Add<Picker>();
        var view = overlay.Child("Shelves");
        view.Add(new Image { Color = Color.Clear });
        // The offset is to the window's centre, so half its height puts its lower edge on the
        // screen's bottom and its upper edge under the header.
        UIRect.Of(view).Place(Alignment.Bottom, new(0, (Screen.Height - HeaderHeight) / 2), new(Screen.Width, Screen.Height - HeaderHeight));
        view.Add<UIMask>().ShowsGraphic = false;
        var content = view.Child("Content");
        var contentRect = UIRect.Of(content);
        // The height is known once the cards are laid out, and then sizes the content below.
        // Anchors along the top edge with a top pivot make the content as wide as its window and
        // let it grow downwards.
        var height = Fill(content, games, storage, picker);
        (contentRect.AnchorMin, contentRect.AnchorMax, contentRect.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1));
        (contentRect.SizeDelta, contentRect.AnchoredPosition) = (new(0, height), Vector2.Zero);
        // The picker also needs this view, to tell which covers are on screen.
        var shelves = picker.Shelves = view.Add(new ScrollView { Content = contentRect });
        AddHeader(overlay, games.Count);
        picker.Notice = AddNotice(overlay, memory.Notice);
        picker.QuitQuestion = AddQuitQuestion(overlay, picker);
        shelves.Offset = memory.Offset;
        if (memory.Notice != null)
            picker.ShowNotice();
        // Taken once: composing again with the same memory shows no old message.
        memory.Notice = null;
        return picker;
    }

    private static void AddHeader(SceneObject overlay, int count)
    {
        var header = overlay.Panel("Header", Look.Sky.Darker(0.12f), Alignment.Top, new(0, -HeaderHeight / 2), new(Screen.Width, HeaderHeight), radius: 0);
        header.BottomTint = new Color(0.88f, 0.88f, 0.95f);
        header.SceneObject.Add(new UIShadow { Offset = new(0, -10), EffectColor = Ui.Ink with { A = 0.25f } });
        header.SceneObject.Text("Title", "", 124, Alignment.Center, new(0, 22), Colors.Yellow, width: 900).Text = "ZIZ ARCADE";
        header.SceneObject.Text("Count", "", 46, Alignment.Center, new(0, -72), width: 900).Text = count == 1 ? "1 game" : $"{count} games";
    }

    /// <summary>Lays out the shelves from the top down and returns their height.</summary>
    private static float Fill(SceneObject content, IReadOnlyList<Game> games, PreferenceStorage storage, Picker picker)
    {
        // The distance down from the content's top, kept positive and negated when placing. With
        // four games in one family and cards 312 by 500: 30, then 160 after the title, then 2 *
        // 536 + 30 more makes 1262, and the margin brings the result to 1298.
        var y = ShelfGap;
        // Shelves follow the numeric order of the enum's values, and games keep their list order
        // within a shelf. A family without games takes no room.
        foreach (var family in Enum.GetValues<Family>())
        {
            var shelf = games.Where(game => game.Family == family).ToList();
            if (shelf.Count == 0)
                continue;

            var palette = Covers.PaletteOf(family);
            // Placed by its centre: 400 is half the width of 800, so the left-aligned text begins
            // at the margin.
            var title = content.Text($"{family}Shelf", "", 72, Alignment.TopLeft, new(Margin + 400, -y - ShelfTitleHeight / 2), palette.Accent.Lighter(0.2f), width: 800);
            (title.Text, title.Alignment) = (family.ToString(), Alignment.Left);
            y += ShelfTitleHeight;
            for (var i = 0; i < shelf.Count; i++)
            {
                // Cards fill a row from left to right before the next begins: the fifth, i = 4,
                // lands in column 1 of row 1.
                var (column, row) = (i % (int)Columns, i / (int)Columns);
                var center = new Vector2(Margin + CardWidth / 2 + column * (CardWidth + Gap), -y - row * (CardHeight + Gap) - CardHeight / 2);
                // Stored levels count from 0 and shown ones from 1.
                var level = LevelManager.LevelToStartFrom(storage.ForGame(shelf[i].Stem)) + 1;
                // The index is the game's place in the full list, not on its shelf, since Chosen
                // is read against that list. The lambda is static and gets the picker and index as
                // arguments.
                Card(content, shelf[i], level, center, palette, picker).OnClick.Wire(picker, IndexOf(games, shelf[i]), static (picker, index) => picker.Choose(index));
            }

            y += Maths.CeilToInt(shelf.Count / Columns) * (CardHeight + Gap) + ShelfGap;
        }

        return y + Margin;
    }

    private static Button Card(SceneObject content, Game game, int level, Vector2 center, Palette palette, Picker picker)
    {
        var card = content.Panel(game.Stem, Color.White, Alignment.TopLeft, center, new(CardWidth, CardHeight), radius: 34);
        card.IsHitTarget = true;
        card.SceneObject.Add(new UIShadow { Offset = new(0, -12), EffectColor = Ui.Ink with { A = 0.3f } });
        var button = card.SceneObject.Add(new Button { Graphic = card, PressedTint = new(0.9f, 0.9f, 0.9f, 1) });
        card.SceneObject.Add<PressDip>();

        var inset = 12f;
        // The cover keeps its ratio inside the inset. On a card of 312 by 500 it is 288 by 384 and
        // ends 396 from the top, which leaves 104 for the title.
        var frame = card.SceneObject.Panel("Cover", palette.Sky, Alignment.Top, new(0, -inset - (CardWidth - 2 * inset) * CoverRatio / 2),
            new(CardWidth - 2 * inset, (CardWidth - 2 * inset) * CoverRatio), radius: 26);
        frame.BottomTint = palette.Horizon;
        frame.SceneObject.Add<UIMask>();
        if (Covers.Has(game))
        {
            // Disabled until CoverTile.Show gives it a sprite, so the frame's own colours are seen
            // meanwhile. It must stay a direct child of the frame, because Show looks to its
            // parent when it has to put up a plain tile instead.
            var picture = frame.SceneObject.Child("Picture").Add(new Image { Enabled = false });
            picture.UIRect.Stretch();
            // Decoding is queued here, so the order of Picker.Covers is the order of the requests.
            picker.Covers.Add(new CoverTile(game, picture, Covers.Decoding(game)));
        }
        else
        {
            AddPlainTile(frame.SceneObject, game);
        }

        var badge = frame.SceneObject.Panel("Level", Ui.Ink with { A = 0.6f }, Alignment.TopLeft, new(100, -40), new(176, 60), Image.Round);
        badge.SceneObject.Text("Label", "", 36, Alignment.Center, new(0, 2), width: 170).Text = $"Level {level}";

        var title = card.SceneObject.Child("Title").Add(new Label { Text = game.Title, FontSize = 44, MinFontSize = 24, AutoSize = true, Color = Ui.Ink });
        title.UIRect.Place(Alignment.Bottom, new(0, TitleHeight / 2 + 4), new(CardWidth - 30, TitleHeight - 16));
        return button;
    }

    /// <summary>What stands for a game without a cover: what the hand does, over the title's initials.</summary>
    public static void AddPlainTile(SceneObject frame, Game game)
    {
        // Reached from Card when the game carries no cover, and from CoverTile.Show when decoding
        // gave no picture.
        frame.Icon("Mark", Covers.IconOf(game.Gesture), Color.White.WithAlpha(0.85f), Alignment.Center, new(0, 10), CardWidth * 0.5f);
        frame.Text("Initials", "", 64, Alignment.Bottom, new(0, 60), width: CardWidth - 60).Text = Initials(game.Title);
    }

    /// <summary>What Escape asks on the picker, over everything: quit the arcade, or stay.</summary>
    private static SceneObject AddQuitQuestion(SceneObject overlay, Picker picker)
    {
        var question = overlay.Child("Quit Question");
        UIRect.Of(question).Stretch();
        question.Add(new Canvas { SortOrder = 50 });
        question.Cover("Veil", Ui.Veil);
        var card = question.Panel("Card", Colors.Cream, Alignment.Center, Vector2.Zero, new(820, 440), 64).SceneObject;
        card.Add(new UIShadow { Offset = new(0, -18), EffectColor = Ui.Ink with { A = 0.35f } });
        card.Text("Question", "", 96, Alignment.Top, new(0, -120), Ui.Ink.Lighter(0.1f), width: 720).Text = "Quit Ziz Arcade?";
        Answer(card, "QuitButton", "Quit", Colors.Red, -185).OnClick.Wire(picker, static picker => picker.Quit());
        Answer(card, "StayButton", "Stay", Colors.Green, 185).OnClick.Wire(picker, static picker => picker.Stay());
        // Built once and kept inactive; Picker switches it on and off with Escape, and Stay
        // switches it off.
        question.SetActive(false);
        return question;
    }

    private static Button Answer(SceneObject card, string name, string text, Color color, float x)
    {
        var button = card.Button(name, "", color, Alignment.Bottom, new(x, 115), new(330, 150));
        // Depends on the button helper naming its text child "Label"; another name would end in a
        // null dereference here.
        button.SceneObject.Transform.Find("Label")!.SceneObject.Get<Label>()!.Text = text;
        return button;
    }

    /// <summary>A red card with a message, hidden until its alpha is raised; at the bottom unless placed elsewhere.</summary>
    public static CanvasGroup AddNotice(SceneObject overlay, string? text, Alignment alignment = Alignment.Bottom, float fromEdge = 170)
    {
        // fromEdge is a positive distance inwards to the card's centre, so it turns negative at
        // the top: 330 becomes -330. Alignments other than Top take it as measured upwards.
        var notice = overlay.Panel("Notice", Colors.Red, alignment, new(0, alignment == Alignment.Top ? -fromEdge : fromEdge), new(960, 220), radius: 40);
        notice.SceneObject.Add(new UIShadow { Offset = new(0, -12), EffectColor = Colors.Red.Darker(0.4f) });
        var label = notice.SceneObject.Text("Text", "", 48, Alignment.Center, Vector2.Zero, width: 880);
        (label.Text, label.Wraps, label.UIRect.SizeDelta, label.AutoSize, label.MinFontSize) = (text ?? "", true, new(880, 190), true, 28);
        // The owner's Update raises the alpha. Even then the group does not block the pointer, so
        // taps reach what lies beneath.
        var group = notice.SceneObject.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false, Interactable = false });
        return group;
    }

    /// <summary>
    /// Gives the first match, or -1, which Picker.Choose would leave as no choice. Fill passes
    /// games taken from this same list, so they are found.
    /// </summary>
    private static int IndexOf(IReadOnlyList<Game> games, Game game)
    {
        for (var i = 0; i < games.Count; i++)
        {
            if (games[i] == game)
                return i;
        }

        return -1;
    }

    /// <summary>"KF" for "Keg Float" and for "KegFloat".</summary>
    public static string Initials(string title)
    {
        var initials = "";
        for (var i = 0; i < title.Length && initials.Length < 3; i++)
        {
            // A word starts at the beginning, after a space, or at a capital after a small letter;
            // testing i == 0 first keeps i - 1 in range. "KEG" gives "K", and "3 in a Row" stops
            // at three with "3IA".
            var startsWord = i == 0 || title[i - 1] == ' ' || (char.IsUpper(title[i]) && char.IsLower(title[i - 1]));
            // A word that opens with punctuation adds nothing: "(Big) Top" gives "T".
            if (startsWord && char.IsLetterOrDigit(title[i]))
                initials += char.ToUpperInvariant(title[i]);
        }

        return initials;
    }
}
