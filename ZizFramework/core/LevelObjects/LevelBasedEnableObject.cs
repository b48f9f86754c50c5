namespace ZizFramework.Core;

/// <summary>Switches on one object for the length of a level, going round the list with the level index.</summary>
public sealed class LevelBasedEnableObject : GameplayBehaviourBase
{
    /// <summary>Must not be empty.</summary>
    public List<SceneObject> EntityList = [];

    private SceneObject? _enabledObject;

    public override void Setup()
    {
        _enabledObject = EntityList[LevelManager.Instance.CurrentLevelIndex % EntityList.Count];
        _enabledObject.SetActive(true);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        if (_enabledObject != null)
            _enabledObject.SetActive(false);
    }
}
