namespace ZizFramework.Interface;

/// <summary>A phase whose view is visible exactly while it is the current one.</summary>
public class GameplayBehaviourBaseStateWithView : GameplayBehaviourBaseState
{
    public UIViewBase View = null!;

    public override void Initialize()
    {
        Hide();
        View.Initialize();
    }

    public override void Show() => View.Show();

    public override void Hide() => View.Hide();
}
