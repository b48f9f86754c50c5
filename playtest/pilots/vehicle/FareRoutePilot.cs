using ZizGames.Vehicle.FareRoute;
using ZizGames.Vehicle.FareRoute.Calls;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Vehicle;

/// <summary>
/// Takes the fare with the most time to spare, then swipes the way the arrow points as soon as one shows. To lose, it takes the
/// tightest fare and lets the taxi wait at the first turn until the time runs out.
/// </summary>
public sealed class FareRoutePilot : Pilot
{
    private static readonly Vector2 SwipeFrom = new(Screen.Width / 2f, Screen.Height * 0.45f);

    public override void Win()
    {
        if (TakeFare(generous: true))
            return;

        if (Arrow(static view => view.PromptLeft))
            Hand.Swipe(SwipeFrom, new(-1, 0));
        else if (Arrow(static view => view.PromptRight))
            Hand.Swipe(SwipeFrom, new(1, 0));
    }

    public override void Lose() => TakeFare(generous: false);

    /// <summary>Presses the offer whose client allows the most time, or the least, while the phone rings.</summary>
    private bool TakeFare(bool generous)
    {
        var panel = Scene.Find<FareRoutePassengerChoiceController>();
        if (panel == null || !panel.CallCanvas.Enabled)
            return false;

        var best = (Name: "", Factor: 0f);
        foreach (var (button, offer) in panel.GeneratedPassengerData)
        {
            var factor = offer.Client.TimeProjectionIncrease;
            if (button.SceneObject.IsActiveInHierarchy && (best.Name.Length == 0 || (generous ? factor > best.Factor : factor < best.Factor)))
                best = (button.SceneObject.Name, factor);
        }

        return best.Name.Length > 0 && Hand.PressButton(best.Name);
    }

    private static bool Arrow(Func<FareRoutePromptUiView, Image> arrow)
    {
        var view = Scene.Find<FareRoutePromptUiView>();
        return view != null && view.Canvas.Enabled && arrow(view).Enabled;
    }
}
