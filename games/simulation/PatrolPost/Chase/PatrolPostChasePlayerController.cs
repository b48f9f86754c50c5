/*
 * Turns drags into sideways movement and runs the police car's side of the chase. WhenEnabled
 * prepares the siren material, starts the distance routine, switches the sirens on and derives the
 * road width from the lanes. Each frame Update reads the pointer into _delta, which drives both
 * the sideways shift and the wheel, then moves the car forward and colours the sirens. The routine
 * reports the distance to the fleeing car and ends the chase when that car is left too far behind;
 * Halt answers that event by zeroing the speeds.
 */
namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// The police car in the chase: it drives on at its set speed and slides across the road as the finger drags sideways, the steering
/// wheel turning with it; its sirens flash and, while they are on, its way-clearing trigger moves traffic aside.
/// </summary>
public sealed class PatrolPostChasePlayerController : Component
{
    public Camera FpsCamera = null!;
    public Transform EnemyCar = null!;
    public PatrolPostChasingController ChasingController = null!;
    public Light SirensLight = null!;
    public Canvas SirensCanvas = null!;
    public Gradient SirensColorGradient = new();
    public Image SirensGradientImage = null!;
    public AudioSource? SirensLoop;

    /// <summary>Seconds a colour cycle.</summary>
    public float SirensLoopTime = 2;

    public MeshRenderer SirenRenderer = null!;
    public Material SirensFlashingMaterial = null!;

    /// <summary>Active exactly while the sirens are on.</summary>
    public SceneObject MoveCarsTrigger = null!;

    public bool _areSirensActive;
    public float _sirensStartTime;
    public float _sirensLightIntensityCache;
    public Material? _materialCopy;

    public static readonly MaterialProperty EmissionColorPropertyId = "_EmissionColor";

    public Routine? _carTrackerCRT;
    public Transform SteeringWheel = null!;
    public Vector2 MinMaxSteeringAngle;
    public float SteeringSpeed;
    public float PlayerSpeed;

    /// <summary>Sideways units per screen width dragged.</summary>
    public float XDeltaPositionFactor = 3;

    /// <summary>(max, min) of the local x.</summary>
    public Vector2 PlayerXmovementRange = new(2, -2);

    public float _delta;
    public float _lastXpos;
    public Vector3 _direction;

    /// <summary>How far ahead the police car may get before the chase is over.</summary>
    private const float OvertakenDistance = 20;

    private const float NeutralWheelRoll = 180;

    /// <summary>
    /// Relies on _materialCopy having been cloned already, since it hands that copy to the siren
    /// renderer on every toggle.
    /// </summary>
    public void ToggleSirens()
    {
        _areSirensActive = !_areSirensActive;
        SirenRenderer.SharedMaterial = _materialCopy!;
        SirensCanvas.Enabled = _areSirensActive;
        SirensLight.Enabled = _areSirensActive;
        if (_areSirensActive)
        {
            if (SirensLoop != null)
                SirensLoop.Play();
            MoveCarsTrigger.IsActive = true;
            _sirensStartTime = Time.Elapsed;
        }
        else
        {
            MoveCarsTrigger.IsActive = false;
            if (SirensLoop != null)
                SirensLoop.Stop();
        }
    }

    protected override void WhenEnabled()
    {
        // Kept as the full brightness, because FlashSirens overwrites the light's intensity with a
        // scaled value.
        _sirensLightIntensityCache = SirensLight.Intensity;
        _areSirensActive = false;
        // Flashing recolours this clone, so the material asset itself keeps its colours.
        _materialCopy = SirensFlashingMaterial.Clone();
        MoveCarsTrigger.IsActive = false;
        _carTrackerCRT = StartRoutine(CarTrackerCRT());
        // The flag was just set to false, so this toggle turns the sirens on at the start of the
        // chase.
        ToggleSirens();
        var lanes = ChasingController.Lanes;
        if (lanes.Length >= 2)
        {
            var spacing = Vector3.Distance(lanes[1].Transform.Position, lanes[0].Transform.Position);
            // Reaches one lane spacing beyond the outermost lane centres when the lanes are
            // centred on x = 0: 3 lanes 2 apart give 2 * 4 / 2 = 4, so the range is (4, -4). With
            // fewer than two lanes there is no spacing to measure and the preset range stays.
            var half = spacing * (lanes.Length + 1) / 2;
            PlayerXmovementRange = new(half, -half);
        }

        _direction = ChasingController.Direction;
        ChasingController.OnCarChaseEnd.AddListener(Halt);
    }

