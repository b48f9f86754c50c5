/*
 * Drives a level as a loop over phases, with _currentState deciding which input counts. Setup
 * places three copies of the figure (a small preview, a hidden assembly that supplies the final
 * poses, a flat silhouette) and creates the first piece. Each piece then goes from colour to
 * modelling, through resizing and a store animation where those are switched on, and
 * OnStoreFinished either starts the next piece or the final routine. Listeners are added once in
 * WhenCreated, while Setup and Unsetup frame each level and own its figures and pieces.
 */
namespace ZizGames.Painting.ClaySculpt;

/// <summary>
/// The level's flow: for each part of the figure a new clay piece, its colour, its shaping, perhaps its size, and its store; when every part
/// is made the pieces fly onto their places in the figure and the level is won. There is no loss.
/// </summary>
public sealed class ClaySculptMainController : GameplayBehaviourBase
{
    /// <summary>
    /// Resizing is entered only with UseResizing and Animating only with UseFinalAnimation; without
    /// them a piece goes from Modelling straight to OnStoreFinished.
    /// </summary>
    public enum GameStateType
    {
        ColorSelection = 0,
        Modelling = 1,
        Resizing = 2,
        Animating = 3,
        Finishing = 4,
    }

    public ClaySculptMainView MainView = null!;
    public ClaySculptColorSelectionController ColorSelectionController = null!;
    public GameplayBehaviourInputManagerDraggable InputManager = null!;
    public ClaySculptModellingController ModellingController = null!;
    public ClaySculptResizingController ResizingController = null!;
    public ClaySculptFinishedPieceController FinishedPieceController = null!;

    /// <summary>The phases of making a piece, one <see cref="ClaySculptPhase"/> for each <see cref="GameStateType"/>; the machine shows each one's view.</summary>
    public GameplayBehaviourBaseStateMachine Phases = null!;
    public SceneObject ObjectTemplate = null!;
    public Transform FinalTransformRoot = null!;
    public bool UsePreview;
    public Transform PreviewTransform = null!;
    public UIRect? PreviewScreenSpaceTransform;
    public float PreviewScale = 0.25f;
    public Vector3 SilhouettePreviewPosition = new(0, 0, 0.095f);
    public Vector3 SilhouettePreviewScale = new(1.075f, 0.01f, 1.075f);
    public bool UseResizing;
    /// <summary>
    /// Governs two things: the store animation after each piece and the flight of all pieces onto
    /// the figure at the end. When it is off, the level is won after the delay alone.
    /// </summary>
    public bool UseFinalAnimation;
    public float DelayBeforeFinalAnimation = 0.5f;
    public float FinalAnimationTime = 1;
    public Curve FinalAnimationCurve = Curve.EaseInOut();

    public readonly WiredEvent OnCurrentObjectChanged = new();
    public readonly WiredEvent OnElementsFinished = new();
    public readonly WiredEvent<Vector3> OnStartModelling = new();
    public readonly WiredEvent<Vector3> OnKeepModelling = new();
    public readonly WiredEvent OnStopModelling = new();

    private GameStateType _currentState;
    private ClaySculptObjectController? _currentObjectControllerInstance;
    /// <summary>
    /// In order of making, with the piece in hand last. The index matters: FinalCRT sends piece i
    /// to element i of the assembly.
    /// </summary>
    private readonly List<ClaySculptObjectController> _objectList = [];
    /// <summary>
    /// The 5 holds only until Setup replaces it with the figure's number of elements.
    /// </summary>
    private int _goalPieceCount = 5;
    private ClaySculptLevelDataController? _levelDataInstance;
    private ClaySculptLevelDataController? _levelDataFinalAssemblyInstance;
    private ClaySculptLevelDataController? _levelTemplateSilhouetteInstance;
    /// <summary>
    /// The running final routine, kept so that Unsetup can stop it; null once it has reached its
    /// end.
    /// </summary>
    private Routine? _final;

    public GameStateType CurrentState => _currentState;

    public ClaySculptObjectController? CurrentObjectControllerInstance => _currentObjectControllerInstance;

