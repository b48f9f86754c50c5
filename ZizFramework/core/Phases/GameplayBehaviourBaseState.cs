namespace ZizFramework.Core;

/// <summary>One phase of a level that is played in several steps.</summary>
public class GameplayBehaviourBaseState : GameplayBehaviourBaseUpdateableComposite
{
    public string ID = "";

    /// <summary>Set by the machine when it starts.</summary>
    public GameplayBehaviourBaseStateMachine MyStateMachine = null!;

    /// <summary>Asked what follows once the phase has finished its work.</summary>
    public GameplayBehaviourBaseStateNextEvaluator NextEvaluator = null!;

    /// <summary>Runs once, when the machine starts.</summary>
    public virtual void Initialize()
    {
    }

    public virtual void Show()
    {
    }

    /// <summary>Must bear repeating: a phase is hidden both before and after its children stop.</summary>
    public virtual void Hide()
    {
    }

    public virtual void StartState()
    {
        Setup();
        Show();
    }

    public virtual void EndState()
    {
        Hide();
        Stop();
    }

    public override void Stop()
    {
        base.Stop();
        Hide();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        Hide();
    }
}
