namespace ZizFramework.Core;

/// <summary>Switches objects on or off by the tags present in the scene: at set-up, after tear-down and on reaching the menu.</summary>
public sealed class CustomTagObjectActiveController : GameplayBehaviourBase
{
    public sealed class CustomTagObjectData
    {
        /// <summary>Any one of them is enough.</summary>
        public List<string> TagsRequiredList = [];

        public List<SceneObject> ObjectList = [];

        public void SetActive(bool value)
        {
            foreach (var obj in ObjectList)
                obj.SetActive(value);
        }
    }

    public static CustomTagObjectActiveController Instance => Scene.Single<CustomTagObjectActiveController>()!;

    public List<CustomTagObjectData> TagObjectDataList { get; set; } = [];

    public override void Setup() => Apply();

    public override void Unsetup(bool isQuittingGameplay) => StartRoutine(ApplyCRT());

    public void Apply()
    {
        var tags = Scene.FindAll<CustomTagSource>().Select(source => source.CustomTag).ToHashSet();
        foreach (var data in TagObjectDataList)
            data.SetActive(tags.Overlaps(data.TagsRequiredList));
    }

    protected override void WhenCreated() => GameplayManager.Instance.OnGameStateChanged.AddListener(OnGameStateChanged);

    private void OnGameStateChanged(State? lastState, State newState)
    {
        if (newState is GameStateMenu && (lastState == null || lastState is GameStatePostOver))
            Apply();
    }

    // The level's own sources are only gone at the end of the frame.
    private IEnumerator<Wait> ApplyCRT()
    {
        yield return Wait.Frame;
        Apply();
    }
}
