/*
 * Shows the level's Sprite on the goal canvas from Setup until Unsetup, and adds the check mark in
 * Stop. It looks at no container itself: JarSwitchMainController judges the swaps, and being
 * stopped is this view's sign that the set is solved.
 */
namespace ZizGames.Puzzle.JarSwitch;

/// <summary>The little picture of how the containers should look, with a check mark once they do.</summary>
public sealed class JarSwitchMainView : GameplayBehaviourBase
{
    public Canvas Canvas = null!;
    public Image LevelImage = null!;
    public Image CheckmarkImage = null!;

    public override void Setup()
    {
        var level = (LevelDataSerializable_JarSwitch)LevelManager.Instance.CurrentLevelData;
        LevelImage.Sprite = level.Sprite;
        CheckmarkImage.SceneObject.SetActive(false);
        Canvas.Enabled = true;
    }

    public override void Stop()
    {
        base.Stop();
        CheckmarkImage.SceneObject.SetActive(true);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        Canvas.Enabled = false;
        CheckmarkImage.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Keeps the card off the screen before the first Setup.
    /// </summary>
    protected override void WhenCreated()
    {
        Canvas.Enabled = false;
        CheckmarkImage.SceneObject.SetActive(false);
    }
}
