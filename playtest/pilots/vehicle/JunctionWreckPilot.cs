using ZizGames.Vehicle.JunctionWreck;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Vehicle;

/// <summary>
/// Plays with the toy as a person does: taps a car on the main street as it comes near the crossing or the people on the pavement,
/// one car at a time, now and then. Nothing wins or loses, so it plays for a while and goes home.
/// </summary>
public sealed class JunctionWreckPilot : Pilot
{
    /// <summary>How close to the crossing, along the street, a car has to be for a tap to be worth it.</summary>
    private const float Reach = 22;

    /// <summary>A person does not tap every car: about one decision in this many.</summary>
    private const int Patience = 4;

    public override void Win()
    {
        if (Dice.Range(0, Patience) != 0)
            return;

        var car = Nearest();
        if (car == null)
            return;

        var camera = CameraManager.Instance.Camera;
        var at = camera.WorldToScreenPoint(car.Transform.Position + new Vector3(0, 0.8f, 0));
        if (at.Z > 0 && at.X is > 40 and < Screen.Width - 40 && at.Y is > 200 and < Screen.Height - 300)
            Hand.Tap(new(at.X, at.Y));
    }

    /// <summary>The cruising car nearest the crossing that is coming towards it.</summary>
    private static JunctionWreckCarController? Nearest()
    {
        JunctionWreckCarController? best = null;
        var bestDistance = Reach;
        foreach (var car in Scene.FindAll<JunctionWreckCarController>())
        {
            var z = car.Transform.Position.Z;
            var isComing = z * car.InitialDirection.Z < 0;
            if (car.CurrentState != JunctionWreckCarController.CarStateType.MovingOnLine || !isComing || MathF.Abs(z) > bestDistance)
                continue;

            (best, bestDistance) = (car, MathF.Abs(z));
        }

        return best;
    }
}
