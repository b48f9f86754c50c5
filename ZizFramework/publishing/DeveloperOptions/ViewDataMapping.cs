namespace ZizFramework.Publishing;

/// <summary>Which row template shows the values of one kind, by the kind's full name.</summary>
public sealed class ViewDataMapping
{
    public string TypeName = "";

    public SceneObject? Template;
}
