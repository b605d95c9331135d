/*
 * Works through the tasks list in order, with currentTaskIndex marking the place and currentTask
 * the errand entered. Tick calls StepTasks, which moves on once the current errand is finished and
 * another follows, then executes whichever is current. Finished errands stay in the list, and the
 * last one goes on being executed until it is replaced.
 */
namespace Cinnabar.Game.People;

public partial class BasePeopleCom
{
    /// <summary>Appends an errand without starting it.</summary>
    public void AddTask(BaseTask task)
    {
        if (!HasTask(task))
        {
            tasks.Add(task);
        }
    }

    public bool HasTask(BaseTask task) => tasks.Contains(task);

    public void RemoveTask(BaseTask task) => tasks.Remove(task);

    public BaseTask? GetCurrentTask() => currentTask;

    public bool IsCurrentTaskFinish() => currentTask?.IsFinish() ?? false;

    /// <summary>
    /// With three errands, index 1 gives 1 &lt; 2 and true; index 2 gives false.
    /// </summary>
    public bool HasNextTask() => currentTaskIndex < tasks.Count - 1;

    public void StartCurrentTask()
    {
        // Comparing with currentTask keeps a repeated call from entering the same errand twice.
        if (currentTaskIndex < tasks.Count && tasks[currentTaskIndex] != currentTask)
        {
            currentTask = tasks[currentTaskIndex];
            currentTask.Enter();
        }
    }

    public void StartNextTask()
    {
        currentTask?.Exit();
        currentTaskIndex++;
        StartCurrentTask();
    }

    /// <summary>Drops every errand. The state stays as it is: a walk goes on.</summary>
    public void RemoveAllTask()
    {
        var task = currentTask;
        // Index and current errand are reset before Exit runs, so code called from Exit already
        // sees no current errand.
        currentTaskIndex = 0;
        currentTask = null;
        task?.Exit();
        tasks.Clear();
    }

    /// <summary>Makes this the person's only errand, and starts it.</summary>
    public void SwitchTask(BaseTask task)
    {
        RemoveAllTask();
        AddTask(task);
        StartCurrentTask();
    }

    public virtual void GoBackToBirthPosAndDie() => SwitchTask(new GoToDeadTask(this, birthPos));

    private void StepTasks()
    {
        if (IsCurrentTaskFinish() && HasNextTask())
        {
            StartNextTask();
        }

        currentTask?.Excute();
    }
}
