using ZizGames.Vehicle.HookHauler;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Vehicle;

/// <summary>
/// Drives the tow truck by its wheel: holds it, and circles the finger about the wheel's centre to steer towards the next parking
/// spot (lined up along it from its nearer end) or the depot. Parked, it works the levers: swing over the car, lower until the hook
/// takes it, lift, swing back over the bed and lower it on. Stuck against something, it backs off in reverse. To lose, it drives
/// into one fence piece after another.
/// </summary>
public sealed class HookHaulerPilot : Pilot
{
    /// <summary>How far out from a spot's middle the truck lines up with it.</summary>
    private const float Approach = 14;

    /// <summary>How far ahead along a spot's line it aims once lined up with it.</summary>
    private const float LookAhead = 4.5f;

    /// <summary>Share of full lock per 90 degrees of heading error.</summary>
    private const float SteerGain = 2.2f;

    private enum Grip
    {
        None,
        Wheel,
        Turn,
        Lift,
    }

    private Grip _grip;
    private Vector2 _pressedAt;
    private float _slowFor;
    private float _reverseFor;
    private int _ram;
    private HookHaulerParkedCarIndicator? _spot;
    private bool _isLined;
    private Vector3? _ramAt;
    private float _rammingFor;

    public override void Begin() =>
        (_grip, _slowFor, _reverseFor, _ram, _spot, _isLined, _ramAt, _rammingFor) = (Grip.None, 0, 0, 0, null, false, null, 0);

    public override void Win() => Decide(losing: false);

    public override void Lose() => Decide(losing: true);

    private void Decide(bool losing)
    {
        var main = Scene.Find<HookHaulerMainController>();
        var console = Scene.Find<HookHaulerConsoleController>();
        if (main == null || console == null || main.PlayerInstance == null || main.LevelInstance == null)
        {
            return;
        }

        var truck = main.PlayerInstance;
        if (console.RunningTween != null && console.RunningTween.IsPlaying)
        {
            LetGo();
            return;
        }

        if (main.IsInPickUpState)
            Crane(truck, console);
        else
            Drive(truck, main.LevelInstance, console, losing);
    }

    private void Drive(HookHaulerTruckController truck, HookHaulerLevel level, HookHaulerConsoleController console, bool losing)
    {
        if (NeedsReverse(truck, console, losing))
            return;

        var aim = losing ? RamTarget(truck, level) : truck.CarStoreArea.StoredCar != null ? level.StartPosition.Transform.Position : SpotAim(truck);
        if (aim is not { } point)
            return;

        var to = (point - truck.Transform.Position) with { Y = 0 };
        var error = Vector3.SignedAngle(truck.Transform.Forward with { Y = 0 }, to, Vector3.Up);
        Steer(console.SteeringWheel, -error * SteerGain / 90);
    }

    /// <summary>Held against something and barely moving: back off for a while in reverse, then go forward again.</summary>
    private bool NeedsReverse(HookHaulerTruckController truck, HookHaulerConsoleController console, bool losing)
    {
        var wantsForward = _reverseFor <= 0;
        if (!wantsForward)
            _reverseFor -= DecisionSeconds;
        if (console.ReverseToggle.Value != wantsForward)
        {
            TapToggle(console);
            return true;
        }

        // Backing off turns the truck as well, a different way each time, so that it comes at the thing from another angle.
        if (!wantsForward)
        {
            Steer(console.SteeringWheel, _ram % 2 == 0 ? 0.45f : -0.45f);
            return true;
        }

        _slowFor = _grip == Grip.Wheel && truck.Rigidbody.Velocity.Length() < 0.6f ? _slowFor + DecisionSeconds : 0;
        if (_slowFor < 0.75f)
            return false;

        (_slowFor, _reverseFor, _ramAt) = (0, 1.2f, null);
        _ram++;
        return true;
    }

    /// <summary>A point to drive at: the near end of the closest spot's line, then along the line into it.</summary>
    private Vector3? SpotAim(HookHaulerTruckController truck)
    {
        var at = truck.Transform.Position;
        HookHaulerParkedCarIndicator? best = null;
        foreach (var spot in Scene.FindAll<HookHaulerParkedCarIndicator>())
        {
            if (spot.SceneObject.IsActiveInHierarchy && (best == null || Vector3.Distance(spot.Transform.Position, at) < Vector3.Distance(best.Transform.Position, at)))
                best = spot;
        }

        if (best == null)
            return null;

        if (best != _spot)
            (_spot, _isLined) = (best, false);

        var centre = best.Transform.Position;
        var axis = best.Transform.Forward with { Y = 0 };
        var way = Vector3.Dot(centre - at, axis) >= 0 ? axis : -axis;
        var along = Vector3.Dot(at - centre, way);
        var entry = centre - way * Approach;

        // It first makes for the point out in front of the spot, then follows the spot's line a little ahead of itself, and so comes in straight.
        if (!_isLined && Vector3.Distance(at with { Y = 0 }, entry with { Y = 0 }) < 3.5f)
            _isLined = true;
        if (_isLined && along > -1.5f && Vector3.Angle(truck.Transform.Forward with { Y = 0 }, way) > 25)
            _isLined = false;
        return _isLined ? centre + way * MathF.Min(along + LookAhead, 3) : entry;
    }

    /// <summary>
    /// Fence pieces in turn, each far enough off to be met at speed, and where it can, one with no parking spot on the way to it, nor
    /// the depot while a car is on the bed. It keeps to the piece it chose until it has struck something and backed off, or has
    /// circled for a while without reaching it.
    /// </summary>
    private Vector3? RamTarget(HookHaulerTruckController truck, HookHaulerLevel level)
    {
        _rammingFor += DecisionSeconds;
        if (_ramAt is { } chosen && _rammingFor < 10)
            return chosen;

        if (_ramAt.HasValue)
            _ram++;
        _rammingFor = 0;
        _ramAt = ChooseRamTarget(truck, level);
        return _ramAt;
    }

