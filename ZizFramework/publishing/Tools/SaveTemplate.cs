namespace ZizFramework.Publishing;

/// <summary>Settings for saving an object as a template by hand; saving is no part of a running game.</summary>
public sealed class SaveTemplate : Component
{
    public SceneObject? saveObject;

    public Label? savePathText;

    public void Save()
    {
    }
}
