using System.Globalization;

namespace ZizGames.Simulation.CampusKeeper;

/// <summary>
/// Keeps the player told which chore is on and what finishes it: the banner names the step under way, the pill counts what is done of
/// it, the checklist's last line says to tap, and the snack machine's row to tap is ringed.
/// </summary>
public sealed class CampusKeeperGuide : Component
{
    /// <summary>The checklist's name of each chore, in the kinds' order.</summary>
    public static readonly string[] Chores =
    [
        "CampusKeeper_chore_bulb", "CampusKeeper_chore_drill", "CampusKeeper_chore_leaves", "CampusKeeper_chore_camera",
        "CampusKeeper_chore_drain", "CampusKeeper_chore_vending", "CampusKeeper_chore_trash",
    ];

    public CampusKeeperCore Core = null!;

    public SceneObject Banner = null!;

    public Label Hint = null!;

    public SceneObject Pill = null!;

    public Label Count = null!;

    public Label TapLine = null!;

    /// <summary>The checklist's canvas, drawn only while its card is not slid out of sight.</summary>
    public Canvas ChecklistCanvas = null!;

    /// <summary>Rings the snack machine's row whose tap is awaited.</summary>
    public Transform RowRing = null!;

    private string _hintKey = "";
    private string _firstKey = "";
    private CampusKeeperMissionBase? _mission;
    private string _tapKey = "";
    private int _done = -1;
    private int _total = -1;

    /// <summary>The banner's text key now, or none while it is hidden.</summary>
    public string HintKey => _hintKey;

    protected override void Update()
    {
        var playing = GameplayManager.Instance.IsInGameplay;
        if (!playing && Core.TutController.TextObj.IsActive)
            Core.TutController.HideAll();
        var mission = playing ? Core.Current : null;
        var (key, done, total) = mission == null ? ("", 0, 0) : Step(mission);
        ShowHint(key);
        EndTipHand(mission, key);
        ShowCount(key.Length > 0 && total > 0, done, total);
        ShowTapLine(playing ? TapKey() : "");
        var isOut = Core.UIController.Todolist.Transform.LocalPosition.X > CampusKeeperUIController.HiddenX + 1;
        if (ChecklistCanvas.Enabled != isOut)
            ChecklistCanvas.Enabled = isOut;
        PlaceRing(mission as CampusKeeperVendingMachineSort);
        Tick();
    }

    /// <summary>Ticks the box of each row struck out.</summary>
    private void Tick()
    {
        foreach (var label in Core.UIController.ThingsList)
        {
            var tick = label.Transform.Parent!.Find(CampusKeeperHud.TickPath);
            if (tick != null && tick.SceneObject.IsActive != label.Strikethrough)
                tick.SceneObject.SetActive(label.Strikethrough);
        }
    }

    private static (string Key, int Done, int Total) Step(CampusKeeperMissionBase mission) => mission switch
    {
        CampusKeeperBulbChange bulb => (bulb.IsLit ? "" : !bulb._isGoingUp ? (bulb._isBulbPlugedIn ? "CampusKeeper_bulb_out" : "CampusKeeper_bulb_pick") : "CampusKeeper_bulb_in", 0, 0),
        CampusKeeperDrillingWall drill => Drill(drill),
        CampusKeeperBlowLeaf leaves => leaves.CurrentPile < leaves.Leaves.Count ? ("CampusKeeper_leaves", leaves.CurrentPile, leaves.Leaves.Count) : ("", 0, 0),
        CampusKeeperRepositionCamera camera => camera.IsAimed ? ("", 0, 0) : (camera.CanMoveCamera ? "CampusKeeper_camera_turn" : "CampusKeeper_camera_find", 0, 0),
        CampusKeeperUnclogging drain => drain.PumpsDone >= drain.NumOfMoving ? ("", 0, 0) : (drain.IsPumping ? "CampusKeeper_drain_pump" : "CampusKeeper_drain_tap", drain.PumpsDone, drain.NumOfMoving),
        CampusKeeperVendingMachineSort machine => machine.IsDone ? ("", 0, 0) : Restock(machine),
        CampusKeeperTrashSort trash => trash.PiecesLeft > 0 ? ("CampusKeeper_trash", trash.TrashNumberToSpawn - trash.PiecesLeft, trash.TrashNumberToSpawn) : ("", 0, 0),
        _ => ("", 0, 0),
    };

