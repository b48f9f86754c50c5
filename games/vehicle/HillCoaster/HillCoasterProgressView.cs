/*
 * Fills a slider from 0 to 1 as the rider nears the finish. Setup reads the start, finish and
 * rider positions once and keeps just the figures that the chosen mode needs. CustomUpdate then
 * measures the rider against them, rewriting the slider when he has moved. The canvas is hidden on
 * creation, shown by Setup and hidden again by Unsetup.
 */
namespace ZizGames.Vehicle.HillCoaster;

/// <summary>The way down to the finish as a bar, by height or by straight-line distance, under the level's number.</summary>
public sealed class HillCoasterProgressView : GameplayBehaviourBaseUpdateable
{
    public enum SliderValueType
    {
        /// <summary>By height, from the start's down to the finish's.</summary>
        YDistance = 0,

        /// <summary>By the straight-line distance left to the finish.</summary>
        TotalDistance = 1,
    }

    /// <summary>Set up before this, since its rider is what is shown.</summary>
    public HillCoasterMainController MainController = null!;

    public Canvas Canvas = null!;

    /// <summary>From 0 to 1.</summary>
    public Slider Slider = null!;

    public Label LevelNumberText = null!;
    public SliderValueType CurrentSliderValueType;

    /// <summary>Taken at set-up.</summary>
    public HillCoasterPlayerController? PlayerController;

    /// <summary>
    /// Setup fills the Y fields or the position fields, not both, so the mode must be chosen before
    /// it runs.
    /// </summary>
    public float LastY;
    public float StartY;
    public float EndY;
    public Vector3 LastPos;
    public Vector3 StartPos;
    public Vector3 EndPos;
    public float StartDistance;

    public override void Setup()
    {
        base.Setup();
        LevelNumberText.Text = (LevelManager.Instance.CurrentLevelIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Slider.Value = 0;
        Canvas.Enabled = true;
        PlayerController = MainController.PlayerInstance;
        // With no rider the bar stays at 0, and CustomUpdate returns early on the same null.
        if (PlayerController == null)
            return;

        var start = MainController.StartTransform.Position;
        var end = MainController.LevelInstance!.GetInChildren<HillCoasterEndTrigger>()!.Transform.Position;
        var rider = PlayerController.RootTransform.Position;
        if (CurrentSliderValueType == SliderValueType.TotalDistance)
        {
            (StartPos, EndPos, LastPos) = (start, end, rider);
            StartDistance = Vector3.Distance(StartPos, EndPos);
        }
        else
        {
            (StartY, EndY, LastY) = (start.Y, end.Y, rider.Y);
        }
    }

    public override void CustomUpdate()
    {
        if (PlayerController == null || PlayerController.CurrentPlayerState != HillCoasterPlayerController.PlayerState.Driving)
            return;

        var position = PlayerController.RootTransform.Position;
        if (CurrentSliderValueType == SliderValueType.TotalDistance)
        {
            // LastPos moves on only when the bar does, so tiny steps add up until they count.
            if (position.Approximately(LastPos))
                return;

            // The range runs backwards, so less distance fills more: 50 left of 200 gives 0.75.
            // Straying farther off than the start clamps to 0.
            Slider.Value = Maths.Clamp01(Maths.InverseLerp(StartDistance, 0, Vector3.Distance(position, EndPos)));
            LastPos = position;
        }
        else if (position.Y != LastY)
        {
            // From height 100 down to 20, a rider at 80 gives 0.25; climbing lowers the bar again.
            Slider.Value = Maths.Clamp01(Maths.InverseLerp(StartY, EndY, position.Y));
            LastY = position.Y;
        }
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        Canvas.Enabled = false;
    }

    protected override void WhenCreated() => Canvas.Enabled = false;
}
