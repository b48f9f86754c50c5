/*
 * Turns an item from the PitchPanelLevels table into a product asset with the templates its test
 * needs. PitchPanelLevels.All calls Product for each item; Product copies the figures, has Shown
 * build the look, and adds pieces from Broken for the hammer or an item from Segmented for the
 * flame. The three builders share Paint, so a product keeps its colour through its test.
 * PitchPanelStage reads TestingSpot to place the table and tools, and hands BurntMaterial to the
 * flamethrower.
 */
using static ZizGames.Simulation.PitchPanel.PitchPanelLevels;

namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// The products, all in code: the look shown on the platform, the broken pieces of a hammered product, the segmented item of a
/// flame-tested one; and the three tools over the testing table. The table stands before the camera, the stage behind it.
/// </summary>
public sealed class PitchPanelTemplates
{
    /// <summary>
    /// Paint and Shown both treat the last look, the sneaker, as their default. A look added here
    /// without a case in each would quietly come out as a sneaker.
    /// </summary>
    public enum Look
    {
        Phone,
        Drone,
        Speaker,
        Mitt,
        Jacket,
        Pan,
        Sneaker,
    }

    /// <summary>Where the test item stands, on the testing table before the camera.</summary>
    public static readonly Vector3 TestingSpot = new(0, 0.95f, -2.9f);

    private static readonly Color Burnt = new(0.13f, 0.1f, 0.09f);

    /// <summary>
    /// Made once for each set of templates, so every reader of the property gets the same material.
    /// </summary>
    public Material BurntMaterial { get; } = Materials.Matt(Burnt);

    /// <summary>
    /// Makes a new asset on each call, since the same product returns in other panels at other
    /// prices: the Steel Phone costs 100 in the first, 150 in the second and 200 in the last.
    /// </summary>
    public PitchPanelProductSO Product(Item item)
    {
        var product = new PitchPanelProductSO
        {
            Name = item.Name,
            Type = item.Type,
            AveragePrice = item.Price,
            MaxEarnings = item.Earnings,
            ChanceOfSuccess = item.Chance,
            ProductTemplate = Shown(item),
            PlatformLocalPosition = new(0, 0.05f, 0),
            TestingLocalPosition = Vector3.Zero,
            TestingRotation = new(0, 180, 0),
        };
        // A hammered product is tested as itself and needs its pieces as an extra, while a
        // flame-tested one is swapped for its segmented item. A cleaning product matches neither
        // branch and keeps the defaults.
        if (item.Type == PitchPanelProductType.Indestructable)
            product.AdditionalTemplate = Broken(item);
        else if (item.Type == PitchPanelProductType.Noncombustible)
            (product.AdditionalTemplate, product.UseDifferentItemForTesting) = (Segmented(item), true);
        return product;
    }

    private static Color Paint(Look look) => look switch
    {
        Look.Phone => new(0.3f, 0.33f, 0.38f),
        Look.Drone => new(0.62f, 0.85f, 0.95f),
        Look.Speaker => new(0.55f, 0.45f, 0.38f),
        Look.Mitt => new(0.85f, 0.3f, 0.2f),
        Look.Jacket => new(0.95f, 0.86f, 0.6f),
        Look.Pan => new(0.75f, 0.76f, 0.8f),
        _ => new(0.35f, 0.6f, 0.95f),
    };