    public ClaySculptLevelDataController? LevelDataInstance => _levelDataInstance;

    public ClaySculptLevelDataController? LevelDataFinalAssemblyInstance => _levelDataFinalAssemblyInstance;

    public IReadOnlyList<ClaySculptObjectController> ObjectList => _objectList;

    public int GoalPieceCount => _goalPieceCount;

    /// <summary>
    /// These listeners stay on between levels, which is why the handlers that change a piece or the
    /// phase check the state or the piece first.
    /// </summary>
    protected override void WhenCreated()
    {
        ColorSelectionController.OnRequestHide.AddListener(OnPaletteHidden);
        ColorSelectionController.OnSelectedColorIndexChanged.AddListener(OnColorChosen);
        InputManager.OnDragPressed.AddListener(OnPressed);
        InputManager.OnDragReleasedPosition.AddListener(OnReleased);
        InputManager.OnDragChangedDeltaFromLastMove.AddListener(OnDragged);
        FinishedPieceController.OnStoreFinished.AddListener(OnStoreFinished);
        MainView.Initialize();
    }

    public override void Setup()
    {
        // Both checks come before anything is instantiated, so a bad level throws without leaving
        // half a figure in the scene.
        if (LevelManager.Instance.CurrentLevelData is not LevelDataTemplateSerializable record)
            throw new InvalidOperationException("A sculpting level is one figure template.");
        var template = record.Template;
        if (template.Get<ClaySculptLevelDataController>() == null)
            throw new InvalidOperationException($"The figure \"{template.Name}\" has no list of parts at its root.");

        var preview = Instantiate(template, PreviewTransform.Position, PreviewTransform.Rotation, PreviewTransform);
        preview.Transform.LocalScale = new(PreviewScale, PreviewScale, PreviewScale);
        _levelDataInstance = preview.Get<ClaySculptLevelDataController>()!;
        _levelDataInstance.Setup();
        _goalPieceCount = _levelDataInstance.GetElementCount();

        // Left at the origin at full size, because FinalCRT reads the world poses of its elements
        // as the places where the pieces must land.
        _levelDataFinalAssemblyInstance = Instantiate(template, Vector3.Zero, Quaternion.Identity).Get<ClaySculptLevelDataController>()!;
        _levelDataFinalAssemblyInstance.SetVisible(false);

        // Scaled by 1.075 in x and z and by 0.01 in y, it becomes an almost flat shape 7.5 %
        // larger than the figure.
        var silhouette = Instantiate(template, SilhouettePreviewPosition, Quaternion.Identity);
        silhouette.Transform.LocalScale = SilhouettePreviewScale;
        _levelTemplateSilhouetteInstance = silhouette.Get<ClaySculptLevelDataController>()!;

        MainView.Show();
        // The piece must exist before the palette opens, since a chosen colour goes to the current
        // piece. CustomReset and OnStoreFinished keep the same order.
        CreateNewObject(false);
        StartColorSelection();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // The assembly moves the pieces that are destroyed here; it must not outlive them, nor win the level that comes next.
        StopRoutine(_final);
        _final = null;
        foreach (var figure in new[] { _levelDataInstance, _levelDataFinalAssemblyInstance, _levelTemplateSilhouetteInstance })
        {
            if (figure != null)
                Destroy(figure.SceneObject);
        }

        _levelDataInstance = _levelDataFinalAssemblyInstance = _levelTemplateSilhouetteInstance = null;
        MainView.Hide();
        ColorSelectionController.Hide();
        ModellingController.Hide();
        ResizingController.Hide();
        foreach (var piece in _objectList)
        {
            if (piece != null)
                Destroy(piece.SceneObject);
        }

        _objectList.Clear();
        _currentObjectControllerInstance = null;
    }

    protected override void Update()
    {
        if (!UsePreview || PreviewScreenSpaceTransform == null)
            return;
        var screen = PreviewScreenSpaceTransform.WorldCenter;
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(new Vector3(screen.X, screen.Y, 0));
        // Moves the preview to where the ray through the rectangle's centre meets the plane y = 0.
        // From a height of 10 with a direction y of -0.5 the quotient is -20, so the point lies 20
        // directions along the ray. A ray almost parallel to the plane has no usable crossing, and
        // the preview stays where it was.
        if (MathF.Abs(ray.Direction.Y) > 1e-6f)
            PreviewTransform.Position = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
    }

