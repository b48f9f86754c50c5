namespace ZizGames.Runner.PrankDash;

/// <summary>Shows the runner's health as hearts, one whole heart for each point, and hides when play stops.</summary>
public sealed class PrankDashHealthView : Component
{
    public PrankDashHealthEntityController _healthController = null!;
    public Canvas _canvas = null!;
    public List<HealthDataView> _healthDataViewList = [];

    public void Hide() => _canvas.Enabled = false;

    protected override void WhenCreated()
    {
        _healthController.OnCurrentHealthChanged.AddListener(OnHealthChanged);
        OnHealthChanged(0, 0);
        GameplayManager.Instance.OnGameStop.AddListener(Hide);
    }

    protected override void WhenDestroyed()
    {
        if (_healthController != null)
            _healthController.OnCurrentHealthChanged.RemoveListener(OnHealthChanged);
        var manager = Scene.Single<GameplayManager>();
        if (manager != null)
            manager.OnGameStop.RemoveListener(Hide);
    }

    /// <summary>A half point goes to the even neighbour: 2.5 shows two hearts, 3.5 four.</summary>
    private void OnHealthChanged(float current, float initial)
    {
        var n = (int)MathF.Round(current, MidpointRounding.ToEven);
        for (var i = 0; i < _healthDataViewList.Count; i++)
            _healthDataViewList[i].FrontImage.Enabled = i < n;
    }
}
