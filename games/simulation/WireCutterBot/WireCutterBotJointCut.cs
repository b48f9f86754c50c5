namespace ZizGames.Simulation.WireCutterBot;

/// <summary>The cutter: its two blades close symmetrically, and once its trigger is on it cuts the wires it meets.</summary>
public sealed class WireCutterBotJointCut : WireCutterBotJointClutch
{
    public Transform _positiveTransform = null!;

    public Transform _negativeTransform = null!;

    /// <summary>Blade angle when open and when closed.</summary>
    public Vector2 _clutchAngleRange = new(0, 45);

    public Vector3 _clutchAxis = new(0, 0, 1);

    public override void OnTriggerEnter(Collider other)
    {
        var wire = other.GetInParents<WireCutterBotWireController>();
        if (wire == null)
            return;

        Log.Info("Trigger enter with wire ID " + wire.ID + " cutting", wire);
        wire.Cut();
    }

    protected override void Pose(float clutch)
    {
        var angle = Maths.Lerp(_clutchAngleRange.X, _clutchAngleRange.Y, clutch);
        _positiveTransform.LocalRotation = Quaternion.Euler(_clutchAxis * angle);
        _negativeTransform.LocalRotation = Quaternion.Euler(_clutchAxis * -angle);
    }
}
