namespace ZizGames.Simulation.WireCutterBot;

/// <summary>The gripper: its fingers slide shut, and once its trigger is on it turns the poles it meets.</summary>
public sealed class WireCutterBotJointGrab : WireCutterBotJointClutch
{
    /// <summary>The fingers; all take the same local position.</summary>
    public List<Transform> _transformList = [];

    public Vector3 _clutchLocalPositionStart;

    public Vector3 _clutchLocalPositionEnd;

    public override void OnTriggerEnter(Collider other)
    {
        var pole = other.GetInParents<WireCutterBotBombPoleController>();
        if (pole != null)
            pole.Rotate();
    }

    protected override void Pose(float clutch)
    {
        var position = Maths.Lerp(_clutchLocalPositionStart, _clutchLocalPositionEnd, clutch);
        foreach (var finger in _transformList)
            finger.LocalPosition = position;
    }
}
