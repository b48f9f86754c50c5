/*
 * Runs the tank as a cycle of aiming, firing and reloading, driven by two flags. The sensor sets
 * the target and CanShoot, and each fixed step then turns the turret until it lines up and starts
 * the firing routine. That routine raises _shootFired, and while it is up the per-frame update
 * flies the shell and sweeps its path for a hit. One shell object serves every shot, so only one
 * firing routine may run at a time.
 */
namespace ZizGames.Runner.GobbleBeast;

/// <summary>
/// A tank that, once the monster is in its sensor, turns its turret towards it and fires its one shell: a hit shrinks the monster,
/// and a shell that meets a building wrecks it instead.
/// </summary>
public sealed class GobbleBeast_Tank : Component
{
    public Transform CannonEnd = null!, Turret = null!, Body = null!, Shell = null!;

    /// <summary>World units a second.</summary>
    public float ShellVelocity;

    public ParticleSystem ShotVFX = null!, HitVFX = null!, HitMVFX = null!;

    /// <summary>The most degrees the turret turns a step.</summary>
    public float AimSpeed;

    public Transform? Target;
    public bool CanShoot;
    public Curve ShotShaking = new();

    /// <summary>Degrees of the recoil's tilt.</summary>
    public float ShotShakingFactor;

    public bool _shootFired;
    public Routine? ShotingCRT;
    public Vector3 _lastShellPos;

    /// <summary>The axis about which a turret at that local yaw tilts the body as it fires.</summary>
    public static Vector3 RecoilAxis(float a) => a switch
    {
        <= 90 => new(-(90 - a) / 90, 0, a / 90),
        <= 180 => new((a - 90) / 90, 0, (180 - a) / 90),
        <= 270 => new((270 - a) / 90, 0, -(a - 180) / 90),
        _ => new(-(a - 270) / 90, 0, -(360 - a) / 90),
    };

    /// <summary>Turns the turret one step towards the target, and fires once it points there.</summary>
    public void Aim()
    {
        if (Target == null)
            return;

        var to = Target.Position - Transform.Position;
        // Only the heading counts; a target straight above or below leaves none, so the turret
        // stays put.
        to.Y = 0;
        if (to.LengthSquared() == 0)
            return;

        var desired = Quaternion.LookRotation(to).EulerAngles.Y;
        // Brings the yaw into 0 to 360, so that -90 becomes 270 and compares with the turret's
        // own.
        desired = (desired % 360 + 360) % 360;
        var angles = Turret.EulerAngles;
        var current = (angles.Y % 360 + 360) % 360;
        if (desired > current + AimSpeed)
            Turret.EulerAngles = angles with { Y = current + AimSpeed };
        else if (desired < current - AimSpeed)
            Turret.EulerAngles = angles with { Y = current - AimSpeed };
        else
        {
            // Within one step the yaw is set exactly, so the turret can't overshoot: with AimSpeed
            // 2, 89 goes straight to 90.
            Turret.EulerAngles = angles with { Y = desired };
            // The sensor may arm the tank again in mid-shot; a second routine would pull the
            // flying shell back to the muzzle.
            if (ShotingCRT is not { IsRunning: true })
                ShotingCRT = StartRoutine(Shoot());
            CanShoot = false;
        }
    }

    public IEnumerator<Wait> Shoot()
    {
        Shell.Position = CannonEnd.Position;
        Shell.Rotation = CannonEnd.Rotation;
        // The sweep starts here; a position left from the last shot would stretch the first one
        // across the street.
        _lastShellPos = Shell.Position;
        yield return Wait.Seconds(0.5f);
        GobbleBeast_Core.Instance!.CameraShake(0.1f, 0.5f);
        Shell.SceneObject.IsActive = true;
        ShotVFX.Play();
        _shootFired = true;
        StartRoutine(ShotShake());
        // Flight lasts a second at most, so ShellVelocity 20 reaches about 20 units.
        yield return Wait.Seconds(1);
        _shootFired = false;
        yield return Wait.Seconds(0.5f);
        CanShoot = true;
        ShotingCRT = null;
    }

    public IEnumerator<Wait> ShotShake()
    {
        // RecoilAxis expects 0 to 360: 270 gives (0, 0, -1), while a raw -90 would land in its
        // first case.
        var axis = RecoilAxis((Turret.LocalEulerAngles.Y % 360 + 360) % 360);
        for (var i = 0; i < 50; i++)
        {
            yield return Wait.Seconds(0.01f);
            Body.LocalEulerAngles = axis * ShotShaking.Evaluate(i / 50f) * ShotShakingFactor;
        }

        // The last sample is at 0.98, so the body is levelled here whatever the curve ends on.
        Body.LocalEulerAngles = Vector3.Zero;
    }

    protected override void FixedUpdate()
    {
        if (CanShoot)
            Aim();
    }

    protected override void Update()
    {
        if (!_shootFired)
            return;

        Shell.Position += Shell.Forward * ShellVelocity * Time.Delta;
        // Sweeping the whole stretch since the last frame keeps a fast shell from jumping over a
        // thin collider.
        var path = Shell.Position - _lastShellPos;
        if (path.LengthSquared() > 0 && Physics.SphereCast(_lastShellPos, 0.2f, Shell.Forward, out var hit, path.Length()))
            Strike(hit.Collider);
        _lastShellPos = Shell.Position;
    }

    private void Strike(Collider struck)
    {
        var tag = struck.SceneObject.Tag;
        if (tag == "Player")
        {
            var growth = struck.Get<GobbleBeast_MonsterGrowth>();
            if (growth != null)
                growth.GetSmaller();
            _shootFired = false;
            Shell.SceneObject.IsActive = false;
            HitMVFX.Transform.Position = struck.ClosestPoint(Shell.Position);
            HitMVFX.Play();
            GobbleBeast_Core.Instance!.CameraShake(0.1f, 0.2f);
        }
        else if (tag == "Wall")
        {
            _shootFired = false;
            Shell.SceneObject.IsActive = false;
            HitVFX.Transform.Position = struck.ClosestPoint(Shell.Position);
            HitVFX.Play();
            var building = struck.Get<GobbleBeast_Building>();
            if (building != null)
                building.DestroyBuilding(HitVFX.Transform.Position);
            // With its collider off, the wreck neither stops another shell nor shrinks the
            // monster.
            struck.Enabled = false;
        }
    }
}
