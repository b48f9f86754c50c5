/*
 * Builds the pitch screen in two steps, because the manager needs the UI manager and the buttons
 * need the manager. Build lays out the widgets, hands them to a PitchPanelUIManager and returns
 * the parts that are still to be connected. Once the game manager exists, Wire connects the
 * buttons to it and adds the test readout and the patience display. From then on a tap goes
 * through a guard to the manager, which changes the screen through the UI manager.
 */
namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// The panel's screen: money against the goal at the top with its bar and the rising gains and losses, the instruction for the task
/// under way and what the test has shown; at the bottom the product card with its test button, or bid and pass, and the button that
/// ends a test.
/// </summary>
public static class PitchPanelHud
{
    /// <summary>The card's and the end-test button's places, hidden below the screen and shown.</summary>
    private static readonly Vector2 CardHidden = new(0, -1350);
    /// <summary>
    /// On a 1920-high area measured from its middle, the bottom edge is at -960. The card is 560
    /// high, so here it spans -340 to -900, while at -1350 its top is at -1070, fully out of view.
    /// A taller card needs a lower hidden place.
    /// </summary>
    private static readonly Vector2 CardShown = new(0, -620);
    private static readonly Vector2 EndHidden = new(0, -1250);
    /// <summary>
    /// At 130 high the button spans -795 to -925, which overlaps the shown card's lower part, so
    /// the two places are meant for different moments of a pitch.
    /// </summary>
    private static readonly Vector2 EndShown = new(0, -860);

    /// <summary>One a product type, then the general text.</summary>
    public static readonly string[] InstructionKeys = ["PitchPanel_hammer", "PitchPanel_flame_hint", "PitchPanel_clean_hint", "PitchPanel_general"];

    /// <summary>
    /// What Build leaves for Wire: the four buttons that still have no click handler, and the root
    /// to which the readout and patience display are added.
    /// </summary>
    public sealed record Parts(PitchPanelUIManager Ui, Button Test, Button EndTest, Button Bid, Button Pass, SceneObject Hud);

