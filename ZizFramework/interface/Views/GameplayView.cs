namespace ZizFramework.Interface;

/// <summary>Switches objects on and off as the game enters and leaves their states.</summary>
public sealed class GameplayView : Component
{
    public List<UIObjectPerStateData> UIObjectsPerStateList = [];

    public void OnGameStateChanged(State? oldState, State? newState) => SetUIObjectsPerState(oldState, newState);

    public void SetUIObjectsPerState(State? oldState, State? newState)
    {
        foreach (var entry in UIObjectsPerStateList)
            entry.SetActive(oldState, newState);
    }

    protected override void Start()
    {
        GameplayManager.Instance.OnGameStateChanged.AddListener(OnGameStateChanged);
        SetUIObjectsPerState(null, GameLogic.Instance.CurrentState);
    }

    /// <summary>Objects and the states that show them. A change that neither enters nor leaves those states leaves them alone.</summary>
    public sealed class UIObjectPerStateData
    {
        public List<State> StateList = [];
        public List<SceneObject> GoList = [];

        public void SetActive(State? oldState, State? newState)
        {
            var isListed = newState != null && StateList.Contains(newState);
            if (oldState == null || StateList.Contains(oldState) != isListed)
                SetGoListActive(isListed);
        }

        public void SetGoListActive(bool value)
        {
            foreach (var listed in GoList)
                listed.SetActive(value);
        }
    }
}
