namespace ZizGames.Simulation.CampusKeeper;

/// <summary>
/// The day's checklist: a row for each mission of the level, which slides in at the start and after each mission, strikes out the one
/// just done, and slides out at the touch that starts the next.
/// </summary>
public sealed class CampusKeeperUIController : Component
{
    /// <summary>Local x of the panel while it is out of sight.</summary>
    public const float HiddenX = -1500;

    private const float SlideSeconds = 0.5f;
    private const float PollSeconds = 0.02f;

    public UIRect Todolist = null!;

    public SceneObject ListHolder = null!;

    /// <summary>A row; it carries a label.</summary>
    public SceneObject InteractionTemplate = null!;

    public List<Label> ThingsList = [];

    /// <summary>The key of each mission kind's row text, in the kinds' order.</summary>
    public string[] ThingsText = [];

    /// <summary>Whether the panel is sliding in or standing in sight.</summary>
    public bool IsShown { get; private set; }

    public void PopulateList(List<LevelDataSerializable_CampusKeeper.InteractionType> list)
    {
        foreach (var kind in list)
        {
            var row = Instantiate(InteractionTemplate, ListHolder.Transform);
            row.SetActive(true);
            var label = row.GetInChildren<Label>()!;
            ThingsList.Add(label);
            label.Strikethrough = false;
            label.Text = CampusKeeperWords.Of(ThingsText[(int)kind]);
        }
    }

    public void ClearList()
    {
        foreach (var label in ThingsList)
        {
            if (label != null)
                Destroy(ParentRow(label));
        }

        ThingsList.Clear();
    }

    public void ShowList()
    {
        IsShown = true;
        Todolist.Transform.TweenLocalPosition(Vector3.Zero, SlideSeconds);
    }

    public void HideList()
    {
        IsShown = false;
        Todolist.Transform.TweenLocalPosition(new(HiddenX, 0, 0), SlideSeconds);
    }

    public void UpdateList(int crossNr)
    {
        ShowList();
        StartRoutine(CrossCRT(crossNr));
    }

    /// <summary>The level's opening: in, and out again at the first touch.</summary>
    public IEnumerator<Wait> ShowHide()
    {
        ShowList();
        yield return Wait.Seconds(SlideSeconds);
        while (!Input.IsHeld())
            yield return Wait.Seconds(PollSeconds);
        HideList();
    }

    /// <summary>
    /// Strikes the row out once the list is in, and slides it out at the touch that lets the runner go on. A touch while the list was
    /// still sliding in has already let the runner go on, so it slides the list out too, or the list would lie over the next chore.
    /// </summary>
    private IEnumerator<Wait> CrossCRT(int i)
    {
        var wasTouched = false;
        var struck = Time.Elapsed + SlideSeconds;
        while (Time.Elapsed < struck)
        {
            wasTouched |= Input.IsHeld();
            yield return Wait.Seconds(PollSeconds);
        }

        if (i >= 0 && i < ThingsList.Count)
            ThingsList[i].Strikethrough = true;
        while (!wasTouched && !Input.IsHeld())
            yield return Wait.Seconds(PollSeconds);
        HideList();
    }

    private SceneObject ParentRow(Label label)
    {
        var row = label.Transform;
        while (row.Parent != null && row.Parent != ListHolder.Transform)
            row = row.Parent;
        return row.SceneObject;
    }
}
