namespace ZizPlaytest.Playing;

/// <summary>Finds the standard scene's buttons by their names, as a player finds them by their looks.</summary>
public static class Buttons
{
    public static Control? Reachable(string name)
    {
        foreach (var control in Scene.FindAll<Control>())
        {
            if (control.SceneObject.Name == name && control.IsReachable)
                return control;
        }

        return null;
    }

    public static bool IsReachable(string name) => Reachable(name) != null;
}
