namespace ZizGames.Simulation.CampusKeeper;

/// <summary>
/// Restocks a snack machine: the door swings open, and the shelves slide out one after another; for each row short of stock a product
/// is brought before the machine and a tap on that row slots it in, until the shelf is full and slides back. The lowest two shelves
/// start full. When every shelf is full the door closes.
/// </summary>
public sealed partial class CampusKeeperVendingMachineSort : CampusKeeperMissionBase
{
    public const int LineCount = 5;
    public const int RowStock = 5;

    /// <summary>Of the shelves, this many are short of stock at the start; the rest start full.</summary>
    public const int LinesToFill = 3;

    private const float DoorSwing = 95;
    private const float MoveSeconds = 1;

    /// <summary>The shelves, top first; a shelf's children are its rows, and a row's position is its front slot.</summary>
    public List<Transform> Lines = [];

    /// <summary>One product a row of the whole machine, in row order.</summary>
    public List<SceneObject> ObjectTypesTemplates = [];

    /// <summary>The product index of the first row; each further row takes the next.</summary>
    public int ObjectIndex;

    /// <summary>One a row, tagged "Player", by product index; only the row being refilled has its own on.</summary>
    public List<BoxCollider> RowColliders = [];

    /// <summary>Its forward points out of the front; rows run inwards.</summary>
    public Transform Machine = null!;

    /// <summary>A row's depth, and how far a shelf slides out.</summary>
    public float MachineWidth;

    public Transform Door = null!;

    public Transform ItemSpawnPos = null!;

    public Transform ItemReadyPos = null!;

    public readonly EventVector3 OnSlotted = new();
    public readonly WiredEvent OnLineFull = new();
    public readonly WiredEvent OnDoor = new();

    public List<SceneObject> ObjectTypes = [];
    public List<VendingMachineItemRow> FirstLine = [];
    public List<VendingMachineItemRow> SecondLine = [];
    public List<VendingMachineItemRow> ThirdLine = [];
    public List<VendingMachineItemRow> FourthLine = [];
    public List<VendingMachineItemRow> FifthLine = [];
    public bool[] _linesFullCheck = new bool[LineCount];
    public int _currentLine;
    public int _currentObjToRefill;
    public VendingMachineItemRow? _currentRow;
    public Transform? _currentItem;
    public int _lastCollider;
    public Quaternion _doorStartRotation = Quaternion.Identity;
    public bool _interactionActive;
    public bool _step1;
    public bool _step2;
    public bool _step3;
    public RayHit _rayHit;

    /// <summary>Whether the machine is full and its door has begun to close.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Whether a product waits to be slotted into the row of <see cref="_currentObjToRefill"/>.</summary>
    public bool IsWaitingForTap => _step2 && !_step3 && _interactionActive;

    public List<VendingMachineItemRow> LineRows(int line) => line switch
    {
        0 => FirstLine,
        1 => SecondLine,
        2 => ThirdLine,
        3 => FourthLine,
        _ => FifthLine,
    };

    /// <summary>Picks the first row of the open shelf that is short of stock.</summary>
    public bool CheckForRefill()
    {
        if (_currentLine >= LineCount)
            return false;

        foreach (var row in LineRows(_currentLine))
        {
            if (row.IsFull)
                continue;

            (_currentRow, _currentObjToRefill) = (row, row.ItemType);
            return true;
        }

        return false;
    }

    public bool CheckIfEverythingFull() => Array.TrueForAll(_linesFullCheck, static full => full);

    public void SlotItem(Vector3 startPos)
    {
        if (_currentItem == null || _currentRow == null)
            return;

        var line = Lines[_currentLine];
        _currentItem.TweenPosition(startPos - Machine.Forward * ((_currentRow.Amount - 1) * _currentRow.Step), 1);
        _currentItem.TweenRotation(line.EulerAngles, 0.7f);
        OnSlotted.Raise(startPos);
    }

    protected override void WhenEnabled()
    {
        ObjectTypes = ObjectTypesTemplates;
        _doorStartRotation = Door.Rotation;
        _interactionActive = true;
        for (var line = 0; line < Lines.Count && line < LineCount; line++)
            BuildLine(line);
    }

    protected override void Update()
    {
        if (!_interactionActive || IsDone)
            return;

        if (!_step1)
        {
            _step1 = true;
            StartRoutine(OpenCloseDoor(false));
            return;
        }

        if (_step2)
        {
            if (!_step3 && Input.WasPressed())
                Tap();
            return;
        }

        OpenNextLine();
    }

