namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// Five panels, each with one thing more: one sturdy gadget to hammer, a plain good bid; three gadgets to hammer, one of them
/// flimsy; the flame test beside the hammer; the cleaning test beside both; and inventors who haggle, so that the asking price moves.
/// The last two panels' inventors wait nine and a half seconds, so that each test has to be worked briskly, not tried at leisure.
/// Bidding on every good product reaches the goal at any asking price, and a bid on a poor one that fails leaves it out of reach.
/// </summary>
public static class PitchPanelLevels
{
    /// <summary>A product: its look, its test, what it costs and earns, and how good it is (a bid's chance and its test grade).</summary>
    public sealed record Item(string Name, PitchPanelProductType Type, PitchPanelTemplates.Look Look, float Price, float Earnings, float Chance);

    /// <summary>A level's money: where it starts and the goal, its products in order, and the inventors' price changes.</summary>
    public sealed record Panel(float Start, float Goal, Item[] Items, float[] Manners, float Patience);

    private const PitchPanelProductType Hammer = PitchPanelProductType.Indestructable;
    private const PitchPanelProductType Flame = PitchPanelProductType.Noncombustible;
    private const PitchPanelProductType Clean = PitchPanelProductType.Cleaning;

    /// <summary>The grade of a product that holds up: a bid on it always pays.</summary>
    public const float Good = 1;

    /// <summary>The grade of a poor product: it breaks at once, burns or stays dirty, and a bid on it seldom pays.</summary>
    public const float Poor = 0.1f;

    public static readonly Panel[] Panels =
    [
        new(200, 400, [new("Steel Phone", Hammer, PitchPanelTemplates.Look.Phone, 100, 300, Good)], [0], 30),
        new(300, 650,
        [
            new("Steel Phone", Hammer, PitchPanelTemplates.Look.Phone, 150, 350, Good),
            new("Glass Drone", Hammer, PitchPanelTemplates.Look.Drone, 150, 350, Poor),
            new("Rock Speaker", Hammer, PitchPanelTemplates.Look.Speaker, 150, 350, Good),
        ], [0], 12),
        new(300, 750,
        [
            new("Fire Mitt", Flame, PitchPanelTemplates.Look.Mitt, 150, 400, Good),
            new("Paper Jacket", Flame, PitchPanelTemplates.Look.Jacket, 150, 400, Poor),
            new("Steel Phone", Hammer, PitchPanelTemplates.Look.Phone, 150, 350, Good),
            new("Glass Drone", Hammer, PitchPanelTemplates.Look.Drone, 150, 350, Poor),
        ], [0], 9),
        new(300, 1000,
        [
            new("Shiny Pan", Clean, PitchPanelTemplates.Look.Pan, 150, 400, Good),
            new("Fire Mitt", Flame, PitchPanelTemplates.Look.Mitt, 150, 400, Good),
            new("Sticky Sneaker", Clean, PitchPanelTemplates.Look.Sneaker, 150, 400, Poor),
            new("Paper Jacket", Flame, PitchPanelTemplates.Look.Jacket, 150, 400, Poor),
            new("Rock Speaker", Hammer, PitchPanelTemplates.Look.Speaker, 150, 350, Good),
        ], [0], 9.5f),
        new(300, 850,
        [
            new("Glass Drone", Hammer, PitchPanelTemplates.Look.Drone, 200, 450, Poor),
            new("Shiny Pan", Clean, PitchPanelTemplates.Look.Pan, 200, 450, Good),
            new("Fire Mitt", Flame, PitchPanelTemplates.Look.Mitt, 200, 450, Good),
            new("Sticky Sneaker", Clean, PitchPanelTemplates.Look.Sneaker, 200, 450, Poor),
            new("Steel Phone", Hammer, PitchPanelTemplates.Look.Phone, 200, 450, Good),
            new("Paper Jacket", Flame, PitchPanelTemplates.Look.Jacket, 200, 450, Poor),
        ], [-0.25f, 0, 0.25f], 9.5f),
    ];

    public static IEnumerable<LevelDataBaseSO> All(PitchPanelTemplates templates)
    {
        for (var level = 0; level < Panels.Length; level++)
        {
            var panel = Panels[level];
            var data = new PitchPanelLevelData { StartAmount = panel.Start, GoalAmount = panel.Goal, Patience = panel.Patience };
            foreach (var item in panel.Items)
                data.AvailableProducts.Add(templates.Product(item));
            foreach (var manner in panel.Manners)
                data.AvailableInvestors.Add(new PitchPanelInventorSO { Name = $"Manner {manner}", PriceChange = manner });
            yield return new PitchPanelLevelSO { Name = $"PitchPanel {level + 1}", Data = data };
        }
    }
}
