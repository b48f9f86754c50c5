namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>One thing a computer character can be doing. It sits on a part of the character, whose position is the state's own.</summary>
public abstract class HoopBrawlAiStateBase : Component
{
    protected HoopBrawlCharacterAi _agent = null!;

    protected HoopBrawlCharacter Character => _agent.MyCharacter;

    protected Vector3 OwnPosition => Transform.Position;

    /// <summary>Once the AI has handed itself over, a frame after the character was made.</summary>
    public bool IsInitialized => _agent != null;

    public virtual void Initialize(HoopBrawlCharacterAi agent) => _agent = agent;

    public abstract bool CanRun();

    public virtual void OnEnter()
    {
    }

    public virtual void OnExit()
    {
    }

    /// <summary>True once the state has finished and another must be chosen.</summary>
    public virtual bool OnUpdate() => false;
}
