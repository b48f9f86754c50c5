namespace ZizGames.Ragdoll.PuppetMall;

/// <summary>
/// Builds one shop aisle as a level template: a tiled floor along +z between two long shelves, the shopper at the origin, and the
/// checkout at the far end. Goods, cacti, signs and trolleys are added at their z; the shopper can lean 0.4 to either side, so an
/// obstacle half a unit off the centre line is passed on the other side.
/// </summary>
public sealed class PuppetMallAisle
{
    /// <summary>Where the shelves' fronts stand, either side of the centre line.</summary>
    public const float ShelfFront = 0.95f;

    /// <summary>Where goods stand on the middle shelf, within a reaching hand.</summary>
    public const float GoodsX = 1.1f;

    public const float GoodsHeight = 1.1f;

    /// <summary>Where goods lie on the bottom shelf, within a stretched foot.</summary>
    public const float LowGoodsHeight = 0.3f;

    private const float ShelfDepth = 0.8f;
    private const float ShelfHeight = 1.4f;

    /// <summary>The length of a shelving bay between two dividers.</summary>
    private const float Bay = 2.4f;
    private const float Behind = 8;
    private const float Beyond = 10;

    private readonly SceneObject _root;
    private readonly SceneObject _shelves;
    private readonly Theme _theme;
    private readonly PuppetMallTemplates _templates;
    private readonly float _length;
    private readonly float _speed;
    private readonly SceneObject _shopper;

    public PuppetMallAisle(string name, Theme theme, PuppetMallTemplates templates, float length, float speed)
    {
        (_theme, _templates, _length, _speed) = (theme, templates, length, speed);
        _root = ZizEngine.Objects.Template.Empty(name);
        _shelves = _root.Child("Shelves");
        _shelves.Add<PuppetMall_ShelfReloader>();
        MakeFloor();
        MakeShelving();
        MakeCheckout();
        _shopper = Entity.Instantiate(templates.Shopper.SceneObject, _root.Transform);
        _shopper.Require<PuppetMall_IKcontroller>().PlayerMaxSpeed = speed;
    }

    public SceneObject Template => _root;

    /// <summary>A line at the top of the screen that tells what the handles do, breathing, for a first aisle.</summary>
    public PuppetMallAisle Hint()
    {
        var canvas = _shopper.Transform.FindDescendant("Handles")!.SceneObject;
        var hint = canvas.Text("Hint", "PuppetMall_hint", 60, Alignment.Top, new(0, -420), Colors.Yellow, width: 960);
        hint.SceneObject.Add<Pulse>();
        return this;
    }

    /// <summary>A run of goods on the middle shelf of one side (-1 left, 1 right), from z, a little under half a unit apart.</summary>
    public PuppetMallAisle Goods(int side, float z, int count, bool onSale = false, bool low = false)
    {
        var shelf = _shelves.Child(onSale ? "Sale Shelf" : "Shelf").At(side * GoodsX, low ? LowGoodsHeight : GoodsHeight, z);
        var items = shelf.Child("Items");
        shelf.Add(new PuppetMall_Shelf { ItemsParent = items.Transform, IsOnSale = onSale });
        for (var i = 0; i < count; i++)
            _templates.Item(items, new(0, 0, i * 0.45f), isCheap: onSale);
        if (onSale)
            SaleSign(side, z + (count - 1) * 0.225f);
        return this;
    }

    /// <summary>Goods lying in the aisle, which the trolley scoops up as it rolls over them.</summary>
    public PuppetMallAisle Spill(float x, float z, int count)
    {
        var spill = _root.Child("Spill").At(x, 0.2f, z);
        for (var i = 0; i < count; i++)
            _templates.Item(spill, new(0, 0, i * 0.5f), isCheap: true);
        return this;
    }

    /// <summary>A cactus on the middle shelf of one side, among the goods.</summary>
    public PuppetMallAisle Cactus(int side, float z)
    {
        PuppetMallTemplates.Cactus(_root, new(side * GoodsX, GoodsHeight - 0.2f, z));
        return this;
    }

    public PuppetMallAisle WetFloor(float x, float z)
    {
        PuppetMallTemplates.WetFloor(_root, new(x, 0, z));
        return this;
    }

    public PuppetMallAisle Boxes(float x, float z)
    {
        PuppetMallTemplates.Boxes(_root, new(x, 0, z));
        return this;
    }

    /// <summary>A trolley that rolls towards the shopper down one lane, timed to pass <paramref name="z"/> as the shopper gets there.</summary>
    public PuppetMallAisle Runaway(float x, float z)
    {
        PuppetMallTemplates.Runaway(_root, x, z, z / _speed);
        return this;
    }

    /// <summary>A red sale board on top of one side's shelf, which turns to the shopper.</summary>
    private void SaleSign(int side, float z)
    {
        var sign = _root.Child("Sale Sign").At(side * (ShelfFront + ShelfDepth / 2), ShelfHeight + 0.55f, z);
        sign.Add<PuppetMallOnSaleSign>();
        sign.Child("Board").Shows(Model.Of("PuppetMallSaleBoard", static m =>
        {
            m.Add(Shapes.RoundedBox(0.9f, 0.6f, 0.06f, 0.08f), Colors.Red);
            m.Add(Shapes.Torus(0.07f, 0.03f, 12), Color.White, new(-0.14f, 0.12f, 0.04f), new(90, 0, 0));
            m.Add(Shapes.Torus(0.07f, 0.03f, 12), Color.White, new(0.14f, -0.12f, 0.04f), new(90, 0, 0));
            m.Add(Shapes.Box(0.06f, 0.5f, 0.03f), Color.White, new(0, 0, 0.04f), new(0, 0, -35));
            m.Add(Shapes.Cylinder(0.025f, 0.5f, sides: 6), Colors.Steel, new(0, -0.55f, 0));
        }));
    }