    private void BuildLine(int line)
    {
        var shelf = Lines[line];
        var rows = LineRows(line);
        var inwards = -Machine.Forward;
        foreach (var child in shelf.Children)
        {
            var amount = line < LinesToFill ? Random.Range(3, RowStock + 1) : RowStock;
            rows.Add(new VendingMachineItemRow(RowStock, amount, ObjectIndex, MachineWidth, child.Position, inwards, shelf, ObjectTypes));
            ObjectIndex++;
        }

        _linesFullCheck[line] = line >= LinesToFill;
    }

    private void Tap()
    {
        if (!CastPointer(out _rayHit))
            return;

        Log.Info(_rayHit.Collider.SceneObject.Name, this);
        if (!HasTag(_rayHit, CampusKeeperCore.PlayerTag))
            return;

        SlotItem(_rayHit.Collider.Transform.Position);
        if (CheckForRefill())
        {
            PrepareNext();
            return;
        }

        StartRoutine(LastItemSloted());
        _interactionActive = false;
        (_step3, _step2) = (true, true);
    }

    private void OpenNextLine()
    {
        if (CheckForRefill())
        {
            StartRoutine(OpenCloseLine(false, Lines[_currentLine]));
            PrepareNext();
            (_step2, _step3) = (true, false);
            Log.Info("Choosen line", this);
            return;
        }

        Log.Info("FullLine", this);

        // A shelf that came full has nothing to refill: it is passed over as one just filled would be.
        if (_currentLine < LineCount && !_linesFullCheck[_currentLine])
        {
            _linesFullCheck[_currentLine] = true;
            _currentLine++;
            return;
        }

        if (CheckIfEverythingFull())
            CloseUp();
    }

    private void PrepareNext() => StartRoutine(PrepareItem(_currentObjToRefill, _currentRow!));

    private IEnumerator<Wait> PrepareItem(int itemNr, VendingMachineItemRow row)
    {
        var line = Lines[_currentLine];
        var item = Instantiate(ObjectTypes[itemNr], ItemSpawnPos.Position, line.Rotation, line);
        row.ItemsIn.Add(item);
        row.Amount++;
        item.Transform.TweenPosition(ItemReadyPos.Position, MoveSeconds);
        item.Transform.TweenRotation(ItemReadyPos.EulerAngles, MoveSeconds);
        _currentItem = item.Transform;
        if (_lastCollider >= 0 && _lastCollider < RowColliders.Count)
            RowColliders[_lastCollider].Enabled = false;
        if (_currentObjToRefill < RowColliders.Count)
            RowColliders[_currentObjToRefill].Enabled = true;
        _lastCollider = _currentObjToRefill;
        yield break;
    }

    private IEnumerator<Wait> OpenCloseLine(bool isOpen, Transform line)
    {
        _interactionActive = false;
        var along = Machine.Forward * (isOpen ? -MachineWidth : MachineWidth);
        line.TweenPosition(line.Position + along, MoveSeconds);
        yield return Wait.Seconds(MoveSeconds);
        _interactionActive = true;
    }

    private IEnumerator<Wait> OpenCloseDoor(bool isOpen)
    {
        _interactionActive = false;
        OnDoor.Raise();
        var to = isOpen ? _doorStartRotation : Door.Rotation * Quaternion.Euler(0, DoorSwing, 0);
        Door.TweenRotation(to, MoveSeconds);
        yield return Wait.Seconds(MoveSeconds);
        _interactionActive = !isOpen;
    }

    private IEnumerator<Wait> LastItemSloted()
    {
        yield return Wait.Seconds(1);
        if (_lastCollider >= 0 && _lastCollider < RowColliders.Count)
            RowColliders[_lastCollider].Enabled = false;
        StartRoutine(OpenCloseLine(true, Lines[_currentLine]));
        yield return Wait.Seconds(1);
        _linesFullCheck[_currentLine] = true;
        (_step2, _step3) = (false, true);
        _currentLine++;
        OnLineFull.Raise();
        Log.Info("Filling finished", this);
        if (!CheckIfEverythingFull())
            yield break;

        Log.Info("Triggered", this);
        _step2 = true;
        CloseUp();
    }

    private void CloseUp()
    {
        if (IsDone)
            return;

        IsDone = true;
        StartRoutine(OpenCloseDoor(true));
        _interactionActive = false;
        StartRoutine(FinishAfterDoor());
    }

    private IEnumerator<Wait> FinishAfterDoor()
    {
        yield return Wait.Seconds(MoveSeconds);
        Finish();
    }
}
