namespace ZizGames.Simulation.RollChef;

/// <summary>One kind of ingredient: its pile, its strip, the piece that shows on a cut face, and how the view shows it.</summary>
public sealed class RollChefIngredientData
{
    /// <summary>The key that level records and every spawned ingredient use.</summary>
    public string ID = "";

    /// <summary>The pile; its root carries a <see cref="RollChefIngredientHeap"/> with the same id.</summary>
    public SceneObject? HeapTemplate;

    /// <summary>Whether the pile takes a place of the row for long piles rather than the row for short ones.</summary>
    public bool IsHeapLonger;

    /// <summary>One strip, which the player drags onto the mat; carries a <see cref="RollChefIngredient"/>.</summary>
    public SceneObject? SingleTemplate;

    /// <summary>The ingredient's cross-section, placed on the cut face of a slice.</summary>
    public SceneObject? EdgeTemplate;

    public Sprite? PreviewSprite;

    /// <summary>Of the ingredient's bar segment and target bracket.</summary>
    public Color UIColor = Color.White;
}
