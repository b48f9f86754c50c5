using ZizGames.Vehicle.FareRoute.Calls;
using ZizGames.Vehicle.FareRoute.Roads;

namespace ZizGames.Vehicle.FareRoute;

/// <summary>The call panel with its offers, and the arrows that ask for a swipe at a turn.</summary>
public static class FareRouteScreens
{
    public const string OfferButton = "OfferButton";
    public const int Offers = 3;
    private const int Stars = 5;

    /// <summary>A phone card with one button for each client who calls.</summary>
    public static FareRoutePassengerChoiceController CallPanel(SceneObject hud, FareRouteNavMap map)
    {
        var canvas = FareRouteDashboard.Nested(hud, "Call");
        // Hidden until the phone rings, when the offers have been filled in.
        canvas.Enabled = false;
        var screen = canvas.SceneObject;
        // A veil that takes no touches, so that the pause button stays in reach while the phone rings.
        screen.Panel("Veil", Ui.Veil with { A = 0.45f }, Alignment.Center, Vector2.Zero, Vector2.Zero, 0).UIRect.Stretch();
        // The offers stand on their own over the veil, so that a level with fewer clients shows no empty slots.
        var phone = screen.Child("Phone");
        phone.GetOrAdd<UIRect>().Place(Alignment.Center, new(0, 60), new(900, 1010));
        phone.Add(new PopIn());
        var title = phone.Text("Title", "FareRoute_call", 92, Alignment.Top, new(0, -70), Colors.Yellow, 900);
        title.SceneObject.Add(new Pulse { Amount = 0.05f, Period = 0.5f });
        phone.Icon("Ringing", Icons.Sound, Colors.Green, Alignment.Top, new(0, -200), 100).SceneObject.Add(new Pulse { Amount = 0.12f, Period = 0.35f });

        var buttons = new FareRouteCallChoiceButton[Offers];
        for (var i = 0; i < Offers; i++)
            buttons[i] = Offer(phone, i);

        return screen.Add(new FareRoutePassengerChoiceController { NavMap = map, CallCanvas = canvas, CallResponseButtons = buttons });
    }

    /// <summary>Shown on the side to swipe to, over the road.</summary>
    public static FareRoutePromptUiView Prompts(SceneObject hud)
    {
        var canvas = FareRouteDashboard.Nested(hud, "Prompts");
        var screen = canvas.SceneObject;
        var left = Arrow(screen, "Left", Icons.Back, -1);
        var right = Arrow(screen, "Right", Icons.Next, 1);
        return screen.Add(new FareRoutePromptUiView { Canvas = canvas, PromptLeft = left, PromptRight = right });
    }

    private static Image Arrow(SceneObject screen, string name, Sprite chevron, float side)
    {
        var arrow = screen.Icon($"Prompt{name}", chevron, Colors.Yellow, Alignment.Center, new(side * 330, 120), 300);
        arrow.SceneObject.Add(new UIOutline { Width = 14, EffectColor = Ui.Ink });
        arrow.SceneObject.Add(new Pulse { Amount = 0.14f, Period = 0.45f });
        return arrow;
    }

    private static FareRouteCallChoiceButton Offer(SceneObject phone, int index)
    {
        var button = phone.Button($"{OfferButton}{index}", "", Color.White, Alignment.Top, new(0, -330 - index * 235), new(780, 210));
        var face = button.SceneObject;
        var icon = face.Icon("Client", Icons.Person, Color.White, Alignment.Left, new(115, 4), 170);
        var stars = new Image[Stars];
        for (var star = 0; star < Stars; star++)
            stars[star] = face.Icon($"Star{star}", Icons.StarEmpty, Colors.Yellow, Alignment.Left, new(250 + star * 66, 40), 64);
        face.Icon("Clock", Icons.Clock, Colors.Red, Alignment.Left, new(280, -48), 62);
        var time = face.Number("Seconds", 64, Alignment.Left, new(400, -46), Ui.Ink, 140);
        time.SceneObject.Get<UIOutline>()!.EffectColor = Color.White;
        face.Text("Unit", "FareRoute_seconds", 40, Alignment.Left, new(510, -46), Ui.Ink, 80).SceneObject.Get<UIOutline>()!.EffectColor = Color.White;
        face.Icon("Go", Icons.Next, Colors.Green, Alignment.Right, new(-70, 0), 90);
        return face.Add(new FareRouteCallChoiceButton
        {
            _button = button,
            _icon = icon,
            _timeLimit = time,
            _ratingStars = stars,
            _ratingStarEmpty = Icons.StarEmpty,
            _ratingStarFull = Icons.Star,
        });
    }
}