    private Vector3? ChooseRamTarget(HookHaulerTruckController truck, HookHaulerLevel level)
    {
        var at = truck.Transform.Position;
        var avoid = new List<Vector3>();
        foreach (var spot in Scene.FindAll<HookHaulerParkedCarIndicator>())
        {
            if (spot.SceneObject.IsActiveInHierarchy)
                avoid.Add(spot.Transform.Position);
        }

        if (truck.CarStoreArea.StoredCar != null)
            avoid.Add(level.StartPosition.Transform.Position);

        var fences = new List<Vector3>();
        var clear = new List<Vector3>();
        foreach (var thing in Scene.FindAll<HookHaulerObstacle>())
        {
            var to = thing.Transform.Position;
            if (Vector3.Distance(to, at) <= 9)
                continue;

            fences.Add(to);
            if (avoid.TrueForAll(point => Apart(at, to, point) > 7))
                clear.Add(to);
        }

        if (clear.Count > 0)
            fences = clear;
        return fences.Count == 0 ? null : fences[_ram * 7 % fences.Count];
    }

    /// <summary>How far that point lies from the way between two others, on the ground.</summary>
    private static float Apart(Vector3 from, Vector3 to, Vector3 point)
    {
        var way = (to - from) with { Y = 0 };
        var t = Math.Clamp(Vector3.Dot((point - from) with { Y = 0 }, way) / MathF.Max(way.LengthSquared(), 0.01f), 0, 1);
        return Vector3.Distance((from + way * t) with { Y = 0 }, point with { Y = 0 });
    }

    private void Crane(HookHaulerTruckController truck, HookHaulerConsoleController console)
    {
        var arm = truck.ArmController;
        var yaw = Relative(arm.LowerJoint.LocalEulerAngles.Y);
        var scale = arm.UpperJoint.LocalScale.Y;
        if (arm.GrabbedObject == null)
        {
            var target = CarSide(truck) > 0 ? -90 : 90;
            if (MathF.Abs(yaw - target) > 1)
                Lever(console.HorizontalJoystick, Grip.Turn, Math.Clamp((yaw - target) / 10, -1, 1));
            else
                Lever(console.VerticalJoystick, Grip.Lift, 1);
            return;
        }

        // The bed's outline lights up once the car hangs over it: then it goes down.
        var bedMark = truck.SceneObject.GetInChildren<HookHaulerBedMarker>();
        if (bedMark != null && bedMark.IsOverBed)
            Lever(console.VerticalJoystick, Grip.Lift, 1);
        else if (scale > 1.3f && MathF.Abs(yaw) > 20)
            Lever(console.VerticalJoystick, Grip.Lift, -1);
        else
            Lever(console.HorizontalJoystick, Grip.Turn, Math.Clamp(yaw / 12, -1, 1));
    }

    /// <summary>Which side of the truck the nearest car waits on: positive to its right.</summary>
    private static float CarSide(HookHaulerTruckController truck)
    {
        HookHaulerParkedCar? nearest = null;
        foreach (var car in Scene.FindAll<HookHaulerParkedCar>())
        {
            if (nearest == null || Vector3.Distance(car.Transform.Position, truck.Transform.Position) < Vector3.Distance(nearest.Transform.Position, truck.Transform.Position))
                nearest = car;
        }

        return nearest == null ? 1 : Vector3.Dot(nearest.Transform.Position - truck.Transform.Position, truck.Transform.Right);
    }

    /// <summary>Holds the wheel at its top and turns it by <paramref name="share"/> of full lock, anticlockwise positive.</summary>
    private void Steer(HookHauler3DUiSteeringWheel wheel, float share)
    {
        var degrees = Math.Clamp(share, -1, 1) * wheel.SteeringWheelRotationMax;
        var camera = Camera.Main;
        var centre = camera.WorldToScreenPoint(wheel.Transform.Position).XY;
        var rim = camera.WorldToScreenPoint(wheel.Transform.Position + wheel.Transform.Right * 0.14f).XY;
        var radius = Vector2.Distance(centre, rim);
        if (_grip != Grip.Wheel)
        {
            Hand.Press(centre + new Vector2(0, radius));
            _grip = Grip.Wheel;
            return;
        }

        var turn = degrees * Maths.DegToRad;
        Hand.MoveTo(centre + new Vector2(-MathF.Sin(turn), MathF.Cos(turn)) * radius, DecisionSeconds);
    }

    private void TapToggle(HookHaulerConsoleController console)
    {
        LetGo();
        Hand.Tap(Camera.Main.WorldToScreenPoint(console.ReverseToggle.Transform.Position).XY).Wait(0.1f);
    }

    /// <summary>Drags the lever so far along its way that it gives <paramref name="value"/>.</summary>
    private void Lever(HookHauler3DUiJoystick lever, Grip grip, float value)
    {
        if (_grip != grip)
        {
            LetGo();
            _pressedAt = Camera.Main.WorldToScreenPoint(lever.Transform.Position).XY;
            Hand.Press(_pressedAt);
            _grip = grip;
            return;
        }

        Hand.MoveTo(_pressedAt + lever.Map * (value / lever.Scale * Screen.Width), DecisionSeconds);
    }

    private void LetGo()
    {
        if (Hand.IsDown)
            Hand.Release();
        _grip = Grip.None;
    }

    private static float Relative(float angle)
    {
        var a = angle % 360;
        return a > 180 ? a - 360 : a < -180 ? a + 360 : a;
    }
}
