/*
 * Composes what the player meets around a jump: the best distance, the headgear picker and the bar
 * towards the next hat in Build, and the score panel in EndScreen. Both methods lay out labels,
 * buttons and canvases first and then pass them to a component under the scene's root, which works
 * them from the main and best-distance controllers. Each also returns a distance label it does not
 * fill, for the caller to write to. Buttons are wired last, because their handlers need the
 * finished component or the scene's logic.
 */
namespace ZizGames.Vehicle.RampHopper;

/// <summary>The menu's best distance and headgear picker, the unlock progress while driving, and the score screen after a jump.</summary>
public static class RampHopperMenu
{
    /// <summary>The headgear picker and the unlock progress bar; the menu's best-distance label.</summary>
    public static (RampHopperLevelUnlockContentBridge Bridge, RichLabel Best) Build(StandardScene scene, RampHopperMainController main, RampHopperMaxDistanceController best)
    {
        var menu = scene.MenuExtras;
        var bestHolder = menu.Child("Best");
        bestHolder.GetOrAdd<UIRect>().Place(Alignment.Right, new(-160, 140), new(280, 220));
        bestHolder.Icon("Trophy", Icons.Trophy, Color.White, Alignment.Top, new(0, -10), 110);
        bestHolder.Text("Word", "RampHopper_best", 48, Alignment.Center, new(0, -30), Colors.Yellow, 280);
        // Left without a text here and returned to the caller as Best.
        var bestLabel = bestHolder.RichText("Distance", 72, Alignment.Bottom, new(0, 10), Color.White, 280);

        // Put in the menu itself and not among the extras. The bridge receives this whole object
        // as PickerObject, arrows and count included.
        var picker = scene.Menu.Child("Headgear");
        // Far enough in from the edge that the arrow to the left shows whole.
        picker.GetOrAdd<UIRect>().Place(Alignment.Left, new(240, 140), new(300, 330));
        picker.Add(new Canvas { SortOrder = 11 });
        var card = picker.Panel("Card", Ui.Ink with { A = 0.45f }, Alignment.Center, new(0, 20), new(230, 230), 50);
        // Icon and the person outline below share the centre of the card, so just one of them
        // should show at a time. The bridge is given both.
        var icon = card.SceneObject.Icon("Icon", Icons.Star, Color.White, Alignment.Center, Vector2.Zero, 150);
        var empty = card.SceneObject.Icon("None", Icons.Person, Color.White with { A = 0.8f }, Alignment.Center, Vector2.Zero, 140).SceneObject;
        var next = picker.IconButton("HeadgearNext", Icons.Next, Colors.Purple, Alignment.Right, new(30, 20), 100);
        var previous = picker.IconButton("HeadgearPrevious", Icons.Back, Colors.Purple, Alignment.Left, new(-30, 20), 100);
        // The sound is tied to the press and the change of hat to the click, so the tap is heard
        // before the finger lifts.
        next.OnPress.Plays(Sounds.Tap);
        previous.OnPress.Plays(Sounds.Tap);
        var count = picker.RichText("Count", 50, Alignment.Bottom, new(0, 0), Color.White, 260);

        var progress = scene.Hud.Child("Unlock Progress");
        progress.GetOrAdd<UIRect>().Place(Alignment.Top, new(0, -540), new(520, 70));
        // Starts disabled and is handed to the bridge as ProgressCanvas, so the bar does not
        // appear merely because it was built.
        var progressCanvas = progress.Add(new Canvas { SortOrder = 11, Enabled = false });
        var slider = progress.Gauge("Bar", Colors.Purple, Alignment.Center, Vector2.Zero, new(380, 36));
        var current = progress.RichText("Current", 48, Alignment.Left, new(20, 0), Color.White, 90);
        var coming = progress.RichText("Next", 48, Alignment.Right, new(-20, 0), Colors.Yellow, 90);
        progress.Icon("Hat", Icons.Crown, Colors.Yellow, Alignment.Right, new(50, 0), 60);

        // The numbers are of headgear, not of levels: the bar fills with the distance to the next hat.
        progress.Text("Caption", "RampHopper_next_hat", 40, Alignment.Top, new(0, 44), Colors.Yellow, 520);

        var content = new List<RampHopperLevelUnlockContentBridge.UnlockContentDefinition>();
        // Counts from zero in the order of the Headgear list: the first hat requires level 0, the
        // second level 1. Putting a hat in the middle of that list shifts the level of each one
        // after it.
        var level = 0;
        foreach (var (id, mesh, picture, distance, boneScale) in RampHopperTemplates.Headgear)
        {
            var template = Template.Of(id, hat => hat.Shows(mesh));
            // The id is also the name and the template's name, and SelectID picks a hat by it, so
            // it must be unique in the list.
            var data = new RampHopperLevelUnlockContentDataSO { ID = id, LevelRequirement = level++, Icon = picture, Template = template, MainBoneScale = boneScale, Name = id };
            // The distance is stored beside the data and not in it: LevelRequirement is the hat's
            // place in the order, while this is the distance that goes with it.
            content.Add(new(data, distance));
        }

        // Lives on its own object under the root, apart from the picker and the progress bar it is
        // given.
        var bridge = scene.Root.Child("Headgear").Add(new RampHopperLevelUnlockContentBridge
        {
            MaxDistanceController = best,
            MainController = main,
            NextButton = next,
            IconImage = icon,
            CurrentlyUnlockedCountText = count,
            EmptyObject = empty,
            PickerObject = picker,
            UnlockableContent = content,
            ProgressCanvas = progressCanvas,
            CurrentLevelText = current,
            NextLevelText = coming,
            ProgressSlider = slider,
        });
        // A piece just won goes on the rider's head at once, so that the picker shows it rather than the empty outline.
        bridge.OnNewUnlock.AddListener(() => bridge.SelectID(bridge.LastUnlockedId));
        // The bridge is passed along as an argument, so the static lambdas capture nothing. This
        // can only come after the bridge is created.
        next.OnClick.Wire(bridge, static bridge => bridge.SelectNext());
        previous.OnClick.Wire(bridge, static bridge => bridge.SelectPrevious());
        return (bridge, bestLabel);
    }

