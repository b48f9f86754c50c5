namespace ZizGames.Simulation.PatrolPost;

/// <summary>The bar of the day's stops done.</summary>
public sealed class PatrolPostDayProgressView : Component
{
    public Canvas Canvas = null!;
    public Slider _slider = null!;

    public float DayProgress
    {
        set => _slider.Value = value;
    }
}
