namespace ZizGames.Simulation.PatrolPost;

/// <summary>The plate look-up: a six-digit plate of 1s, 2s and 3s to type on the laptop, and whether the driver is wanted.</summary>
public sealed class PatrolPostStateLookup : PatrolPostStateBase
{
    public PatrolPostStateBase NextState = null!;

    /// <summary>Seconds the result stays after it is confirmed.</summary>
    public float StateTransitionDelay = 1;

    public bool _isDone;
    public float _remainingDelay;

    public const int PlateLength = 6;

    public override void DoEnter()
    {
        Rig.ResetLookAt();
        _isDone = false;
        _remainingDelay = StateTransitionDelay;
        var plate = new char[PlateLength];
        for (var i = 0; i < plate.Length; i++)
            plate[i] = (char)('1' + Random.Range(0, 3));

        var level = (LevelDataSerializable_PatrolPost)LevelManager.Instance.CurrentLevelData;
        var isWanted = Random.Value < level.ChanceIsCriminal;
        var stop = _mainController.StoppedCarCount;
        if (stop >= 1 && stop <= level.PresetStops.Length)
            isWanted = level.PresetStops[stop - 1].IsWanted;

        var driver = _mainController.StoppingDriver;
        Rig.Laptop.Setup(new string(plate), driver == null ? null : driver.Icon, isWanted, () => _isDone = true);
        Rig.AnimateIsCheckingLaptop(true);
    }

    public override PatrolPostStateBase? DoUpdate()
    {
        if (!_isDone)
            return null;

        _remainingDelay -= Time.Delta;
        return _remainingDelay < 0 ? NextState : null;
    }

    public override void DoExit() => Rig.AnimateIsCheckingLaptop(false);
}