    protected override void Update()
    {
        ReadPointer();
        // A drag of 108 pixels on a 1080 pixel wide screen with factor 3 shifts the car by 0.3, so
        // the feel does not depend on resolution.
        var x = Transform.LocalPosition.X + XDeltaPositionFactor * _delta / Screen.Width;
        Transform.LocalPosition = Transform.LocalPosition with { X = Maths.Clamp(x, PlayerXmovementRange.Y, PlayerXmovementRange.X) };
        Steer(_delta);
        Transform.Position += _direction * PlayerSpeed * Time.Delta;
        if (_areSirensActive)
            FlashSirens();
    }

    private void ReadPointer()
    {
        var pointerX = Input.PointerPosition.X;
        // The press frame only records the start point; otherwise the gap from the previous touch
        // would count as a drag and make the car jump.
        if (Input.WasPressed())
            _lastXpos = pointerX;
        else if (Input.IsHeld())
            (_delta, _lastXpos) = (pointerX - _lastXpos, pointerX);
        // Without this the last drag would keep pushing the car after the finger lifts.
        if (Input.WasReleased() || !Input.IsHeld())
            _delta = 0;
    }

    private void Steer(float delta)
    {
        var z = SteeringWheel.EulerAngles.Z;
        if (delta != 0)
        {
            var target = delta > 0 ? MinMaxSteeringAngle.X : MinMaxSteeringAngle.Y;
            // The blend amount itself grows with the remaining angle, so the wheel slows sharply
            // near its target: at a frame time of 0.02 and speed 0.5, a gap of 20 degrees closes
            // by 4, a gap of 10 by only 1.
            z = Maths.Lerp(z, target, MathF.Abs(z - target) * Time.Delta * SteeringSpeed);
        }
        else
        {
            // Returns to neutral with twice the blend amount used for steering.
            z = Maths.Lerp(z, NeutralWheelRoll, MathF.Abs(z - NeutralWheelRoll) * Time.Delta * SteeringSpeed * 2);
        }

        var yaw = Transform.Parent == null ? 0 : Transform.Parent.EulerAngles.Y;
        SteeringWheel.EulerAngles = new(0, yaw, z);
    }

    private void FlashSirens()
    {
        // Wraps the time since switch-on into 0 to 1: with a 2 second loop, 5 seconds is 2.5
        // cycles, so t is 0.5.
        var t = Maths.Repeat((Time.Elapsed - _sirensStartTime) / SirensLoopTime, 1);
        var color = SirensColorGradient.Evaluate(t);
        SirensGradientImage.Color = color;
        SirensLight.Color = color;
        // The gradient's alpha acts as brightness here and as saturation for the material below.
        SirensLight.Intensity = _sirensLightIntensityCache * color.A;
        if (_materialCopy == null)
            return;

        _materialCopy.Color = color.SetHSVSaturation(color.A);
        // Only the hue follows the flash; the emission keeps its own saturation and value, and so
        // its strength.
        var (_, saturation, value) = _materialCopy.GetColor(EmissionColorPropertyId).ToHsv();
        var (hue, _, _) = _materialCopy.Color.ToHsv();
        _materialCopy.SetColor(EmissionColorPropertyId, Color.FromHsv(hue, saturation, value));
    }

    private void Halt() => (PlayerSpeed, XDeltaPositionFactor) = (0, 0);

    private IEnumerator<Wait> CarTrackerCRT()
    {
        while (true)
        {
            ChasingController.Distance = Vector3.Distance(EnemyCar.Position, Transform.Position);
            // Compares world z, so the forward direction is taken as increasing z: with the
            // fleeing car at 100, the chase ends once the police car passes 120.
            if (Transform.Position.Z > EnemyCar.Position.Z + OvertakenDistance)
            {
                ChasingController.OnCarChaseEnd.Invoke();
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}
