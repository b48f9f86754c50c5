namespace ZizGames.Vehicle.LaneCruise;

/// <summary>A trigger across the road that makes a car passing through jump and changes its speed, once for each car.</summary>
public sealed class LaneCruisePickupBarrier : Component, ITriggerEnter
{
    public bool IsPlayerOnly = true;

    /// <summary>Whether <see cref="SpeedChange"/> is a percentage of the speed or units per second.</summary>
    public bool IsSpeedChangePercentage = true;

    public float SpeedChange = -50;
    public bool UseBuff;

    /// <summary>Its duration is also the jump's.</summary>
    public LCBuff BuffToAdd = new();

    public readonly WiredEvent OnEnterEvent = new();
    public readonly WiredEvent OnPlayerEnterEvent = new();

    private readonly HashSet<LaneCruiseCarBase> _carsEntered = [];

    public void OnTriggerEnter(Collider other)
    {
        if (!other.TryGetInParents(out LaneCruiseCarBase? car) || (IsPlayerOnly && !car.IsPlayer()) || !_carsEntered.Add(car))
            return;

        car.Jump(BuffToAdd.Duration);
        car.CurrentTSpeedInUnits = IsSpeedChangePercentage
            ? car.CurrentTSpeedInUnits * (1 + SpeedChange / 100)
            : MathF.Max(car.CurrentTSpeedInUnits + SpeedChange, 0);
        if (UseBuff)
            car.BackBumpMaxSpeedStat.AddBuff(BuffToAdd.Clone());

        OnEnterEvent.Raise();
        if (car.IsPlayer())
            OnPlayerEnterEvent.Raise();
    }
}
