namespace ZizFramework.Presentation;

/// <summary>Fires haptics by id, and can keep them a least time apart. Where a scene has none, nothing is fired.</summary>
public sealed class VibrationEmitController : Component
{
    public bool UseGlobalTimeLimitBetweenVibrations;
    public float GlobalTimeLimitBetweenVibrations = 0.1f;
    public List<VibrationData> VibrationDataList = [];

    private float _lastVibrationTime = -1;

    public static VibrationEmitController Instance => Scene.Single<VibrationEmitController>()!;

    public static void Vibrate(string id)
    {
        if (Instance != null)
            Vibrate(Instance.TypeOf(id));
    }

    public static void Vibrate(HapticType hapticType)
    {
        if (Instance != null && Instance.CanVibrate() && VibrationManager.Instance != null)
            VibrationManager.Instance.Vibrate(hapticType);
    }

    /// <summary>A yes starts a new interval, whether or not anything is then played.</summary>
    public bool CanVibrate()
    {
        if (!UseGlobalTimeLimitBetweenVibrations)
            return true;
        if (_lastVibrationTime > Time.Elapsed - GlobalTimeLimitBetweenVibrations)
            return false;

        _lastVibrationTime = Time.Elapsed;
        return true;
    }

    private HapticType TypeOf(string id)
    {
        foreach (var data in VibrationDataList)
        {
            if (data.ID == id)
                return data.HapticType;
        }

        return HapticType.None;
    }

    public sealed class VibrationData
    {
        public string ID = "id";
        public HapticType HapticType = HapticType.LightImpact;
    }
}
