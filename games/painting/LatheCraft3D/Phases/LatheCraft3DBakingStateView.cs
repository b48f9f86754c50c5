namespace ZizGames.Painting.LatheCraft3D;

/// <summary>The kiln's dial: a needle that swings with the heat, a mark where to stop it, and Next to stop it.</summary>
public sealed class LatheCraft3DBakingStateView : UIViewBase
{
    public Button NextButton = null!;

    /// <summary>The dial itself, which stops the needle as <see cref="NextButton"/> does; optional.</summary>
    public Button? DialButton;

    /// <summary>Takes the view's presses, or lets none through.</summary>
    public CanvasGroup GraphicRaycaster = null!;

    public LatheCraft3DBakingStateController Controller = null!;

    /// <summary>The mark to stop at.</summary>
    public Transform TargetTransform = null!;

    /// <summary>The needle that swings.</summary>
    public Transform FireTransform = null!;

    /// <summary>On the needle, kept upright.</summary>
    public Transform FireRepivotTransform = null!;

    /// <summary>The needle's angles in degrees for the gauge values 0 and 1.</summary>
    public Vector2 AngleRange = new(-37, 37);

    /// <summary>The gauge values between which the mark is drawn.</summary>
    public Vector2 TargetAngleRange = new(0.5f, 1);

    public override void Initialize()
    {
        NextButton.OnClick.AddListener(Controller.Next);
        if (DialButton != null)
            DialButton.OnClick.AddListener(Controller.Next);
        Controller.KilnworksBakingManager.OnBakingValueChanged.AddListener(OnBakingValueChangedListener);
    }

    /// <summary>With the mark somewhere new.</summary>
    public override void Show()
    {
        base.Show();
        var r = Random.Range(TargetAngleRange.X, TargetAngleRange.Y);
        TargetTransform.Rotation = Quaternion.Euler(0, 0, Maths.Lerp(AngleRange.X, AngleRange.Y, r));
    }

    public void OnBakingValueChangedListener(float value)
    {
        FireTransform.Rotation = Quaternion.Euler(0, 0, Maths.Lerp(AngleRange.X, AngleRange.Y, value));
        FireRepivotTransform.Rotation = Quaternion.Identity;
    }

    public void SetInteractive(bool value) => GraphicRaycaster.Interactable = value;
}
