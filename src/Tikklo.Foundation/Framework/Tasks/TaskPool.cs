/*
 * Keeps tasks in a waiting list by priority until an agent accepts them, and returns them to the
 * reference pool once they are finished, refused or removed. Update first finishes the tasks
 * marked done, which frees their agents, and then offers waiting tasks to the free agents in the
 * same tick. Between updates an agent is either on the free stack or in the working list, and a
 * working one holds a task.
 */
namespace Tikklo.Foundation;

/// <summary>Runs tasks on a fixed set of agents, the highest priority first.</summary>
public sealed class TaskPool<T>
    where T : TaskBase
{
    private readonly Stack<ITaskAgent<T>> m_FreeAgents = [];
    private readonly VellixLinkedList<ITaskAgent<T>> m_WorkingAgents = [];
    private readonly VellixLinkedList<T> m_WaitingTasks = [];

    public bool Paused { get; set; }

    public int FreeAgentCount => m_FreeAgents.Count;

    public int WorkingAgentCount => m_WorkingAgents.Count;

    public int TotalAgentCount => FreeAgentCount + WorkingAgentCount;

    public int WaitingTaskCount => m_WaitingTasks.Count;

    public void AddAgent(ITaskAgent<T> agent)
    {
        VellixException.ThrowIf(agent is null, "Task agent is invalid.");
        agent.Initialize();
        m_FreeAgents.Push(agent);
    }

    public void AddTask(T task) => m_WaitingTasks.AddByPriority(task, static each => each.Priority);

    public bool RemoveTask(int serialId)
    {
        if (m_WaitingTasks.FirstOrDefault(task => task.SerialId == serialId) is { } waiting)
        {
            Drop(waiting);
            return true;
        }

        if (m_WorkingAgents.FirstOrDefault(agent => agent.Task!.SerialId == serialId) is { } working)
        {
            Finish(working);
            return true;
        }

        return false;
    }

    public void RemoveAllTasks()
    {
        // First is read afresh on each turn, because Drop takes that node out of the list.
        while (m_WaitingTasks.First is { } waiting)
        {
            Drop(waiting.Value);
        }

        while (m_WorkingAgents.First is { } working)
        {
            Finish(working.Value);
        }
    }

    public TaskInfo[] GetAllTaskInfos() =>
    [
        .. m_WorkingAgents.Select(agent => InfoOf(agent.Task!, agent.Task!.Done ? TaskStatus.Done : TaskStatus.Doing)),
        .. m_WaitingTasks.Select(task => InfoOf(task, TaskStatus.Todo)),
    ];

    public void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (!Paused)
        {
            ProcessRunningTasks(elapseSeconds, realElapseSeconds);
            ProcessWaitingTasks();
        }
    }

    public void Shutdown()
    {
        // Must come first: it moves the working agents to the free stack, where the loop below
        // shuts them down.
        RemoveAllTasks();
        while (m_FreeAgents.TryPop(out var agent))
        {
            agent.Shutdown();
        }
    }

    private static TaskInfo InfoOf(T task, TaskStatus status) => new(task.SerialId, task.Priority, status, task.Description);

    private void ProcessRunningTasks(float elapseSeconds, float realElapseSeconds)
    {
        for (var node = m_WorkingAgents.First; node is not null;)
        {
            var agent = node.Value;
            // Tested before the agent's update, so a task that becomes done during that update is
            // finished on the next tick.
            if (agent.Task!.Done)
            {
                // Steps on before Finish removes this agent's node.
                node = node.Next;
                Finish(agent);
            }
            else
            {
                agent.Update(elapseSeconds, realElapseSeconds);
                node = node.Next;
            }
        }
    }

    private void ProcessWaitingTasks()
    {
        // The node is tested first, so no agent is popped when nothing is left to offer.
        for (var node = m_WaitingTasks.First; node is not null && m_FreeAgents.TryPop(out var agent);)
        {
            var task = node.Value;
            // Read now, because the task's node may be removed below.
            node = node.Next;
            m_WorkingAgents.AddLast(agent);
            var status = agent.Start(task);
            if (status == StartTaskStatus.CanResume)
            {
                // Removed but not released, since the agent works on the task until Finish.
                m_WaitingTasks.Remove(task);
                continue;
            }

            // Any other answer frees the agent at once, so it can try the next task. With one
            // agent, if A answers HasToWait and B answers CanResume, A keeps its place in the list
            // and B runs. Done and UnknownError both drop the task.
            Free(agent);
            if (status != StartTaskStatus.HasToWait)
            {
                Drop(task);
            }
        }
    }

    private void Drop(T waitingTask)
    {
        m_WaitingTasks.Remove(waitingTask);
        ReferencePool.Release(waitingTask);
    }

    private void Finish(ITaskAgent<T> agent)
    {
        // Read before Free, whose Reset makes the agent forget its task.
        var task = agent.Task!;
        Free(agent);
        ReferencePool.Release(task);
    }

    private void Free(ITaskAgent<T> agent)
    {
        agent.Reset();
        m_FreeAgents.Push(agent);
        m_WorkingAgents.Remove(agent);
    }
}
