namespace ZizGames.Simulation.CritterCare;

/// <summary>
/// Counts down on a label what is left of a step's squeezes or strokes, with a pop at each, so that every one shows that it counted.
/// The label rides over the squeezed toy, or stands over the patient once a grooming tool is taken up.
/// </summary>
public sealed class CritterCare_StepCount : Component
{
    /// <summary>The toys' tap counters: the one switched on is the chosen toy's.</summary>
    public CritterCare_Taping[] Taps = [];

    public CritterCare_PetingAnimal? Petting;

    public WorldLabel Label = null!;

    /// <summary>Where the label stands over a toy, from the toy.</summary>
    public Vector3 OverToy;

    /// <summary>Where the label stands while the patient is stroked.</summary>
    public Vector3 OverPatient;

    private int _shown = -1;

    protected override void Update()
    {
        var left = -1;
        var at = OverPatient;
        foreach (var taps in Taps)
        {
            if (taps != null && taps.Enabled)
                (left, at) = (Math.Max(0, taps.NumberOfTaps - taps._currentTaps), taps.Transform.Position + OverToy);
        }

        if (Petting != null && Petting._isToolChoosen)
            left = Math.Max(0, Petting.SwipeMechanic.NumberOfSwipes - Petting.SwipeMechanic.SwipesCounted);

        Label.SceneObject.SetActive(left >= 0);
        if (left < 0)
            return;

        Label.Transform.Position = at;
        if (left == _shown)
            return;

        if (_shown >= 0)
            Label.Transform.PunchScale(new Vector3(0.5f), 0.3f);
        _shown = left;
        Label.Text = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
