/*
 * Keeps the boxes both in a stack collection, lowest on top, and as a chain of transforms: the
 * lowest box is a child of this object and each box carries the one above it. Setup lays a first
 * blank box that holds the figure, and AddBox slides each new one in at the bottom. A collision
 * goes to the obstacle, which can come back through the stack manager to RemoveBoxes, where boxes
 * are dropped or the level is won or lost. Init must come before Setup, which already uses the
 * colours, and Unsetup ends by destroying the object.
 */
namespace ZizGames.Runner.WordSprint;

/// <summary>
/// The running column of lettered boxes with the figure on its top box. Boxes are added underneath; walls and stair steps take them
/// off the bottom, and the stack is set down again on what is left.
/// </summary>
public sealed class WordSprintStackController : Component, ICollisionEnter, ICollisionExit
{
    public WordSprintPlayerBox _playerBox = null!;

    /// <summary>Last in, first out: the top of the collection is the lowest box.</summary>
    public Stack<WordSprintPlayerBox> _boxes = new();

    public Transform _playerTransform = null!;
    public float _speed;

    /// <summary>Added to where the stack is set down after losing boxes, so that it clears what took them.</summary>
    public Vector3 _padding;

    public Vector3 _initialPlayerPosition;
    public WordSprintTrailController? _trail;
    public GenericRagdoll? _ragdollTemplate;
    public Color _bonusColor = Color.White;
    public Color _normalColor = Color.White;
    /// <summary>
    /// The top of the first box laid. RemoveBoxes never pops that box, because taking the whole
    /// stack ends the level instead, so the figure keeps its footing.
    /// </summary>
    public Transform? _playerPlatform;
    public GenericRagdoll? _playerRagdoll;
    public Transform? _ragdollTransform;
    public WordSprintGradualZoomOutController? _zoomController;
    public BoxCollider? _collider;
    public Transform _transform = null!;
    public Body? _body;
    /// <summary>
    /// Boxes taken off the stack have no parent any more, so destroying the stack would not take
    /// them along; Unsetup destroys them from this list.
    /// </summary>
    public List<WordSprintPlayerBox> _droppedBoxes = [];
    public List<WordSprintObstacleController> _obstaclesAlreadyCollidedWith = [];

    /// <summary>The losing reason a wall gives when it is as high as the stack.</summary>
    public const string LostAtWall = "WordSprint_lost_wall";

    public int BoxCount => _boxes.Count;

    public IEnumerable<WordSprintPlayerBox> Boxes => _boxes;

    public IReadOnlyList<WordSprintPlayerBox> DroppedBoxes => _droppedBoxes;

    public void Init(Color mainColor, Color bonusColor)
    {
        _normalColor = mainColor;
        _bonusColor = bonusColor;
        if (_trail == null)
            return;
        _trail.SetColor(mainColor);
        _trail.PlayerTransform = _transform;
    }

    public void Setup()
    {
        if (_body != null)
            _body.Position = _initialPlayerPosition;
        _transform.Position = _initialPlayerPosition;
        if (_ragdollTemplate != null)
        {
            _playerRagdoll = Instantiate(_ragdollTemplate, _playerTransform);
            _ragdollTransform = _playerRagdoll.Transform;
        }

        // The camera manager stands at the scene's root and the follower on the camera's rig; the zoom sits beside the follower.
        var cameras = CameraManager.Instance;
        _zoomController = cameras.Get<WordSprintGradualZoomOutController>();
        if (_zoomController == null)
            _zoomController = Scene.Find<WordSprintGradualZoomOutController>();
        // The blank box counts too: after three right letters the stack holds four. It comes after
        // the search for the zoom controller because AddBox adds to the pending zoom.
        AddBox(' ', false);
        SetPlayerPosition();
        var follower = cameras.Get<FollowTargetTransformController>();
        if (follower == null && _zoomController != null)
            follower = _zoomController._follower;
        if (follower != null)
            follower.Target = _playerTransform;
    }

    public void Unsetup(bool isQuittingGameplay)
    {
        if (_ragdollTransform != null)
            Destroy(_ragdollTransform.SceneObject);
        _playerRagdoll = null;
        _ragdollTransform = null;
        _obstaclesAlreadyCollidedWith.Clear();
        while (_boxes.Count > 0)
            Destroy(_boxes.Pop().SceneObject);
        foreach (var box in _droppedBoxes)
            Destroy(box.SceneObject);
        _droppedBoxes.Clear();
        Destroy(SceneObject);
    }

    public void AddBox(char c, bool isBonus)
    {
        var color = isBonus ? _bonusColor : _normalColor;
        WordSprintPlayerBox box;
        if (_boxes.TryPeek(out var lowest))
        {
            box = Instantiate(_playerBox, lowest.NextSpawnPoint.Position, Quaternion.Identity);
            _boxes.Push(box);
            box.Initialize(c, color);
            // The old lowest box, with everything above it, hangs on the new one before PushUp, so
            // that moving the new box lifts the whole column.
            lowest.Transform.SetParent(box.Transform);
            PushUp();
        }
        else
        {
            box = Instantiate(_playerBox, _transform.Position, Quaternion.Identity);
            _boxes.Push(box);
            box.Initialize(c, color);
            _playerPlatform = box.PlayerPosition;
            SetPlayerPosition();
        }

        box.Transform.SetParent(_transform);
        if (_zoomController != null)
            _zoomController._amountToZoomOut += _zoomController._zoomAmount;
    }

