namespace ZizKit.Figures;

/// <summary>
/// Turns a figure's chest, after its clips have posed it, by a share of the way round its upright axis to where a held thing points,
/// so that a swing of the thing is a swing of the shoulders too. Solved before the arms that reach for the thing.
/// </summary>
public sealed class ChestTurn : IKSolver
{
    /// <summary>The bone that carries both arms.</summary>
    public Transform Chest = null!;

    /// <summary>The figure's own frame, facing +z, in which the turn is measured.</summary>
    public Transform Body = null!;

    /// <summary>The thing held, whose +z is where it points.</summary>
    public Transform Towards = null!;

    /// <summary>The share of the thing's turn that the chest takes, 0 to 1.</summary>
    public float Share = 0.5f;

    [NotCloned] private Quaternion _posed, _turned;
    [NotCloned] private bool _hasTurned;

    public override void Solve()
    {
        if (Chest == null || Body == null || Towards == null)
            return;

        // A chest that no clip has posed since the last turn still wears it: take it off before turning again.
        if (_hasTurned && Chest.LocalRotation.Equals(_turned))
            Chest.LocalRotation = _posed;

        _posed = Chest.LocalRotation;
        var way = Body.InverseTransformDirection(Towards.Forward);
        var degrees = MathF.Atan2(way.X, way.Z) * Maths.RadToDeg * Math.Clamp(Share, 0, 1);
        Chest.Rotation = Quaternion.AngleAxis(degrees, Body.Up) * Chest.Rotation;
        _turned = Chest.LocalRotation;
        _hasTurned = true;
    }

    protected override void WhenDisabled()
    {
        if (_hasTurned && Chest != null && Chest.LocalRotation.Equals(_turned))
            Chest.LocalRotation = _posed;
        _hasTurned = false;
    }
}
