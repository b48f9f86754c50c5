namespace ZizGames.Runner.PrismPath;

/// <summary>A heavy tap at a speed-up, a light one at the end of each track change.</summary>
public sealed class PrismPathVibrationBridge : Component
{
    private VibrationManager? _vm;

    protected override void Start()
    {
        _vm = VibrationManager.Instance;
        var player = Scene.Find<PrismPathPlayer>();
        if (player == null)
            return;

        player.OnSpeedUp.AddListener(Heavy);
        player.OnTrackChangedRotationEnd.AddListener(Light);
    }

    private void Heavy() => Vibrate(HapticType.HeavyImpact);

    private void Light() => Vibrate(HapticType.LightImpact);

    private void Vibrate(HapticType type)
    {
        if (_vm != null)
            _vm.Vibrate(type);
    }
}
