namespace ZizGames.Simulation.RollChef;

/// <summary>One roll to make: its name, its slice, and the ingredients that go into it.</summary>
public sealed class LevelDataSerializable_RollChef : LevelDataBaseSerializable
{
    /// <summary>Shown as the title of the ingredient phase.</summary>
    public string Title = "California Roll";

    /// <summary>A picture of one cut slice, shown in the ingredient view.</summary>
    public Sprite? SlicePreviewSprite;

    /// <summary>One slice of the roll, shown while ingredients are laid; its root carries a <see cref="RollChefLevelInstanceController"/>.</summary>
    public SceneObject? SliceTemplate;

    /// <summary>The ingredient kinds on offer, in display order; each is an id of the ingredient catalogue.</summary>
    public List<string> IngredientIDList = ["Salmon", "Cucumber", "Avocado"];

    /// <summary>
    /// The target share of each ingredient, in the order of <see cref="IngredientIDList"/>. It sets only the widths of the brackets
    /// in the ingredient view and takes no part in the score.
    /// </summary>
    public List<float> IngredientRatioList = [1, 1, 1];
}
