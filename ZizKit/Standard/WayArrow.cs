namespace ZizKit.Standard;

/// <summary>
/// An arrow on the ground beside the player that points to the nearest place still to do once the player has wandered from all of
/// them, so that work gone off the screen can be found again. The owner says who the player is, how many places are left and where
/// each lies in the world; the arrow comes while the nearest is further than <see cref="ShowBeyond"/> and goes again within
/// <see cref="HideWithin"/>, only while the level is played.
/// </summary>
public sealed class WayArrow : Component
{
    /// <summary>The player the arrow stands beside; none hides it.</summary>
    public Func<Transform?> From = null!;

    /// <summary>How many places are still to do.</summary>
    public Func<int> Count = null!;

    /// <summary>Where the place at that index among those left lies, in the world.</summary>
    public Func<int, Vector3> At = null!;

    /// <summary>Ground distance, in units, from which the arrow comes.</summary>
    public float ShowBeyond = 2;

    /// <summary>Ground distance, in units, within which it goes again; below <see cref="ShowBeyond"/>, so that it does not flicker.</summary>
    public float HideWithin = 1.2f;

    /// <summary>How far from the player's middle it stands, in units, and how high above the ground.</summary>
    public float Offset = 1.2f;

    public float Height = 0.12f;

    /// <summary>The arrow, pointing along its parent's z axis, flat on the ground; the component turns its own object.</summary>
    public SceneObject Look = null!;

    /// <summary>Whether it shows now.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Where it points while shown.</summary>
    public Vector3 Target { get; private set; }

    /// <summary>Puts an arrow that breathes under <paramref name="parent"/>, hidden until the owner's places say otherwise.</summary>
    public static WayArrow On(SceneObject parent, Color color, float size)
    {
        var holder = parent.Child("Way Arrow");
        var look = holder.Child("Look");
        var breath = look.Child("Breath");
        breath.Add(new Pulse { Amount = 0.15f, Period = 0.7f });
        breath.Child("Arrow").Scaled(size).Shows(Things.Arrow(color), Materials.Glowing(color)).CastingNoShadow();
        look.IsActive = false;
        return holder.Add(new WayArrow { Look = look });
    }

    protected override void LateUpdate()
    {
        var from = From();
        var gameplay = GameplayManager.Instance;
        var isPlayed = from != null && gameplay != null && gameplay.IsInGameplay;
        var distance = float.MaxValue;
        if (isPlayed)
        {
            var at = from!.Position;
            var count = Count();
            for (var i = 0; i < count; i++)
            {
                var point = At(i);
                var ground = new Vector2(point.X - at.X, point.Z - at.Z).Length();
                if (ground < distance)
                    (distance, Target) = (ground, point);
            }
        }

        IsShown = isPlayed && distance < float.MaxValue && (IsShown ? distance > HideWithin : distance > ShowBeyond);
        if (Look.IsActive != IsShown)
            Look.IsActive = IsShown;
        if (!IsShown)
            return;

        var player = from!.Position;
        var way = new Vector3(Target.X - player.X, 0, Target.Z - player.Z).Normalized;
        Look.Transform.Position = new Vector3(player.X, Height, player.Z) + way * Offset;
        Look.Transform.Rotation = Quaternion.LookRotation(way, Vector3.Up);
    }
}
