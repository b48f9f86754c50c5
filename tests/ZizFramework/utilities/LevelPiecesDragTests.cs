/*
 * Checks the life of a level's pieces and the gating of their input through a small subclass of
 * LevelPiecesDragController. Play builds a template with two active pieces and one inactive, hands
 * it to that subclass and connects the input with a gate that reads _open. The subclass and the
 * change listener both write to _heard, so a single list shows the order of set-up, input and
 * selection.
 */
namespace ZizFramework.Tests;

/// <summary>A level's pieces spawned under a root for each level, dragged one at a time through a gate, and gone when the level ends.</summary>
public sealed class LevelPiecesDragTests : LevelCycleTest
{
    private readonly List<string> _heard = [];

    private Pieces _pieces = null!;

    /// <summary>
    /// Read by the gate each time it is asked, so a test can open or shut it while the game runs.
    /// </summary>
    private bool _open = true;

    [Fact]
    public void The_copy_stands_under_the_root_with_its_pieces_on_active_objects_and_goes_when_the_level_ends()
    {
        Play();
        // Held in a local because the controller's own reference is null once the level has ended.
        var copy = _pieces._levelInstanceObjectsRoot!;

        Assert.Same(_pieces.Root, copy.Transform.Parent);
        AssertNear(new Vector3(3, 0, 1), copy.Transform.Position);
        // Spare sits on an inactive object, so it is neither listed nor set up.
        Assert.Equal(["A", "B"], _pieces._draggableObjectList.Select(static piece => piece.SceneObject.Name));
        Assert.Equal(["ready A", "ready B"], _heard);

        Gameplay.GameWon();
        Frames();
        // The local still holds its reference; the comparison is true because a destroyed object
        // counts as equal to null.
        Assert.True(copy == null);
        Assert.Empty(_pieces._draggableObjectList);
        Assert.Null(_pieces._levelInstanceObjectsRoot);
    }

    [Fact]
    public void Drags_pass_only_through_an_open_gate_and_a_piece_taken_up_again_is_no_change()
    {
        Play();
        Drag(new Vector2(100, 100), new Vector2(200, 100), frames: 2);
        _open = false;
        Drag(new Vector2(100, 100), new Vector2(200, 100), frames: 2);
        _open = true;
        Tap(new Vector2(100, 100));

        // The first drag gives everything up to "now A". The second meets a shut gate and leaves
        // no trace. The tap is heard, but A is already current, so no second "now A" follows.
        Assert.Equal(["ready A", "ready B", "press", "drag", "drag", "release", "now A", "press", "release"], _heard);
    }

    private void Play() => PlayGame(_ =>
    {
        var input = Listed(new GameplayBehaviourInputManagerDraggable());
        var template = Template.Of("Pieces", static pieces =>
        {
            pieces.Child("A").Add<Piece>();
            pieces.Child("B").Add<Piece>();
            pieces.Child("Spare").Inactive().Add<Piece>();
        });
        // Heard is set here because SetupPiece writes to it as soon as the level is set up.
        _pieces = Listed(new Pieces { Template = template, Root = new SceneObject("Root").At(3, 0, 1).Transform, Heard = _heard });
        _pieces.OnCurrentDraggableObjectChanged.AddListener(piece => _heard.Add($"now {piece.SceneObject.Name}"));
        _pieces.Listen(input, () => _open);
    });

    private sealed class Piece : Component;

    private sealed class Pieces : LevelPiecesDragController<Piece>
    {
        public SceneObject Template = null!;
        public Transform Root = null!;
        public List<string> Heard = null!;

        protected override SceneObject? PiecesTemplate => Template;

        protected override Transform PiecesRoot => Root;

        public override void Press(Vector3 pos) => Heard.Add("press");

        public override void UpdateDragPos(Vector3 pos) => Heard.Add("drag");

        public override void Release(Vector3 pos)
        {
            Heard.Add("release");
            // Chooses the first piece on each release, after the line is written, so "release"
            // comes before "now A", and a later release picks the same piece again.
            SetCurrent(_draggableObjectList[0]);
        }

        protected override void SetupPiece(Piece piece) => Heard.Add($"ready {piece.SceneObject.Name}");
    }
}