    /// <summary>
    /// Counts the piece in hand, so it is 0 during the first piece and -1 while there is none.
    /// </summary>
    public int GetCurrentPartIndex() => _objectList.Count - 1;

    public void CreateNewObject(bool deleteCurrentObject)
    {
        // Replacing takes the last entry off, which is the current piece, so the count stays the
        // same: three pieces remain three. Without replacing, the current piece stays in the list
        // as finished and the count grows to four.
        if (deleteCurrentObject && _currentObjectControllerInstance != null)
        {
            _objectList.RemoveAt(_objectList.Count - 1);
            Destroy(_currentObjectControllerInstance.SceneObject);
        }

        _currentObjectControllerInstance = Instantiate(ObjectTemplate, FinalTransformRoot).Get<ClaySculptObjectController>()!;
        _objectList.Add(_currentObjectControllerInstance);
        // Raised after the field and the list are updated, so that listeners find the new piece in
        // both.
        OnCurrentObjectChanged.Raise();
    }

    public void CustomReset()
    {
        // Refused while the piece is being stored, since the store still works on the transform
        // that would be destroyed here. Pieces finished earlier are kept.
        if (_currentState is not (GameStateType.Modelling or GameStateType.Resizing))
            return;
        CreateNewObject(true);
        StartColorSelection();
    }

    public void StartColorSelection() => Enter(GameStateType.ColorSelection);

    public void FinishModelling()
    {
        if (_currentState != GameStateType.Modelling)
            return;
        if (!UseResizing)
        {
            // Called while the phase is still Modelling, which is why FinishResizing accepts that
            // phase as well.
            FinishResizing();
            return;
        }

        Enter(GameStateType.Resizing);
    }

    public void FinishResizing()
    {
        if (_currentState is not (GameStateType.Modelling or GameStateType.Resizing))
            return;
        if (!UseFinalAnimation)
        {
            OnStoreFinished();
            return;
        }

        // The phase is set before the store starts: were the store to finish at once,
        // OnStoreFinished would already have chosen the next phase, and setting Animating
        // afterwards would overwrite it.
        Enter(GameStateType.Animating);
        FinishedPieceController.StoreTransform(_currentObjectControllerInstance!.MainTransform);
    }

    public void OnStoreFinished()
    {
        // The count includes the piece just stored. With a goal of 3, the first two stores lead to
        // a new piece and the third to the finish.
        if (_objectList.Count < _goalPieceCount)
        {
            CreateNewObject(false);
            StartColorSelection();
            return;
        }

        OnElementsFinished.Raise();
        Enter(GameStateType.Finishing);
        _final = StartRoutine(FinalCRT());
    }

    private void OnPaletteHidden()
    {
        // Only a hide during colour selection leads on to modelling; one that comes in any other
        // phase changes nothing.
        if (_currentState == GameStateType.ColorSelection)
            Enter(GameStateType.Modelling);
    }

    /// <summary>The phase is set before its view shows: the machine ends the phase before, hiding its view, and starts this one.</summary>
    private void Enter(GameStateType phase)
    {
        _currentState = phase;
        var state = Phases.StateList.Find(state => state is ClaySculptPhase each && each.Type == phase);
        // With no matching phase in the machine, or with its phase already current, the view is
        // left alone, though _currentState has changed all the same.
        if (state != null && state != Phases.CurrentState)
            Phases.ChangeToState(state);
    }

    private void OnColorChosen(int index)
    {
        // The index is not needed, as the palette already knows its current colour. Each new
        // choice simply recolours the same piece.
        if (_currentObjectControllerInstance != null)
            _currentObjectControllerInstance.SetColor(ColorSelectionController.GetCurrentColor());
    }

    private void OnPressed(Vector3 position)
    {
        if (_currentState != GameStateType.Modelling)
            return;
        ModellingController.Tap(position);
        OnStartModelling.Raise(position);
    }

