/*
 * Shows a level's points, multiplier and bonus labels on one canvas. Setup switches the canvas on
 * and starts MultiplierHide, which ticks once a second; SetPonts and SetMultiplier refill
 * _multiplierTimeOff, and the next tick decides whether the multiplier is seen. Unsetup switches
 * the canvas off, which also ends the loop.
 */
using System.Globalization;

namespace ZizGames.Runner.GaleDash;

/// <summary>The level's points at the top of the screen, the multiplier beside them for a while after it counts, and a rising "+N" for each bonus.</summary>
public sealed class GaleDashUIController : GameplayBehaviourBase
{
    private static readonly SceneLocal<GaleDashUIController?> Stored = new();

    public Canvas MainCanvas = null!;
    public RichLabel PointsTxt = null!;
    public RichLabel MultiplierTxt = null!;

    /// <summary>A "+N" label, with its rich label on it.</summary>
    public SceneObject AddScoreTemplate = null!;

    /// <summary>Seconds the multiplier stays shown.</summary>
    public int _multiplierTimeOff;

    public static GaleDashUIController? Instance
    {
        get
        {
            ref var stored = ref Stored.Value;
            if (stored == null)
                stored = Scene.Find<GaleDashUIController>();
            return stored;
        }
    }

    public override void Setup()
    {
        MainCanvas.Enabled = true;
        PointsTxt.Text = "0";
        // Two loops at once would each take one off a second and hide the multiplier early, so an
        // earlier one is stopped first.
        StopRoutine(nameof(MultiplierHide));
        StartRoutine(MultiplierHide());
        MultiplierTxt.SceneObject.IsActive = false;
    }

    public override void Unsetup(bool isQuittingGameplay) => MainCanvas.Enabled = false;

    public void SetPonts(int points, bool turnMultiplier)
    {
        PointsTxt.Text = points.ToString(CultureInfo.InvariantCulture);
        if (turnMultiplier)
            _multiplierTimeOff = 3;
    }

    public void SetMultiplier(int multiplier)
    {
        MultiplierTxt.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", multiplier);
        _multiplierTimeOff = 3;
    }

    public IEnumerator<Wait> MultiplierHide()
    {
        while (MainCanvas.Enabled)
        {
            yield return Wait.Seconds(1);
            // A refill to 3 counts 2, 1, 0: the label shows from the first tick after it and hides
            // at the third.
            _multiplierTimeOff -= 1;
            MultiplierTxt.SceneObject.IsActive = _multiplierTimeOff > 0;
        }
    }

    public IEnumerator<Wait> ShowExtraPonts(int points)
    {
        var label = Instantiate(AddScoreTemplate, new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0), Quaternion.Identity, Transform);
        label.Transform.TweenPositionY(label.Transform.Position.Y + 200, 2);
        var text = label.Require<RichLabel>();
        text.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", points);
        // Waits 0.5 seconds and fades for 1, so the label is clear just as it is destroyed at 1.5;
        // the rise, timed for 2, is cut short.
        text.TweenColor(new Color(1, 1, 1, 0), 1).Delayed(0.5f);
        yield return Wait.Seconds(1.5f);
        Destroy(label);
    }
}
