using ZizGames.Ragdoll.PuppetMall;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Ragdoll;

/// <summary>
/// Watches the aisle ahead of the trolley. Before each obstacle in the aisle, and each trolley rolling down a lane, it takes the
/// body handle and drags the puppet over to the other side. With nothing to dodge, it stretches the hand on its side out to the
/// goods coming up, unless a cactus stands among them. To lose, it lets the puppet walk on into the first obstacle.
/// </summary>
public sealed class PuppetMallPilot : Pilot
{
    /// <summary>How far ahead of the trolley an obstacle is dodged, in units; the shopper makes about 1.5 a second.</summary>
    private const float LookAhead = 4.5f;

    /// <summary>How far ahead a rolling trolley is dodged: it comes on at a few units a second, and the camera shows it from afar.</summary>
    private const float RunawayAhead = 20;

    /// <summary>Where the root leans to, either side.</summary>
    private const float Lean = PuppetMall_IKcontroller.RootSway;

    /// <summary>How far ahead goods are reached for, and how far a cactus must keep from them.</summary>
    private const float ReachAhead = 3;

    private const float CactusClear = 4.5f;

    public override void Win()
    {
        var shopper = Scene.Find<PuppetMall_IKcontroller>();
        if (shopper == null || !shopper.Enabled || !shopper.IsIKEnabled)
            return;

        var root = shopper.Transform.Position;
        if (Dodge(root) is { } side)
        {
            if (MathF.Abs(root.X - side * Lean) > 0.08f && !IsGuarded(root, side))
                Steer(shopper, side);
            return;
        }

        Reach(shopper, root);
    }

    /// <summary>The side (-1 left, 1 right) to be on for the nearest obstacle coming up, or none.</summary>
    private static int? Dodge(Vector3 root)
    {
        var (nearest, side) = (float.MaxValue, (int?)null);
        foreach (var obstacle in Scene.FindAllTagged(PuppetMall_PlayerCollisions.ObstacleTag))
        {
            var at = obstacle.Transform.Position;
            if (MathF.Abs(at.X) > PuppetMallAisle.ShelfFront)
                continue;

            var ahead = at.Z - root.Z;
            var reach = obstacle.Name == "Runaway" ? RunawayAhead : LookAhead;
            if (ahead < -0.6f || ahead > reach || ahead >= nearest)
                continue;

            (nearest, side) = (ahead, at.X > 0 ? -1 : 1);
        }

        return side;
    }

    /// <summary>Whether a cactus on the shelf of that side is level with the shopper, so that a lean now would brush it.</summary>
    private static bool IsGuarded(Vector3 root, int side)
    {
        foreach (var obstacle in Scene.FindAllTagged(PuppetMall_PlayerCollisions.ObstacleTag))
        {
            var at = obstacle.Transform.Position;
            var ahead = at.Z - root.Z;
            if (at.X * side > PuppetMallAisle.ShelfFront && ahead > -0.8f && ahead < 1.5f)
                return true;
        }

        return false;
    }

    /// <summary>Takes the body handle and drags it well over to one side, where the root follows, then lets go.</summary>
    private void Steer(PuppetMall_IKcontroller shopper, int side)
    {
        var camera = PuppetMall_Core.Instance!.Camera;
        var from = shopper.Body_IK.Transform.Position.XY;
        var body = shopper.Body_IK_transform.Position;
        var to = camera.WorldToScreenPoint(new Vector3(side * 1.2f, Figure.HipHeight, body.Z)).XY;
        Hand.Press(from).MoveTo(to, 0.25f).Wait(0.45f).Release();
    }

    /// <summary>Stretches the hand on the puppet's side out along the shelf while goods come by, and no cactus with them.</summary>
    private void Reach(PuppetMall_IKcontroller shopper, Vector3 root)
    {
        var side = root.X < 0 ? -1 : 1;
        if (!IsWorthReaching(root, side))
            return;

        var camera = PuppetMall_Core.Instance!.Camera;
        var hand = side < 0 ? shopper.L_Hand_IK_transform : shopper.R_Hand_IK_transform;
        var zone = side < 0 ? new Vector2(Screen.Width * 0.2f, Screen.Height * 0.5f) : new Vector2(Screen.Width * 0.8f, Screen.Height * 0.5f);
        var shelf = new Vector3(side * PuppetMallAisle.GoodsX, PuppetMallAisle.GoodsHeight, hand.Position.Z);
        var to = camera.WorldToScreenPoint(shelf).XY - shopper.PointerOffset.XY;
        Hand.Press(zone).MoveTo(to, 0.3f).Wait(1.6f).Release();
    }

    private static bool IsWorthReaching(Vector3 root, int side)
    {
        var goods = false;
        foreach (var item in Scene.FindAll<PuppetMall_RandomItem>())
        {
            var at = item.Transform.Position;
            var ahead = at.Z - root.Z;
            if (!item.IsCollected && at.X * side > PuppetMallAisle.ShelfFront && at.Y > 0.8f && ahead > 0.5f && ahead < ReachAhead)
                goods = true;
        }

        if (!goods)
            return false;

        foreach (var obstacle in Scene.FindAllTagged(PuppetMall_PlayerCollisions.ObstacleTag))
        {
            var at = obstacle.Transform.Position;
            var ahead = at.Z - root.Z;
            if (at.X * side > PuppetMallAisle.ShelfFront && ahead > -1 && ahead < CactusClear)
                return false;
        }

        return true;
    }
}
