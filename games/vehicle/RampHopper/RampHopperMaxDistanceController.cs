/*
 * Tracks how far the rider flies past the end of the ramp against a best kept in Preferences. The
 * best is loaded on creation; Setup then hides the marker plane and places it at that distance,
 * CustomUpdate fades it in and reports the current distance, and Stop reports the final distance
 * before it stores a new best. Writes to the best go through MaxDistanceReached, so listeners hear
 * of loads and resets as well as records. The plane moves only in Setup, so a best set in Stop
 * shows in the world from the next Setup.
 */
namespace ZizGames.Vehicle.RampHopper;

/// <summary>
/// The best distance ever flown: stored between launches, marked in the world by a plane that fades in as the rider nears it, and
/// beaten or matched at the end of a run. Distances count from the end of the ramp's track.
/// </summary>
public sealed class RampHopperMaxDistanceController : GameplayBehaviourBaseUpdateable
{
    public const string PPKEY_MAX_DISTANCE_REACHED = "MaxDistanceReached";

    public RampHopperMainController MainController = null!;

    /// <summary>How far before the best the plane starts to fade in.</summary>
    public float DistanceBeforeMaxToFade = 50;

    public SceneObject VisualRootObject = null!;

    /// <summary>Distance 0.</summary>
    public Transform RampHopTrackEndTransform = null!;

    public Curve ColorCurve = Curve.EaseInOut();

    /// <summary>Tinted through "_TintColor".</summary>
    public Material LRMaterial = null!;

    public Color LRInitialColor = new(0.5f, 0.5f, 0.5f, 0.5f);
    public CanvasGroup CanvasGroup = null!;

    public readonly SafeEvent<float> OnCurrentDistanceChanged = new();
    public readonly SafeEvent<float> OnCurrentDistanceChangedEnd = new();
    public readonly SafeEvent<float> OnMaxDistanceChanged = new();

    private float _maxDistanceReached;

    public float MaxDistanceReached
    {
        get => _maxDistanceReached;
        set
        {
            _maxDistanceReached = value;
            OnMaxDistanceChanged.Invoke(value);
        }
    }

    public float CurrentDistance
    {
        get
        {
            var player = MainController.PlayerController;
            return player == null ? 0 : MathF.Max(0, player.PlayerTransform.Position.Z - RampHopTrackEndTransform.Position.Z);
        }
    }

    /// <summary>
    /// Useful only until Stop has raised the best to the current distance; listeners of
    /// OnCurrentDistanceChangedEnd run before that and still get the true answer.
    /// </summary>
    public bool IsNewBestDistance => CurrentDistance > MaxDistanceReached;

    public void Load() => MaxDistanceReached = Preferences.GetFloat(PPKEY_MAX_DISTANCE_REACHED, 0);

    public void Save()
    {
        Preferences.SetFloat(PPKEY_MAX_DISTANCE_REACHED, MaxDistanceReached);
        Preferences.Save();
    }

    public void ResetSavedData()
    {
        MaxDistanceReached = 0;
        Preferences.DeleteKey(PPKEY_MAX_DISTANCE_REACHED);
        Preferences.Save();
    }

    public void SetVisualActive(bool value) => VisualRootObject.SetActive(value);

    public void UpdateMaxDistancePlaneVisual(float t)
    {
        if (CanvasGroup.Alpha == t)
            return;

        var alpha = ColorCurve.Evaluate(t);
        // Alpha is scaled from LRInitialColor, not from the material's present colour, so repeated
        // calls do not compound: an eased 0.5 on 0.5 gives 0.25.
        LRMaterial.SetColor("_TintColor", LRInitialColor with { A = LRInitialColor.A * alpha });
        CanvasGroup.Alpha = alpha;
    }

    public override void Setup()
    {
        base.Setup();
        SetVisualActive(false);
        VisualRootObject.Transform.Position = new(0, 0, MaxDistanceReached + RampHopTrackEndTransform.Position.Z);
        OnCurrentDistanceChanged.Invoke(CurrentDistance);
    }

    public override void CustomUpdate()
    {
        var player = MainController.PlayerController;
        if (MaxDistanceReached > 0 && player != null)
        {
            // Unlike CurrentDistance this is not clamped at 0, so with a best of 30 the fade
            // already starts at -20, on the ramp.
            var d = player.PlayerTransform.Position.Z - RampHopTrackEndTransform.Position.Z;
            if (d >= MaxDistanceReached - DistanceBeforeMaxToFade)
            {
                var value = 1f;
                if (d <= MaxDistanceReached)
                {
                    SetVisualActive(true);
                    // With a best of 200 and a fade of 50, the value is 0 at 150, 0.5 at 175 and 1
                    // at 200; past the best it stays 1.
                    value = 1 - (MaxDistanceReached - d) / DistanceBeforeMaxToFade;
                }

                UpdateMaxDistancePlaneVisual(value);
            }
        }

        OnCurrentDistanceChanged.Invoke(CurrentDistance);
    }

    public override void Stop()
    {
        base.Stop();
        OnCurrentDistanceChangedEnd.Invoke(CurrentDistance);
        // A tie passes too, so an equal distance is saved and announced again.
        if (CurrentDistance < MaxDistanceReached)
            return;

        MaxDistanceReached = CurrentDistance;
        Save();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        UpdateMaxDistancePlaneVisual(0);
    }

    protected override void WhenCreated()
    {
        Load();
        SetVisualActive(false);
    }

    /// <summary>
    /// The tint is written into the material itself, so it is put back to the full end of the curve
    /// instead of staying faded out.
    /// </summary>
    protected override void WhenDestroyed() => UpdateMaxDistancePlaneVisual(1);
}
