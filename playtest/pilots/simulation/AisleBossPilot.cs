using ZizGames.Simulation.AisleBoss;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Simulation;

/// <summary>
/// Keeps a worker behind every till and counter, and sends the nearest free worker to whichever other task's ring has filled the most,
/// by dragging the worker from where it stands onto the task's work point. A worker that is walking, working, tired or on its way out
/// is left alone. To lose, it does nothing: the rings run out.
/// </summary>
public sealed class AisleBossPilot : Pilot
{
    /// <summary>How high on a worker a finger goes down, in units: on the body, clear of the floor.</summary>
    private const float GripHeight = 1.2f;

    private readonly List<AisleBossTaskController> _tasks = [];
    private readonly List<AisleBossWorkerController> _workers = [];

    public override void Win()
    {
        if (Hand.IsBusy || !GameplayManager.Instance.IsInGameplay)
            return;

        Scene.FindAll(_tasks);
        Scene.FindAll(_workers);
        var task = Next();
        if (task == null)
            return;

        var worker = Nearest(task.Transform.Position);
        if (worker == null)
            return;

        var from = OnScreen(worker.MyTransform.Position + Vector3.UnitY * GripHeight);
        var to = OnScreen(task.Transform.Position);
        Hand.Press(from).Wait(DecisionSeconds).MoveTo(to, 0.45f).Wait(DecisionSeconds).Release().Wait(DecisionSeconds);
    }

    /// <summary>A till or counter with nobody behind it first; then the open task whose ring is fullest.</summary>
    private AisleBossTaskController? Next()
    {
        AisleBossTaskController? next = null;
        foreach (var task in _tasks)
        {
            if (task.IsPermanentTask)
            {
                if (!task.HasWorker && !IsStaffedSoon(task))
                    return task;

                continue;
            }

            if (task.IsActive && !task.HasWorker && (next == null || task.CurrentTimeToFailFactor > next.CurrentTimeToFailFactor))
                next = task;
        }

        return next;
    }

    /// <summary>A station between customers takes nobody on; a worker standing idle at it takes it as the next customer comes.</summary>
    private bool IsStaffedSoon(AisleBossTaskController task)
    {
        foreach (var worker in _workers)
        {
            if (worker.CurrentState == AisleBossWorkerController.StateType.Idle && worker.CanBePickedUp
                && Vector3.Distance(worker.MyTransform.Position, task.Transform.Position) < AisleBossStore.DropRadius)
                return true;
        }

        return false;
    }

    private AisleBossWorkerController? Nearest(Vector3 to)
    {
        AisleBossWorkerController? nearest = null;
        foreach (var worker in _workers)
        {
            if (worker.CurrentState != AisleBossWorkerController.StateType.Idle || !worker.CanBePickedUp || worker.CurrentTask != null || IsAtStation(worker))
                continue;

            if (nearest == null || Vector3.DistanceSquared(worker.MyTransform.Position, to) < Vector3.DistanceSquared(nearest.MyTransform.Position, to))
                nearest = worker;
        }

        return nearest;
    }

    /// <summary>An idle worker waiting behind a till or counter stays there.</summary>
    private bool IsAtStation(AisleBossWorkerController worker)
    {
        foreach (var task in _tasks)
        {
            if (task.IsPermanentTask && !task.HasWorker && Vector3.Distance(worker.MyTransform.Position, task.Transform.Position) < AisleBossStore.DropRadius)
                return true;
        }

        return false;
    }

    private static Vector2 OnScreen(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world).AsVector2();
}