    public void RemoveBoxes(int amount, bool isOver)
    {
        // With three boxes, a wall of three ends the level here, while a wall of two leaves the
        // figure on the first box. Nothing is popped on this path. A stair step passes isOver, so
        // its last box means a win.
        if (amount >= _boxes.Count)
        {
            if (isOver)
            {
                GameplayManager.Instance.GameWon();
                return;
            }

            GameplayManager.Instance.GameOver(LostAtWall);
            RefreshBoxCollider();
            if (_playerRagdoll != null)
                _playerRagdoll.Die();
            foreach (var box in _boxes)
                box.ClearBox();
            return;
        }

        var rest = Vector3.Zero;
        for (var i = 0; i < amount; i++)
        {
            var lowest = _boxes.Peek();
            // The top of the last box taken is where the remaining column stood; it is read before
            // that box is detached.
            if (i == amount - 1)
                rest = lowest.PlayerPosition.Position;
            _boxes.Pop();
            var parent = lowest.Transform.Parent;
            // The box above is child 2, after the template's own two. It moves up to the parent
            // first, or it would leave together with the dropped box.
            if (lowest.Transform.ChildCount > 2)
                lowest.Transform.GetChild(2).SetParent(parent);
            lowest.Transform.SetParent(null);
            _droppedBoxes.Add(lowest);
        }

        SetPlayerPosition();
        // Lays the boxes at the old foot; moving the transform below then carries the whole column
        // to its new place.
        PushDown();
        if (_body != null)
            _body.Position = rest + _padding;
        _transform.Position = rest + _padding;
        if (_zoomController != null)
            _zoomController._amountToZoomIn += _zoomController._zoomAmount * amount;
        // A wall blanks the letters that are left, while stair steps leave them readable.
        if (!isOver)
        {
            foreach (var box in _boxes)
                box.ClearBox();
        }
    }

    /// <summary>The newest box rises to where its own top was, lifting the boxes above it.</summary>
    public void PushUp()
    {
        if (_boxes.TryPeek(out var lowest))
            lowest.Transform.Position = lowest.PlayerPosition.Position;
    }

    /// <summary>Lays the boxes again from the stack's foot upwards, each on the top of the one below.</summary>
    public void PushDown()
    {
        var at = _transform.Position;
        // The collection yields the lowest box first. That order matters, since moving a box drags
        // along those nested in it, and each gets its final place only after the ones below.
        foreach (var box in _boxes)
        {
            box.Transform.Position = at;
            at = box.PlayerPosition.Position;
        }
    }

    public void SetPlayerPosition()
    {
        _playerTransform.SetParent(_playerPlatform != null ? _playerPlatform : _transform, keepWorldPose: false);
        _playerTransform.LocalPosition = Vector3.Zero;
        if (_ragdollTransform != null)
            _ragdollTransform.LocalPosition = new Vector3(0, -0.495f, 0);
    }

    public void RefreshBoxCollider()
    {
        if (_collider == null)
            return;
        var n = Math.Max(_boxes.Count, 1);
        // One unit of height per box, with the bottom fixed at -0.5: three boxes give centre 1 and
        // size 3, reaching from -0.5 to 2.5.
        _collider.Center = new Vector3(0, n * 0.5f - 0.5f, 0);
        _collider.Size = new Vector3(1, n, 1);
    }

    public void OnCollisionEnter(Collision collision)
    {
        // The list lets each obstacle act once, even if the stack touches it again or through
        // several colliders.
        if (!collision.Collider.TryGetInParents(out WordSprintObstacleController? obstacle) || _obstaclesAlreadyCollidedWith.Contains(obstacle))
            return;
        obstacle.CollidedWithPlayer();
        _obstaclesAlreadyCollidedWith.Add(obstacle);
        // The hit drops the word in progress, and an unfinished main word also loses its streak.
        if (WordSprintGameManager.Instance != null)
            WordSprintGameManager.Instance.ClearWord();
    }

    public void OnCollisionExit(Collision collision)
    {
        if (collision.Collider.TryGetInParents(out WordSprintTrackObstacleController? wall))
            wall.Disappear();
    }

    protected override void WhenCreated()
    {
        _transform = Transform;
        if (_collider == null)
            _collider = Get<BoxCollider>();
        if (_body == null)
            _body = Get<Body>();
    }

    /// <summary>World forward at constant speed, gravity kept, no drift sideways.</summary>
    protected override void FixedUpdate()
    {
        if (_body != null && !_body.IsKinematic)
            _body.Velocity = new Vector3(0, _body.Velocity.Y, _speed);
    }

    protected override void LateUpdate()
    {
        // Puts the figure and its ragdoll root back on the platform every frame, undoing any shift
        // since the last one.
        if (_ragdollTransform != null)
            SetPlayerPosition();
    }
}
