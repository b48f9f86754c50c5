namespace ZizFramework.Utilities;

/// <summary>Hands a list of hand and foot goals to a biped's solver. Changes reach the solver at the next <see cref="Refresh"/>.</summary>
public abstract class BipedIkBridgeController : Component
{
    private bool _ikActive;
    private bool _refreshInStart = true;
    private List<AvatarIKGoalData> _avatarIKGoalDataList = [];

    public bool IkActive { get => _ikActive; set => _ikActive = value; }

    public bool RefreshInStart { get => _refreshInStart; set => _refreshInStart = value; }

    /// <summary>Of several entries for one goal, the last wins.</summary>
    public List<AvatarIKGoalData> AvatarIKGoalDataList { get => _avatarIKGoalDataList; set => _avatarIKGoalDataList = value; }

    protected abstract LimbIK Solver { get; }

    public void SetIKActive(bool value) => _ikActive = value;

    public void Refresh()
    {
        foreach (var goal in _avatarIKGoalDataList)
        {
            var effector = Solver[goal.AvatarIKGoalType];
            if (_ikActive && goal.IsActive)
                (effector.Target, effector.PositionWeight, effector.RotationWeight) = (goal.TargetTransform, goal.PositionWeight, goal.RotationWeight);
            else
                (effector.PositionWeight, effector.RotationWeight) = (0, 0);
        }
    }

    protected override void Start()
    {
        if (_refreshInStart)
            Refresh();
    }

    /// <summary>What one hand or foot reaches for, and how hard.</summary>
    public sealed class AvatarIKGoalData
    {
        public bool IsActive;
        public IKGoal AvatarIKGoalType;
        public Transform? TargetTransform;
        public float PositionWeight;
        public float RotationWeight;
    }
}
