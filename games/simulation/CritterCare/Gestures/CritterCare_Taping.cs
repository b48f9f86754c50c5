namespace ZizGames.Simulation.CritterCare;

/// <summary>Counts taps on a thing of the same name as <see cref="TapableObject"/>.</summary>
public sealed class CritterCare_Taping : Component
{
    public int NumberOfTaps;

    public Transform TapableObject = null!;

    public int _currentTaps;
    public bool _isFirstTap = true;

    public readonly WiredEvent OnTapingStart = new();
    public readonly WiredEvent OnTap = new();

    /// <summary>Raised by the tap that reaches the count, and by every one after it.</summary>
    public readonly WiredEvent OnXtapEndEnd = new();

    protected override void Update()
    {
        if (!Input.WasPressed() || !CritterCare_Pointer.Cast(out var hit) || hit.Collider.SceneObject.Name != TapableObject.SceneObject.Name)
            return;

        OnTap.Raise();
        if (_isFirstTap)
        {
            _isFirstTap = false;
            OnTapingStart.Raise();
        }

        _currentTaps++;
        if (_currentTaps >= NumberOfTaps)
            OnXtapEndEnd.Raise();
    }
}