    public static Parts Build(StandardScene scene, PitchPanelCameraController camera)
    {
        var hud = scene.Hud.Child("Pitch HUD");
        hud.GetOrAdd<UIRect>().Stretch();

        var bank = hud.Panel("Money Panel", Ui.Ink with { A = 0.8f }, Alignment.Top, new(0, -300), new(940, 170), 36);
        var money = bank.SceneObject.RichText("Money", 60, Alignment.TopLeft, new(190, -50), Colors.Yellow, 360);
        var goal = bank.SceneObject.RichText("Goal", 60, Alignment.TopRight, new(-190, -50), Color.White, 360);
        bank.SceneObject.Text("Money Caption", "PitchPanel_money", 32, Alignment.TopLeft, new(190, -100), Color.White, 360);
        bank.SceneObject.Text("Goal Caption", "PitchPanel_goal", 32, Alignment.TopRight, new(-190, -100), Color.White, 360);
        var bar = bank.SceneObject.Gauge("Money Bar", Colors.Yellow, Alignment.Bottom, new(0, 26), new(860, 30));

        // Three labels share one starting place because money changes can overlap: a successful
        // bid's earnings arrive about 0.8 seconds after the price is paid, while an indicator is
        // given 1.2 seconds.
        var indicators = new List<SceneObject>();
        for (var slot = 0; slot < 3; slot++)
        {
            var indicator = hud.Child("Money Change");
            indicator.Add(new UIRect()).Place(Alignment.Top, new(0, -440), new(400, 80));
            var label = indicator.RichText("Amount", 64, Alignment.Center, Vector2.Zero, Color.White, 400);
            label.SceneObject.Add(new UIOutline { Width = 5, EffectColor = Ui.Ink });
            indicators.Add(indicator);
        }

        var trigger = hud.Child("Instruction");
        trigger.Add(new UIRect()).Place(Alignment.Top, new(0, -480), new(940, 110));
        var pill = trigger.Panel("Pill", Colors.Blue.Darker(0.2f), Alignment.Center, Vector2.Zero, new(940, 110), 40);
        var instruction = pill.SceneObject.RichText("Instruction Text", 46, Alignment.Center, Vector2.Zero, Color.White, 900);
        trigger.Add<Pulse>();

        // The card and the end-test button slide by their local places, measured from the middle of the screen.
        var slides = hud.Child("Slides");
        // The fixed 1080 by 1920 size makes the hidden and shown places mean the same distances
        // whatever size the surrounding HUD stretches to.
        slides.Add(new UIRect()).Place(Alignment.Center, Vector2.Zero, new(1080, 1920));
        var card = slides.Panel("Product Card", Color.White, Alignment.Center, CardHidden, new(960, 560), 44);
        card.SceneObject.Add(new UIShadow { Offset = new(0, -12), EffectColor = Ui.Ink with { A = 0.35f } });
        var name = card.SceneObject.RichText("Product Name", 66, Alignment.Top, new(0, -70), Ui.Ink, 700);
        var count = card.SceneObject.RichText("Product Count", 40, Alignment.TopRight, new(-90, -60), Ui.Ink with { A = 0.6f }, 160);
        card.SceneObject.Text("Price Caption", "PitchPanel_price", 36, Alignment.Top, new(-220, -150), Ui.Ink, 400);
        card.SceneObject.Text("Earnings Caption", "PitchPanel_earnings", 36, Alignment.Top, new(220, -150), Ui.Ink, 400);
        var price = card.SceneObject.RichText("Price", 64, Alignment.Top, new(-220, -215), Colors.Red.Darker(0.1f), 400);
        var earnings = card.SceneObject.RichText("Earnings", 64, Alignment.Top, new(220, -215), Colors.Green.Darker(0.25f), 400);
        var test = card.SceneObject.Button(PitchPanelGame.TestButton, "PitchPanel_test", Colors.Blue, Alignment.Bottom, new(0, 100), new(600, 150));
        // Bid and pass sit under one parent so that they switch as a pair. They take the same
        // strip as the test button: that one covers -300 to 300 across, these cover -420 to -20
        // and 20 to 420, so the group and the test button must not be shown together.
        var bids = card.SceneObject.Child("Bid Buttons");
        bids.Add(new UIRect()).Stretch();
        var bid = bids.Button(PitchPanelGame.BidButton, "PitchPanel_bid", Colors.Green, Alignment.Bottom, new(-220, 100), new(400, 150));
        var pass = bids.Button(PitchPanelGame.PassButton, "PitchPanel_pass", Colors.Red, Alignment.Bottom, new(220, 100), new(400, 150));
        bids.Inactive();

        var end = slides.Button(PitchPanelGame.EndTestButton, "PitchPanel_done", Colors.Orange, Alignment.Center, EndHidden, new(560, 130));

        hud.Add(new PitchPanelOffScreen { Pieces = [card.UIRect, end.Get<UIRect>()!] });
        card.SceneObject.Inactive();
        end.SceneObject.Inactive();
        // The order inside the arrays matters: positions go hidden then shown, and the button
        // array holds the bid group at 0 and the test button at 1. The instruction keys are spread
        // into a new collection, so changing the UI manager's set leaves the shared static array
        // alone. Their order follows the product type values, with the general text last.
        var ui = hud.Add(new PitchPanelUIManager
        {
            _cameraController = camera,
            _transitionTime = 0.3f,
            _endTestButton = end.Transform,
            _endTestPositions = [EndHidden, EndShown],
            _instructionTrigger = trigger,
            _instructions = [.. InstructionKeys],
            _instructionText = instruction,
            _productInfoTransform = card.Transform,
            _bidButtonsAndTestButton = [bids, test.SceneObject],
            _productInfoPositions = [CardHidden, CardShown],
            _productNameField = name,
            _productPriceField = price,
            _productEarningsField = earnings,
            _productCountField = count,
            _moneyBar = bar,
            _currentMoney = money,
            _goalMoney = goal,
            _moneyIndicators = indicators,
            _moneyIndicatorMoveAmount = 90,
            _moneyIndicatorTime = 1.2f,
            _negativeIndicatorColor = Colors.Red,
            _positiveIndicatorColor = Colors.Green,
        });
        hud.Add(new PitchPanelWords { Ui = ui });
        return new(ui, test, end, bid, pass, hud);
    }

