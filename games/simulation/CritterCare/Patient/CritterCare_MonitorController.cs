namespace ZizGames.Simulation.CritterCare;

/// <summary>The clinic's monitor: its smiley appears once the diagnosis runs, and its mouth bends with the patient's health.</summary>
public sealed class CritterCare_MonitorController : Component
{
    public const string MonitorState = "CritterCare_Monitor";
    public const string DefaultState = "CritterCare_MonitorDefaultState";

    /// <summary>The smiley material's blend between its looks, 0 at full health.</summary>
    public const string LerpProperty = "_Lerp";

    public Animator? Animator;

    public SceneObject Smiley = null!;

    /// <summary>Turned about its x by health.</summary>
    public Transform SmileyMouth = null!;

    /// <summary>Degrees added to the mouth's angle.</summary>
    public float AngleSpan;

    /// <summary>Seconds from the monitor's animation to the smiley.</summary>
    public float TimeToTurnOnSmiley;

    public Material? SmileyMaterial;

    public void SetSmileyState(float amount)
    {
        var mouth = SmileyMouth.EulerAngles;
        Log.Info(mouth.X.ToString(System.Globalization.CultureInfo.InvariantCulture), this);
        var bend = (amount > 1 ? -100 : amount * -100) + AngleSpan + 180;
        SmileyMouth.EulerAngles = new(bend, mouth.Y, mouth.Z);
        if (SmileyMaterial != null)
            SmileyMaterial.SetFloat(LerpProperty, 1 - amount);
    }

    public void PlayAnimation()
    {
        if (Animator != null)
            Animator.Play(MonitorState);
        StartRoutine(SmileyTurnOn());
    }

    public void SetDefaultScreen()
    {
        if (Animator != null)
            Animator.Play(DefaultState);
        StopRoutine(nameof(SmileyTurnOn));
        Smiley.SetActive(false);
    }

    private IEnumerator<Wait> SmileyTurnOn()
    {
        yield return Wait.Seconds(TimeToTurnOnSmiley);
        Smiley.SetActive(true);
    }
}
