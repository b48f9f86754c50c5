namespace ZizFramework.Publishing;

/// <summary>
/// Divides the screen into a grid and follows the cells of the player's presses against tap codes; a completed code reports its id.
/// Cells count from the bottom left. Every code is checked on every press, and each keeps its own progress.
/// </summary>
public sealed class InputGridUnlockController : Component
{
    public enum LockType
    {
        UnlockOnce = 0,
        LockAfterUnlocking = 1,
        Toggle = 2,
    }

    public enum InputGridUnlockResultType
    {
        Progress = 0,
        Fail = 1,
        Unlock = 2,
    }

    /// <summary>A tap sequence and how far it has been followed.</summary>
    public sealed class InputGridCodeData
    {
        public string ID = "ID";

        public List<Vector2Int> CodeCoordinateList = [];

        public int CurrentTapIndex;

        public LockType LockType = LockType.UnlockOnce;

        public bool IsUnlocked;

        /// <summary>A wrong cell starts the code over without counting as its first tap.</summary>
        public InputGridUnlockResultType CheckInput(Vector2Int cell)
        {
            if (CurrentTapIndex >= CodeCoordinateList.Count || CodeCoordinateList[CurrentTapIndex] != cell)
            {
                CurrentTapIndex = 0;
                return InputGridUnlockResultType.Fail;
            }

            if (++CurrentTapIndex < CodeCoordinateList.Count)
                return InputGridUnlockResultType.Progress;

            CurrentTapIndex = 0;
            IsUnlocked = LockType switch
            {
                LockType.Toggle => !IsUnlocked,
                LockType.LockAfterUnlocking => false,
                _ => true,
            };
            return InputGridUnlockResultType.Unlock;
        }
    }

    /// <summary>Columns and rows over the whole screen.</summary>
    public Vector2Int GridSubdivision = new(3, 3);

    public bool CanTrackInput = true;

    public readonly SafeEvent<string> OnIDUnlocked = new();

    public List<InputGridCodeData> CodeDataList = [];

    public Vector2Int CellAt(Vector2 screenPoint) => new(
        (int)MathF.Floor(screenPoint.X * GridSubdivision.X / Screen.Width),
        (int)MathF.Floor(screenPoint.Y * GridSubdivision.Y / Screen.Height));

    protected override void Update()
    {
        if (!CanTrackInput || !Input.WasPressed())
            return;

        var cell = CellAt(Input.PointerPosition);
        foreach (var code in CodeDataList)
        {
            if (code.CheckInput(cell) == InputGridUnlockResultType.Unlock)
                OnIDUnlocked.Invoke(code.ID);
        }
    }
}