    /// <summary>Every button calls the manager; the readout and the inventor's patience sit under the instruction.</summary>
    public static void Wire(Parts parts, PitchPanelGameManager manager, PitchPanelTestingPhaseController tester)
    {
        // A button counts only for the task it belongs to, so that a second tap while the card slides away (or one that lands as the
        // inventor's wait runs out) neither pays twice nor starts a task over another.
        parts.Test.OnClick.Wire(manager, static m =>
        {
            // StartTestingPhase hides the test button and sets the testing flag, so a repeated tap
            // fails this check.
            if (m._uiManager.IsTestButtonShown && !m._isInTestingPhase)
                m.StartTestingPhase();
        }).Plays(Sounds.Tap);
        parts.EndTest.OnClick.Wire(manager, static m =>
        {
            // Passing true brings up the bid buttons for the decision; the manager passes false
            // itself when a level is torn down in the middle of a test.
            if (m._isInTestingPhase)
                m.EndTestingPhase(true);
        }).Plays(Sounds.Tap);
        parts.Bid.OnClick.Wire(manager, static m =>
        {
            // AnswerBid takes the bid buttons down before it pays, so the price leaves the money
            // once per pitch. With an average price of 100 and a price change of 0.2, one bid
            // costs 120.
            if (m._uiManager.IsBidShown)
                m.AnswerBid(true);
        }).Plays(Sounds.Coin);
        parts.Pass.OnClick.Wire(manager, static m =>
        {
            // A pass skips the payment and the draw for success, but still raises the decision
            // event and starts the inventor's departure.
            if (m._uiManager.IsBidShown)
                m.AnswerBid(false);
        }).Plays(Sounds.Whoosh);

        var back = parts.Hud.Panel("Test Result", Ui.Ink with { A = 0.8f }, Alignment.Top, new(0, -610), new(940, 110), 40);
        var result = back.SceneObject.RichText("Result Text", 46, Alignment.Center, Vector2.Zero, Color.White, 900);
        // The indices follow PitchPanelProductType: 0 hammer, 1 flame, 2 cleaning. Reordering the
        // tester's tools without changing the lookups below would make them find no matching
        // controller.
        var tools = tester._testingObjects;
        parts.Hud.Add(new PitchPanelReadout
        {
            Manager = manager,
            Hammer = tools[0].Get<PitchPanelHammerController>()!,
            Flame = tools[1].Get<PitchPanelFlameThrowerController>()!,
            Cleaner = tools[2].Get<PitchPanelCleaningController>()!,
            Result = result,
            Back = back,
        });

        var waits = parts.Hud.RichText("Patience", 40, Alignment.Top, new(0, -700), Color.White, 900);
        waits.SceneObject.Add(new UIOutline { Width = 5, EffectColor = Ui.Ink });
        // The display follows the pitch through two events: the opened curtains begin a new pitch
        // for it, and the manager's decision event ends the wait. That event is raised for a bid
        // and a pass alike, so the flag is ignored.
        var patience = parts.Hud.Add(new PitchPanelPatience { Manager = manager, Left = waits });
        manager._onDecisionMade.Wire(patience, static (p, _) => p.Decided());
        manager._stage._onCurtainsOpened.Wire(patience, static p => p.NewPitch());
    }
}
