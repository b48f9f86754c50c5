using System.Text;

namespace ZizGames.Vehicle.RampHopper;

/// <summary>The distance labels: the best on the menu, the current one while flying, and the run's on the end screen.</summary>
public sealed class RampHopperMaxDistanceView : Component
{
    public RampHopperMaxDistanceController MaxDistanceController = null!;
    public string DistanceSuffix = "m";
    public RichLabel MenuBestDistanceText = null!;
    public RichLabel GameplayCurrentDistanceText = null!;
    public RichLabel GameEndCurrentDistanceText = null!;

    private readonly StringBuilder _builder = new();
    private int _shownCurrent = -1;

    protected override void WhenCreated()
    {
        MaxDistanceController.OnMaxDistanceChanged.AddListener(OnMaxDistanceChanged);
        MaxDistanceController.OnCurrentDistanceChanged.AddListener(OnCurrentDistanceChanged);
        MaxDistanceController.OnCurrentDistanceChangedEnd.AddListener(OnCurrentDistanceChangedEnd);
    }

    protected override void Start() => OnMaxDistanceChanged(MaxDistanceController.MaxDistanceReached);

    private void OnMaxDistanceChanged(float distance) => MenuBestDistanceText.Text = WithSuffix(distance);

    // The label changes only when the whole metres do, so a flight builds no text each frame.
    private void OnCurrentDistanceChanged(float distance)
    {
        var metres = (int)MathF.Ceiling(distance);
        if (metres == _shownCurrent)
            return;

        _shownCurrent = metres;
        _builder.Clear().Append(metres);
        GameplayCurrentDistanceText.Text = _builder.ToString();
    }

    private void OnCurrentDistanceChangedEnd(float distance) => GameEndCurrentDistanceText.Text = WithSuffix(distance);

    private string WithSuffix(float distance) => _builder.Clear().Append((int)MathF.Ceiling(distance)).Append(DistanceSuffix).ToString();
}