    private static SceneObject Shown(Item item) => Template.Of(item.Name, root =>
    {
        var paint = Paint(item.Look);
        switch (item.Look)
        {
            case Look.Phone:
                root.Child("Body").At(0, 0.55f, 0).Shows(Shapes.RoundedBox(0.6f, 1.1f, 0.14f), paint);
                // The body's face lies at z = -0.07 and the screen is 0.01 thick, so a centre at
                // -0.075 sets it flush on that face.
                root.Child("Screen").At(0, 0.6f, -0.075f).Shows(Shapes.Box(0.5f, 0.85f, 0.01f), Materials.Glowing(new(0.35f, 0.75f, 1)));
                break;
            case Look.Drone:
                root.Child("Body").At(0, 0.35f, 0).Shows(Shapes.RoundedBox(0.5f, 0.22f, 0.5f), paint);
                for (var corner = 0; corner < 4; corner++)
                {
                    // The remainder picks the side and the half picks front or back: corners 0 to
                    // 3 give (-, -), (+, -), (-, +) and (+, +).
                    var (x, z) = (corner % 2 == 0 ? -0.42f : 0.42f, corner < 2 ? -0.42f : 0.42f);
                    root.Child("Rotor").At(x, 0.45f, z).Shows(Shapes.Cylinder(0.2f, 0.03f), Materials.Lit(Color.White));
                }

                break;
            case Look.Speaker:
                root.Child("Body").At(0, 0.5f, 0).Shows(Shapes.Cylinder(0.4f, 1, bevel: 0.05f), paint);
                // Tipped over so that its flat end faces outwards. It reaches z = -0.405, just
                // past the body's radius of 0.4; any deeper and the body would hide it.
                root.Child("Cone").At(0, 0.6f, -0.38f).Turned(pitch: -90).Shows(Shapes.Cylinder(0.25f, 0.05f), Materials.Lit(Ui.Ink));
                break;
            case Look.Mitt:
            // Mitt and jacket share one shape and differ in paint alone. The body has the same
            // size as the item in Segmented, so change the two together.
            case Look.Jacket:
                root.Child("Body").At(0, 0.5f, 0).Shows(Shapes.RoundedBox(1.3f, 0.9f, 0.2f), paint);
                root.Child("Trim").At(0, 0.1f, 0).Shows(Shapes.RoundedBox(1.35f, 0.16f, 0.24f), Materials.Lit(Color.White));
                break;
            case Look.Pan:
                root.Child("Body").At(0, 0.15f, 0).Shows(Shapes.Cylinder(0.5f, 0.15f, bevel: 0.03f), paint);
                root.Child("Handle").At(0, 0.15f, 0.75f).Shows(Shapes.RoundedBox(0.12f, 0.08f, 0.6f), Materials.Lit(Ui.Ink));
                break;
            default:
                root.Child("Body").At(0, 0.2f, 0).Shows(Shapes.RoundedBox(0.45f, 0.35f, 1), paint);
                root.Child("Sole").At(0, 0.03f, 0).Shows(Shapes.RoundedBox(0.5f, 0.08f, 1.05f), Materials.Lit(Color.White));
                break;
        }
    });

    /// <summary>The hammered product in pieces: each direct child a body of its own, thrown apart when it appears.</summary>
    private static SceneObject Broken(Item item) => Template.Of(item.Name + " Broken", root =>
    {
        root.Add(new PitchPanelProductFracturer { _explosionForce = 1.5f });
        var paint = Materials.Lit(Paint(item.Look));
        for (var piece = 0; piece < 6; piece++)
        {
            // Lays the pieces out in two columns and three rows. The division is between whole
            // numbers and drops the remainder, which keeps a pair on one row: pieces 4 and 5 both
            // get 0.2 + 2 * 0.32 = 0.84, at x = -0.16 and 0.16.
            var (x, y) = ((piece % 2 - 0.5f) * 0.32f, 0.2f + piece / 2 * 0.32f);
            // The turns grow by fixed steps and not by chance, so the pieces start the same way
            // each time; piece 3 has a yaw of 111 and a roll of 63.
            var shard = root.Child("Piece").At(x, y, 0).Turned(yaw: piece * 37, roll: piece * 21);
            shard.Shows(Shapes.Box(0.28f, 0.26f, 0.14f), paint);
            shard.Add(new BoxCollider { Size = new(0.28f, 0.26f, 0.14f) });
            shard.Add(new Body { Mass = 0.2f });
        }
    });

    /// <summary>The flame-tested item: its look on the root, three segments in a row as its only children.</summary>
    private static SceneObject Segmented(Item item) => Template.Of(item.Name + " Test", root =>
    {
        root.Shows(Shapes.RoundedBox(1.3f, 0.9f, 0.2f), Paint(item.Look));
        // Has to be on the root: PitchPanelReadout looks for it on the spawned object itself to
        // learn whether the product is burnt.
        root.Add(new PitchPanelFlammableProductManager());
        for (var segment = 0; segment < 3; segment++)
        {
            // The centres fall at -0.5, 0 and 0.5. With boxes 0.4 wide that leaves gaps of 0.1,
            // and the row reaches 0.7 to either side, just past the item's edge at 0.65.
            var part = root.Child("Segment").At((segment - 1) * 0.5f, 0, 0);
            part.Add(new BoxCollider { Size = new(0.4f, 0.9f, 0.5f), IsTrigger = true });
            // Made without playing, and handed to its own segment, so that one part can burn while
            // the others do not.
            var flame = part.AddEffect(Effects.Fire.Scaled(0.28f), plays: false);
            part.Add(new PitchPanelFlammableProductSegment { _flame = flame });
        }
    });
}
