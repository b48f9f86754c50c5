namespace ZizGames.Simulation.HoseBrigade;

/// <summary>
/// The firefighter at the hose: once out of the truck the jet points at the burning building, and each frame the joystick turns it by
/// its push, within a pitch range and a yaw range of world forward. The jet plays all the while.
/// </summary>
public sealed class HoseBrigadePlayerController : GameplayBehaviourBaseUpdateable
{
    private static readonly SceneLocal<HoseBrigadePlayerController?> Stored = new();

    public JoystickController _joystickInput = null!;

    /// <summary>The firefighter's body; the jet is moved to it each frame.</summary>
    public Body _myRigidbody = null!;

    /// <summary>Force factor of <see cref="PlayerMove"/>.</summary>
    public float _playerSpeed;

    /// <summary>The jet's aim: its world Euler angles.</summary>
    public Transform _watercVfxTransform = null!;

    public ParticleSystem _watercVfx = null!;

    /// <summary>Degrees a frame at a full push; not scaled by the frame time.</summary>
    public float _aimSpeed;

    /// <summary>Upper and lower pitch, in world degrees.</summary>
    public Vector2 _extinguishRotationLimitX = new(5, -35);

    /// <summary>Upper and lower yaw, in world degrees.</summary>
    public Vector2 _extinguishRotationLimitY = new(30, -30);

    public static HoseBrigadePlayerController? Instance => Stored.Value;

    public ParticleSystem WaterSystem => _watercVfx;

    public override void CustomUpdate()
    {
        StartExtinguish();
        _watercVfx.Transform.Position = _myRigidbody.Transform.Position;
    }

    public void StartExtinguish()
    {
        var push = _joystickInput.DeltaOffset;
        var angles = _watercVfxTransform.EulerAngles;
        if (MathF.Abs(push.X) > 0.01f)
            angles.Y += push.X * _aimSpeed;
        if (MathF.Abs(push.Y) > 0.01f)
            angles.X += push.Y * _aimSpeed;
        _watercVfxTransform.EulerAngles = angles;

        angles = _watercVfxTransform.EulerAngles;
        var pitch = angles.X > 300 ? angles.X - 360 : angles.X;
        var yaw = angles.Y > 300 ? angles.Y - 360 : angles.Y;
        _watercVfxTransform.EulerAngles = new(Limit(pitch, _extinguishRotationLimitX), Limit(yaw, _extinguishRotationLimitY), 0);
    }

    public void PlayerMove()
    {
        var push = _joystickInput.DeltaOffset;
        if (MathF.Abs(push.X) > 0.01f)
            _myRigidbody.AddForce(new(-push.X * _playerSpeed * Time.Delta, 0, 0));
        if (MathF.Abs(push.Y) > 0.01f)
            _myRigidbody.AddForce(new(0, 0, push.Y * _playerSpeed * Time.Delta));
    }

    protected override void WhenEnabled()
    {
        var core = HoseBrigadeCore.Instance;
        if (core != null && core.LevelController != null)
            _watercVfxTransform.LookAt(Transform.Position + (core.LevelController.FireBuildingPos.Position - Transform.Position));
        _watercVfx.Play();
    }

    protected override void OnSceneStart()
    {
        base.OnSceneStart();
        if (Stored.Value == null)
            Stored.Value = this;
    }

    /// <summary>The angle held between the pair's upper (x) and lower (y) bound.</summary>
    private static float Limit(float angle, Vector2 bounds) => angle > bounds.X ? bounds.X : angle < bounds.Y ? bounds.Y : angle;
}
