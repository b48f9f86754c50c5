/*
 * Checks how anchors, resizing, copying, reparenting and layout groups turn into positions and
 * sizes. The expected numbers are worked out by hand for a screen of 1080 by 1920 whose centre is
 * (540, 960), where one canvas unit is one pixel. Layouts are brought up to date either by an
 * explicit Settle or by letting a frame pass.
 */
namespace ZizEngine.Tests.UI;

public sealed class RectAndLayoutTests : UITest
{
    [Theory]
    [InlineData(Alignment.BottomLeft, 10, 20)]
    [InlineData(Alignment.Center, 550, 980)]
    [InlineData(Alignment.TopRight, 1090, 1940)]
    public void On_an_overlay_a_world_position_is_a_pixel(Alignment anchor, float x, float y) =>
        AssertNear(new Vector3(x, y, 0), UIRect.Of(Root.Child("Pinned")).Place(anchor, new(10, 20), new(50)).Transform.Position);

    [Fact]
    public void Children_follow_a_resized_parent_also_after_being_moved_by_their_transform()
    {
        var panel = Box(Root);
        var inner = UIRect.Of(panel.Child("Inner")).Stretch(10, 10);
        var corner = UIRect.Of(inner.SceneObject.Child("Corner")).Place(Alignment.TopRight, Vector2.Zero, new(8));
        // Moving the transform has to feed back into the anchored position, or the resize below
        // would put the corner back. The new right edge is 540 + 190, and the 5 units moved leave
        // 185.
        corner.Transform.LocalPosition += new Vector3(-5, 0, 0);

        UIRect.Of(panel).Size = new(400, 300);

        AssertNear(new Vector2(380, 280), inner.Size);
        AssertNear(new Vector2(-5, 0), corner.AnchoredPosition);
        AssertNear(new Vector3(540 + 185, 960 + 140, 0), corner.Transform.Position);
    }

    [Fact]
    public void A_copy_keeps_its_anchored_position_unless_it_is_given_a_place()
    {
        var template = Template.Of("Tag", tag => UIRect.Of(tag.With(new Canvas())).Place(Alignment.Top, new(0, -100), new(50)));

        // Without a given place the anchor decides: the top edge at 1920 less 100 is 1820. The
        // overload with a position overrides that in world space.
        AssertNear(new Vector3(540, 1820, 0), Entity.Instantiate(template, Root.Transform).Transform.Position);
        AssertNear(new Vector3(7, 9, 0), Entity.Instantiate(template, new(7, 9, 0), Quaternion.Identity, Root.Transform).Transform.Position);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 500)]
    public void Reparenting_keeps_the_world_position_or_else_the_anchored_one(bool keepsWorld, float x)
    {
        // The first parent's right edge is at 540 - 100 + 100, so the child starts at 540. The new
        // parent's is at 540 + 300 + 200 = 1040, which is where the anchored position leads.
        var child = UIRect.Of(Box(Root, -100).Child("Child")).Place(Alignment.Right, Vector2.Zero, new(10));
        child.Transform.SetParent(Box(Root, 300, width: 400).Transform, keepsWorld);
        Frames();
        AssertNear(540 + x, child.Transform.Position.X);
    }

    [Fact]
    public void A_row_shares_spare_width_by_weight_and_closes_gaps_by_itself()
    {
        var row = Box(Root, width: 720).Add(new RowLayout { Spacing = 10 });
        var fixedOne = Box(row.SceneObject, width: 100);
        var narrow = Box(row.SceneObject).Add(new LayoutElement { FlexibleWidth = 1 });
        var wide = Box(row.SceneObject).Add(new LayoutElement { FlexibleWidth = 2 });

        // From 720, two gaps of 10 and the fixed 100 leave 600, split 200 to 400; the flexible
        // boxes' own width of 200 does not count. Starting at x 180, the centres come to 230, 390
        // and 700.
        Layout.Settle(Root);
        Assert.Equal([230, 390, 700], new[] { fixedOne, narrow.SceneObject, wide.SceneObject }.Select(each => MathF.Round(PixelOf(each).X)));

        // A hidden child gives up its gap as well, so 720 - 10 = 710 is shared by weight without a
        // call to Settle.
        fixedOne.SetActive(false);
        Frames();
        AssertNear(710 * 2 / 3f, wide.UIRect.Size.X);
    }

    [Fact]
    public void A_fitted_grid_grows_by_rows_and_its_column_makes_room()
    {
        var column = Box(Root).Add(new ColumnLayout { FitsContent = true });
        var grid = Box(column.SceneObject, width: 320).Add(new GridLayout { Spacing = new(10), FitsContent = true, Alignment = Alignment.TopLeft });
        var cells = Enumerable.Range(0, 4).Select(_ => Box(grid.SceneObject)).ToList();
        var footer = Box(column.SceneObject);

        // Three cells fit a row, so the fourth starts a second row 110 lower. The grid becomes 100
        // + 10 + 100 = 210 high, and the footer's 100 makes 310. Centred on 960, the column ends
        // at 805, with the footer's middle at 855.
        column.Settle();

        AssertNear(310, column.UIRect.Size.Y);
        AssertNear(new Vector2(0, -110), PixelOf(cells[3]) - PixelOf(cells[0]));
        AssertNear(960 - 105, PixelOf(footer).Y);
    }
}
