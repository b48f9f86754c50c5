namespace ZizGames.Runner.StringDrop;

/// <summary>An obstacle that reaches past the track's edge when it stands in an outer lane, so that nothing slips round it.</summary>
public sealed class StringDropSpreadableObstacle : Component
{
    /// <summary>Inactive in the template.</summary>
    public SceneObject? RightObject, LeftObject;

    public void SpreadRight()
    {
        if (RightObject != null)
            RightObject.SetActive(true);
    }

    public void SpreadLeft()
    {
        if (LeftObject != null)
            LeftObject.SetActive(true);
    }
}
