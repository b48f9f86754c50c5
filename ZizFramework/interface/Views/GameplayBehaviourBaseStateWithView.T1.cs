namespace ZizFramework.Interface;

/// <summary>
/// A phase whose view, of its own type, is visible exactly while it is the current one: hidden when the machine initialises the phase,
/// shown when it starts, hidden when it ends, stops or is torn down. Phases that do more extend these operations.
/// </summary>
public abstract class GameplayBehaviourBaseStateWithView<TView> : GameplayBehaviourBaseState
    where TView : ViewBase
{
    public TView View = null!;

    public override void Initialize()
    {
        base.Initialize();
        Hide();
        View.Initialize();
    }

    public override void Show()
    {
        base.Show();
        View.Show();
    }

    public override void Hide()
    {
        base.Hide();
        View.Hide();
    }
}
