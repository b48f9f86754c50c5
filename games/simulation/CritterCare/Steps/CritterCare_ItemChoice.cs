namespace ZizGames.Simulation.CritterCare;

/// <summary>What the item steps share: which of their items, if any, a press on a thing tagged "Player" chose.</summary>
public static class CritterCare_ItemChoice
{
    public const string ItemTag = "Player";

    /// <summary>
    /// The index of the item whose object was pressed, or -1. A press on some other "Player" thing chooses nothing and leaves the items as
    /// they are, so the step can still be done.
    /// </summary>
    public static int Pressed(SceneObject[] items, string? except = null)
    {
        if (!Input.WasPressed() || !CritterCare_Pointer.Cast(out var hit))
            return -1;

        var pressed = hit.Collider.SceneObject;
        if (pressed.Tag != ItemTag || (except != null && pressed.Name == except))
            return -1;

        for (var i = 0; i < items.Length; i++)
        {
            if (items[i] != null && (items[i] == pressed || hit.Collider.Transform.IsChildOf(items[i].Transform)))
                return i;
        }

        return -1;
    }

    /// <summary>Hides every item but the chosen one.</summary>
    public static void HideOthers(SceneObject[] items, int chosen)
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (i != chosen && items[i] != null)
                items[i].SetActive(false);
        }
    }
}