    private void MakeFloor()
    {
        var total = _length + Behind + Beyond;
        var floor = _root.Child("Floor").At(0, 0, (_length + Beyond - Behind) / 2);
        floor.Shows(Shapes.Floor(9, total, tile: 1.2f), _theme.Dye(Materials.Patterned(Color.White, Patterns.Checker(0.1f)), static palette => palette.Floor)).CastingNoShadow();
        floor.BoxCollider(40, 1, total, new(0, -0.5f, 0));
        var stripe = _theme.Dye(new Material(), static palette => palette.Trim);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            floor.Child("Kick Strip").At(side * (ShelfFront - 0.02f), 0.06f, 0).Shows(Shapes.Box(0.04f, 0.12f, total), stripe).CastingNoShadow();
    }

    /// <summary>
    /// Waist-high shelving along both sides, two boards high, with dividers every <see cref="Bay"/> and dummy stock set back
    /// behind the goods that can be taken. Each side is one run of three meshes, its +x away from the aisle.
    /// </summary>
    private void MakeShelving()
    {
        var frame = _theme.Dye(new Material { Glossiness = 0.3f }, static palette => palette.Scenery);
        var board = Materials.Lit(Colors.Cream);
        var bays = (int)MathF.Ceiling((_length + Behind + Beyond) / Bay);
        var middle = -Behind + bays * Bay / 2;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var run = _root.Child("Shelving").At(side * (ShelfFront + ShelfDepth / 2), 0, middle).Turned(yaw: side > 0 ? 0 : 180);
            run.Shows(Model.Of(("PuppetMallShelving", bays), m =>
            {
                m.Add(Shapes.Box(0.06f, ShelfHeight, bays * Bay), Color.White, new(ShelfDepth / 2 - 0.03f, ShelfHeight / 2, 0));
                for (var bay = 0; bay <= bays; bay++)
                    m.Add(Shapes.Box(ShelfDepth, ShelfHeight, 0.06f), Color.White, new(0, ShelfHeight / 2, (bay - bays / 2f) * Bay));
            }), frame);
            run.Child("Boards").Shows(Model.Of(("PuppetMallBoards", bays), m =>
            {
                foreach (var y in (ReadOnlySpan<float>)[0.1f, GoodsHeight - 0.2f])
                    m.Add(Shapes.RoundedBox(ShelfDepth, 0.06f, bays * Bay, 0.02f), Color.White, new(0, y, 0));
            }), board);
            run.Child("Stock").Shows(Stock(bays), Materials.Plain);
        }
    }

    /// <summary>Tins on the bottom board and boxes at the back of the middle one, out of a hand's reach, six to a bay.</summary>
    private static Mesh Stock(int bays) => Model.Of(("PuppetMallStock", bays), m =>
    {
        for (var bay = 0; bay < bays; bay++)
        {
            for (var i = 0; i < 6; i++)
            {
                var z = (bay - bays / 2f) * Bay + 0.2f + i * 0.4f;
                m.Add(Shapes.Cylinder(0.09f, 0.2f, sides: 8), Colors.Distinct(i + 3), new(-0.2f, 0.23f, z));
                m.Add(Shapes.Box(0.2f, 0.26f + i % 3 * 0.05f, 0.26f), Colors.Distinct(i + 5 + bay), new(0.24f, GoodsHeight - 0.04f + i % 3 * 0.025f, z));
            }
        }
    });

    /// <summary>The checkout: a counter with a till either side and a green arch over the aisle that wins the level.</summary>
    private void MakeCheckout()
    {
        var checkout = _root.Child("Checkout").At(0, 0, _length);
        var finish = checkout.Child("Finish").Tagged(PuppetMall_PlayerCollisions.FinishTag);
        finish.BoxTrigger(3, 2.4f, 0.5f, new(0, 1.2f, 0));
        var arch = Materials.Glossy(Colors.Green);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            checkout.Child("Post").At(side * 1.15f, 1.3f, 0).Shows(Shapes.RoundedBox(0.2f, 2.6f, 0.2f, 0.06f), arch);
            var counter = checkout.Child("Counter").At(side * 1.9f, 0, 0.6f);
            counter.Shows(Model.Of("PuppetMallCounter", static m => m
                .Add(Shapes.RoundedBox(1.2f, 0.9f, 1.6f, 0.06f), Colors.Steel, new(0, 0.45f, 0))
                .Add(Shapes.Box(1.1f, 0.03f, 1.5f), Colors.Ink, new(0, 0.91f, 0))
                .Add(Shapes.RoundedBox(0.35f, 0.3f, 0.3f, 0.04f), Colors.Ink, new(0, 1.05f, -0.4f))
                .Add(Shapes.Box(0.25f, 0.12f, 0.02f), Colors.Lime, new(0, 1.12f, -0.56f))));
        }

        checkout.Child("Bar").At(0, 2.55f, 0).Shows(Shapes.RoundedBox(2.5f, 0.45f, 0.22f, 0.1f), arch);
        checkout.Child("Tick").At(0, 2.55f, -0.13f).Shows(Model.Of("PuppetMallTick", static m => m
            .Add(Shapes.Box(0.08f, 0.2f, 0.02f), Color.White, new(-0.07f, -0.03f, 0), new(0, 0, 40))
            .Add(Shapes.Box(0.08f, 0.36f, 0.02f), Color.White, new(0.06f, 0.03f, 0), new(0, 0, -35))), Materials.Glowing(Color.White)).CastingNoShadow();
    }
}
