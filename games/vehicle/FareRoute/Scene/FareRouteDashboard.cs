/*
 * Builds the taxi's displays under the HUD and hands back the parts that other code changes during
 * play; nothing here updates them afterwards. Build makes two canvases through Nested, one for the
 * bottom strip and one for the clock, so either can be hidden without the other. Gauge, meter and
 * GPS are children of the strip, so they are placed relative to it and move or hide with it.
 */
namespace ZizGames.Vehicle.FareRoute;

/// <summary>The taxi's displays on the screen: the gas gauge, the fare meter and the GPS along the bottom, and the fare's clock at the top.</summary>
public sealed class FareRouteDashboard
{
    public required Canvas Phone { get; init; }

    public required CanvasGroup Gps { get; init; }

    public required Label Fare { get; init; }

    public required Image Gas { get; init; }

    public required Canvas Timer { get; init; }

    public required Label TimeLeft { get; init; }

    /// <summary>Below the standard HUD, which it shares the gameplay screens with.</summary>
    public static FareRouteDashboard Build(SceneObject hud)
    {
        var phone = Nested(hud, "Dashboard");
        var strip = phone.SceneObject.Panel("Strip", Ui.Ink with { A = 0.82f }, Alignment.Bottom, new(0, 120), new(1000, 170), 60);
        strip.SceneObject.Add(new UIShadow { Offset = new(0, -10), EffectColor = Ui.Ink with { A = 0.35f } });

        var tank = strip.SceneObject;
        tank.Icon("Pump", Icons.Drop, Colors.Orange, Alignment.Left, new(70, 0), 90);
        tank.Panel("Gauge", Color.White with { A = 0.18f }, Alignment.Left, new(290, 0), new(300, 56), 28);
        // Same place and size as the gauge panel, which is added first, so the pale track shows
        // wherever the bar has emptied. Change both together.
        var gas = tank.Panel("Gas", Colors.Green, Alignment.Left, new(290, 0), new(300, 56), 28);
        gas.FillMethod = FillMethod.FromLeft;
        tank.Text("Word", "FareRoute_gas", 34, Alignment.Left, new(290, 52), Colors.Cream, 300);

        var meter = tank.Panel("Meter", Colors.Cream, Alignment.Right, new(-190, 0), new(330, 120), 30);
        var fare = meter.SceneObject.Number("Fare", 64, Alignment.Center, new(0, 2), Ui.Ink, 300);
        // Relies on Number having attached an outline. Cream matches the meter's panel, so the
        // outline blends in and only the dark digits stand out.
        fare.SceneObject.Get<UIOutline>()!.EffectColor = Colors.Cream;

        var gps = tank.Child("Gps");
        gps.GetOrAdd<UIRect>().Place(Alignment.Center, new(40, 0), new(120, 120));
        gps.Icon("Compass", Icons.Target, Colors.Teal, Alignment.Center, new(0, 10), 76);
        gps.Text("Word", "FareRoute_gps", 30, Alignment.Bottom, new(0, -6), Colors.Cream, 120);
        // One group over icon and word lets both fade together, and it leaves pointer input to
        // whatever lies beneath.
        var group = gps.Add(new CanvasGroup { BlocksPointer = false });

        var timer = Nested(hud, "Timer");
        var pill = timer.SceneObject.Panel("Pill", Colors.Cream, Alignment.Top, new(0, -250), new(300, 110), Image.Round);
        pill.SceneObject.Add(new UIShadow { Offset = new(0, -8), EffectColor = Ui.Ink with { A = 0.35f } });
        pill.SceneObject.Icon("Clock", Icons.Clock, Colors.Red, Alignment.Left, new(62, 0), 76);
        var left = pill.SceneObject.Number("Seconds", 76, Alignment.Right, new(-70, 2), Ui.Ink, 160);
        left.SceneObject.Get<UIOutline>()!.EffectColor = Colors.Cream;

        return new() { Phone = phone, Gps = group, Fare = fare, Gas = gas, Timer = timer, TimeLeft = left };
    }

    /// <summary>A canvas of its own, so that rules can hide it whole.</summary>
    public static Canvas Nested(SceneObject parent, string name)
    {
        var child = parent.Child(name);
        // Filling the parent makes Top and Bottom alignments inside the canvas refer to the
        // parent's own edges.
        child.GetOrAdd<UIRect>().Stretch();
        return child.Add(new Canvas());
    }
}
