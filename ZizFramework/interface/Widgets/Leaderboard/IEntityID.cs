namespace ZizFramework.Interface;

/// <summary>Someone who takes part in a race.</summary>
public interface IEntityID
{
    bool IsPlayer();

    string GetName();
}
