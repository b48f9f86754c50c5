namespace ZizGames.Runner.LaunchHorde;

/// <summary>A wall whose children are the places of its bricks.</summary>
public sealed class LaunchHordeWall : Component
{
    /// <summary>One brick, tagged "Wall".</summary>
    public SceneObject Template = null!;

    /// <summary>Puts a brick in every place, as the template's own pose below that place.</summary>
    public void PopulateTemplates()
    {
        var slots = new List<Transform>(Transform.ChildCount);
        for (var i = 0; i < Transform.ChildCount; i++)
            slots.Add(Transform.GetChild(i));
        foreach (var slot in slots)
            Instantiate(Template, slot);
    }
}
