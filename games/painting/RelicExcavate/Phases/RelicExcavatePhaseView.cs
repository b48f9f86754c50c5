namespace ZizGames.Painting.RelicExcavate;

/// <summary>The view of one of the first four phases: its gauge, and a Next button that appears from half way.</summary>
public abstract class RelicExcavatePhaseView<TController> : RelicExcavateProgressView
    where TController : GameplayBehaviourBaseState
{
    /// <summary>The share from which the player may move on.</summary>
    public const float NextFrom = 0.5f;

    public TController Controller = null!;

    public Button NextButton = null!;

    public override void Initialize()
    {
        NextButton.OnClick.AddListener(OnNextPressed);
        Logic.OnProgressChanged.AddListener(OnProgressChanged);
    }

    public override void Show()
    {
        base.Show();
        NextButton.SceneObject.SetActive(false);
    }

    public void OnProgressChanged(float progress)
    {
        ShowProgress(progress, IsInstant(progress));
        if (progress >= NextFrom && !NextButton.SceneObject.IsActive)
            NextButton.SceneObject.SetActive(true);
    }

    protected abstract IRelicExcavatePhaseLogic Logic { get; }

    protected abstract void OnNextPressed();

    /// <summary>Whether the slider jumps to the value rather than running to it.</summary>
    protected abstract bool IsInstant(float progress);
}