    /// <summary>The rows of the shelves to fill that are full, of all of them.</summary>
    private static (string, int, int) Restock(CampusKeeperVendingMachineSort machine)
    {
        var (full, rows) = (0, 0);
        for (var line = 0; line < CampusKeeperVendingMachineSort.LinesToFill; line++)
        {
            foreach (var row in machine.LineRows(line))
            {
                rows++;
                if (row.IsFull && (row != machine._currentRow || !machine.IsWaitingForTap))
                    full++;
            }
        }

        return ("CampusKeeper_vending", full, rows);
    }

    private static (string, int, int) Drill(CampusKeeperDrillingWall drill)
    {
        if (drill.IsScrewIn)
            return ("", 0, 0);
        if (drill.IsDrillStage)
            return ("CampusKeeper_drill_hole", 0, 0);
        if (drill.IsScrewStage)
            return ("CampusKeeper_drill_screw", 0, 0);
        return drill.Screw.Enabled && !drill.Screw.IsPlugged ? ("CampusKeeper_drill_plug", 0, 0) : ("", 0, 0);
    }

    /// <summary>Between chores, what the next touch does.</summary>
    private string TapKey()
    {
        if (Core.Current != null || !Core.UIController.IsShown)
            return "";

        return Core._currentInteraction >= Core.LvlInteractionList.Count && Core.LvlInteractionList.Count > 0
            ? "CampusKeeper_tap_finish"
            : Core._currentInteraction == 0 ? "CampusKeeper_tap_start" : "CampusKeeper_tap_next";
    }

    /// <summary>
    /// A new chore's hand shows its first gesture only: once that step is done, the hand goes and the tip line stays. The drill's
    /// first step goes on while it drills, but its hand goes as the cross is tapped, or it would stand over the drill at the wall.
    /// </summary>
    private void EndTipHand(CampusKeeperMissionBase? mission, string key)
    {
        if (mission != _mission)
            (_mission, _firstKey) = (mission, key);
        if (mission == null || (key == _firstKey && mission is not CampusKeeperDrillingWall { _doOnce: true } and not CampusKeeperDrillingWall { _isDrilling: true }))
            return;

        var hand = Core.TutController._currentTut;
        if (hand != null && hand.IsActive)
            hand.SetActive(false);
    }

    private void ShowHint(string key)
    {
        if (key == _hintKey)
            return;

        _hintKey = key;
        Banner.SetActive(key.Length > 0);
        if (key.Length > 0)
            Hint.Text = CampusKeeperWords.Of(key);
    }

    private void ShowCount(bool isShown, int done, int total)
    {
        if (Pill.IsActive != isShown)
            Pill.SetActive(isShown);
        if (!isShown || (done == _done && total == _total))
            return;

        (_done, _total) = (done, total);
        Count.Text = string.Create(CultureInfo.InvariantCulture, $"{done} / {total}");
    }

    private void ShowTapLine(string key)
    {
        if (key == _tapKey)
            return;

        _tapKey = key;
        TapLine.Text = key.Length > 0 ? CampusKeeperWords.Of(key) : "";
    }

    private void PlaceRing(CampusKeeperVendingMachineSort? machine)
    {
        var row = machine != null && machine.IsWaitingForTap && machine._currentObjToRefill < machine.RowColliders.Count
            ? machine.RowColliders[machine._currentObjToRefill]
            : null;
        var isShown = row != null && row.Enabled;
        if (RowRing.SceneObject.IsActive != isShown)
            RowRing.SceneObject.SetActive(isShown);
        if (!isShown)
            return;

        RowRing.Position = row!.Transform.Position + row.Transform.Up * 0.11f + machine!.Machine.Forward * 0.02f;
        RowRing.Rotation = machine.Machine.Rotation;
    }
}
