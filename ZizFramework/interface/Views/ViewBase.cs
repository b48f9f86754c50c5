namespace ZizFramework.Interface;

/// <summary>Something that a phase of a game shows and hides.</summary>
public abstract class ViewBase : Component
{
    public abstract void Initialize();

    public abstract void Show();

    public abstract void Hide();
}
