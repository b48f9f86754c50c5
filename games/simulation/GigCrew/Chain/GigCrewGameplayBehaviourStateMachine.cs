namespace ZizGames.Simulation.GigCrew;

/// <summary>Walks the gig's list of jobs: each phase's Next enters the next listed job, and the last one's wins the gig.</summary>
public sealed class GigCrewGameplayBehaviourStateMachine : GameplayBehaviourBaseStateMachine
{
    /// <summary>Where the current job stands in the gig's list.</summary>
    public int _currentStateIndex;

    public LevelDataSerializable_GigCrew? _currentLevelData;

    /// <summary>Whether the current job is the gig's last.</summary>
    public bool IsInLastState
    {
        get
        {
            var list = _currentLevelData?.ActivityIDList;
            return CurrentState != null && list is { Count: > 0 } && string.Equals(CurrentState.ID, list[^1], StringComparison.Ordinal);
        }
    }

    public override void Setup()
    {
        _currentStateIndex = 0;
        _currentLevelData = LevelManager.Instance.CurrentLevelData as LevelDataSerializable_GigCrew;
        base.Setup();
    }

    public override void ChangeToNextState()
    {
        var list = _currentLevelData?.ActivityIDList;
        if (list == null)
            return;

        if (_currentStateIndex + 1 >= list.Count)
        {
            GameplayManager.Instance.GameWon();
            return;
        }

        _currentStateIndex++;
        ChangeToStateWithID(list[_currentStateIndex]);
    }

    /// <summary>Enters the first listed job. A gig with no jobs, or no gig record, starts none.</summary>
    public override void CustomSetup()
    {
        if (_currentLevelData == null || _currentLevelData.ActivityIDList.Count == 0)
        {
            Log.Error("GigCrewGameplayBehaviourStateMachine - the level lists no jobs", this);
            return;
        }

        ChangeToStateWithID(_currentLevelData.ActivityIDList[0]);
    }

    /// <summary>Ends the current job and starts it again.</summary>
    public void ChangeToSameState()
    {
        if (CurrentState != null)
            ChangeToStateWithID(CurrentState.ID);
    }
}