    /// <summary>The score, the multiplier, the distance, the headers, the unlock and the collect button on the won panel.</summary>
    public static (RampHopperGameEndView View, RichLabel Distance) EndScreen(StandardScene scene, RampHopperMainController main, RampHopperMaxDistanceController best)
    {
        var won = scene.WonPanel;
        // Looked up before the collect button is added under the same name, while the name still
        // means the panel's own button. That button must exist: if Find gives null, this line
        // throws.
        var standard = won.Transform.Find(ButtonNames.Next)!.SceneObject;
        standard.SetActive(false);

        // Both headers take the same place and start disabled. The view gets the pair, and they
        // would overprint if both were enabled.
        var bestHeader = Header(won, "Best Header", "RampHopper_new_best", Colors.Yellow);
        var notBestHeader = Header(won, "Not Best Header", "RampHopper_jump_done", Color.White);
        var score = won.Panel("Score", Ui.Ink with { A = 0.5f }, Alignment.Center, new(0, -30), new(640, 200), 60);
        score.SceneObject.Icon("Coin", Icons.Coin, Color.White, Alignment.Left, new(80, 0), 110);
        var amount = score.SceneObject.RichText("Amount", 120, Alignment.Center, new(40, 0), Colors.Yellow, 360);
        var multiplier = score.SceneObject.RichText("Multiplier", 110, Alignment.Right, new(40, 60), Colors.Pink, 220);
        multiplier.Transform.LocalRotation = Quaternion.Euler(0, 0, -12);
        // Two Yoyo loops of 0.25 s grow the multiplier to 1.5 and bring it back, half a second in
        // all; an odd number of loops would leave it large. It waits to be played, and AutoKill is
        // off so that it can be played again after a later jump.
        var pop = multiplier.SceneObject.Add(new TweenAnimation { Kind = TweenKind.Scale, EndValue = new(1.5f, 1.5f, 1.5f), Duration = 0.25f, Loops = 2, LoopMode = LoopMode.Yoyo, AutoPlay = false, AutoKill = false });
        var distance = won.RichText("Distance", 80, Alignment.Center, new(0, -200), Color.White, 700);

        var unlock = won.Child("Unlock");
        unlock.GetOrAdd<UIRect>().Place(Alignment.Center, new(0, -360), new(560, 130));
        // Transparent from the start, so the unlock banner stays unseen until the alpha is raised
        // through UnlockGroup.
        var group = unlock.Add(new CanvasGroup { Alpha = 0 });
        unlock.Panel("Back", Colors.Purple, Alignment.Center, Vector2.Zero, new(560, 130), 50);
        var unlockIcon = unlock.Icon("Icon", Icons.Crown, Color.White, Alignment.Left, new(80, 0), 100);
        unlock.Text("Word", "RampHopper_new_hat", 60, Alignment.Center, new(60, 0), Color.White, 380);
        // The same there-and-back as the multiplier's, but smaller and quicker: up to 1.15 and
        // back in 0.4 s.
        var display = unlock.Add(new TweenAnimation { Kind = TweenKind.Scale, EndValue = new(1.15f, 1.15f, 1.15f), Duration = 0.2f, Loops = 2, LoopMode = LoopMode.Yoyo, AutoPlay = false, AutoKill = false });

        // Takes the name of the standard button hidden above, so a search of the panel by that
        // name has two buttons to tell apart, of which the first is inactive.
        var collect = won.Button(ButtonNames.Next, "RampHopper_collect", Colors.Green, Alignment.Bottom, new(0, 380), new(560, 180), Icons.Coin);
        collect.SceneObject.Add(new PopIn { Delay = 0.45f });
        collect.SceneObject.Add<Pulse>();
        collect.OnPress.Plays(Sounds.Coin);
        var view = scene.Root.Child("Jump End").Add(new RampHopperGameEndView
        {
            MainController = main,
            MaxDistanceController = best,
            AmountText = amount,
            MultiplierText = multiplier,
            AmountButton = collect,
            TopBestRootCanvas = bestHeader,
            TopNotBestRootCanvas = notBestHeader,
            MultiplierAnimation = pop,
            UnlockGroup = group,
            DisplayAnimation = display,
            UnlockIcon = unlockIcon,
        });
        // Paid first, then back to the menu to spend it.
        collect.OnClick.Wire(scene.Logic, static logic => logic.ChangeState<GameStatePostOver>());
        // The distance goes back beside the view because the view is not given it; the caller has
        // to write it.
        return (view, distance);
    }

    /// <summary>
    /// The text sits in a canvas of its own, so a header can be shown or hidden by Enabled while
    /// its object stays active.
    /// </summary>
    private static Canvas Header(SceneObject won, string name, string key, Color color)
    {
        var header = won.Child(name);
        header.GetOrAdd<UIRect>().Place(Alignment.Center, new(0, 560), new(900, 160));
        var canvas = header.Add(new Canvas { SortOrder = 11, Enabled = false });
        header.Text("Text", key, 100, Alignment.Center, Vector2.Zero, color, 900).SceneObject.Add(new Pulse { Amount = 0.06f, Period = 0.9f });
        return canvas;
    }
}