    private void OnDragged(Vector3 delta)
    {
        var current = InputManager.CurrentDraggedPosition;
        switch (_currentState)
        {
            case GameStateType.Modelling:
                ModellingController.Drag(current, delta);
                OnKeepModelling.Raise(current);
                break;
            case GameStateType.Resizing:
                // The factor is set as the piece's scale, not multiplied onto it, so the size
                // depends only on where this press began and where the finger is now; the piece
                // clamps it to its ScaleRange.
                if (_currentObjectControllerInstance != null)
                    _currentObjectControllerInstance.ScaleByDelta(ResizeFactor(InputManager.PressPosition, current, new(Screen.Width * 0.5f, Screen.Height * 0.5f, 0)));
                break;
        }
    }

    /// <summary>The ratio of the finger's distance from the screen centre now to its distance at the press.</summary>
    public static float ResizeFactor(Vector3 press, Vector3 current, Vector3 centre)
    {
        // A press 200 pixels from the centre gives 0.5 with the finger at 100 and 1.5 at 300. A
        // press on the centre itself would divide by zero, so 0.01 stands in, and the huge ratio
        // that follows is left to the caller to clamp.
        var divisor = Vector3.Distance(press, centre);
        if (divisor <= float.Epsilon)
            divisor = 0.01f;
        return Vector3.Distance(current, centre) / divisor;
    }

    /// <summary>
    /// Raised in every phase, so a listener can hear a stop that had no start before it.
    /// </summary>
    private void OnReleased(Vector3 position) => OnStopModelling.Raise();

    private IEnumerator<Wait> FinalCRT()
    {
        if (DelayBeforeFinalAnimation > 0)
            yield return Wait.Seconds(DelayBeforeFinalAnimation);
        if (!UseFinalAnimation)
        {
            // Cleared before the win is announced, so that an Unsetup that follows from it does
            // not try to stop the routine it is running in.
            _final = null;
            GameplayManager.Instance.GameWon();
            yield break;
        }

        // The smaller count keeps both indices in range if the pieces and the figure's elements
        // differ in number.
        var count = Math.Min(_objectList.Count, _levelDataFinalAssemblyInstance!.GetElementCount());
        var starts = new (Vector3 Position, Quaternion Rotation)[count];
        var ends = new (Vector3 Position, Quaternion Rotation)[count];
        for (var i = 0; i < count; i++)
        {
            var piece = _objectList[i].MainTransform;
            // Poses are taken once, before anything moves: blending from the current pose in each
            // frame would add up and distort the curve.
            starts[i] = (piece.Position, piece.Rotation);
            var element = _levelDataFinalAssemblyInstance.GetElementAtIndex(i).MyTransform;
            ends[i] = (element.Position, element.Rotation);
        }

        var s0 = FinishedPieceController.StoreScale;
        // A time of zero skips the loop, and with it the division by that time, and the pieces go
        // straight to their places below.
        for (var t = 0f; t < FinalAnimationTime; t += Time.Delta)
        {
            var a = FinalAnimationCurve.Evaluate(t / FinalAnimationTime);
            for (var i = 0; i < count; i++)
            {
                var piece = _objectList[i].MainTransform;
                piece.Position = Maths.Lerp(starts[i].Position, ends[i].Position, a);
                piece.Rotation = Maths.Slerp(starts[i].Rotation, ends[i].Rotation, a);
                // The pieces share one scale, which runs from the size the store left them at to
                // full size.
                var s = Maths.Lerp(s0, 1, a);
                piece.LocalScale = new(s, s, s);
            }

            yield return Wait.Frame;
        }

        // The loop ends before the curve is read at 1, and the curve need not end at 1, so the
        // exact poses are written here.
        for (var i = 0; i < count; i++)
        {
            var piece = _objectList[i].MainTransform;
            piece.Position = ends[i].Position;
            piece.Rotation = ends[i].Rotation;
            piece.LocalScale = Vector3.One;
        }

        _final = null;
        GameplayManager.Instance.GameWon();
    }
}
