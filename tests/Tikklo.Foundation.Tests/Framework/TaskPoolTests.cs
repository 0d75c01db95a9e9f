/*
 * Checks the task pool, which hands waiting jobs to free agents, and the reference pool, where
 * finished and removed jobs end up. Each Job carries the answer that the agent gives when the pool
 * tries to start it, so a test chooses in advance whether a job runs, waits or ends at once.
 * Update drives the task pool, and Standing shows its jobs as text.
 */
namespace Tikklo.Foundation.Tests;

public sealed class TaskPoolTests : IDisposable
{
    private readonly TaskPool<Job> pool = new();

    public void Dispose() => StaticState.ResetAll();

    [Fact]
    public void Tasks_start_by_priority_and_one_that_has_to_wait_lets_later_ones_pass()
    {
        pool.AddAgent(new Agent());
        Add(1, priority: 1, StartTaskStatus.CanResume);
        Add(2, priority: 3, StartTaskStatus.HasToWait);
        Add(3, priority: 3, StartTaskStatus.Done);
        var long4 = Add(4, priority: 2, StartTaskStatus.CanResume);
        pool.Paused = true;
        // A paused update starts nothing. The jobs are listed by falling priority, and 2 stays
        // ahead of 3 because it was added first.
        pool.Update(0, 0);
        Assert.Equal("2 Todo, 3 Todo, 4 Todo, 1 Todo", Standing());

        pool.Paused = false;
        // With a single agent, job 2 has to wait and gives the agent back, job 3 is done at once
        // and disappears, job 4 keeps the agent, and none is left for job 1.
        pool.Update(0, 0);
        Assert.Equal("4 Doing, 2 Todo, 1 Todo", Standing());

        long4.Done = true;
        // One update both ends job 4 and reuses its agent: job 2 has to wait again, so job 1
        // starts.
        pool.Update(0, 0);
        Assert.Equal("1 Doing, 2 Todo", Standing());

        Assert.Equal((true, true, false), (pool.RemoveTask(1), pool.RemoveTask(2), pool.RemoveTask(2)));
        Assert.Equal(1, pool.FreeAgentCount);
        // Jobs 3 and 4 came back by finishing, 1 and 2 by removal.
        Assert.Equal(4, ReferencePool.GetAllReferencePoolInfos().Single().UnusedReferenceCount);
    }

    [Fact]
    public void A_released_object_is_cleared_counted_and_handed_out_again()
    {
        ReferencePool.EnableStrictCheck = true;
        var job = ReferencePool.Acquire<Job>();
        job.Done = true;
        ReferencePool.Release(job);
        Assert.Equal("The reference has been released.", Assert.Throws<VellixException>(() => ReferencePool.Release(job)).Message);
        Assert.Throws<VellixException>(() => ReferencePool.Acquire(typeof(TaskBase)));

        Assert.Same(job, ReferencePool.Acquire<Job>());
        Assert.False(job.Done);
        ReferencePool.Add<Job>(2);
        ReferencePool.Remove<Job>(5);
        // None is unused and one is in use, after two acquisitions and one release. Three were
        // added, one by the first Acquire and two by Add, and two were removed, since Remove(5)
        // takes only the unused ones.
        Assert.Equal([new ReferencePoolInfo(typeof(Job), 0, 1, 2, 1, 3, 2)], ReferencePool.GetAllReferencePoolInfos());
    }

    private Job Add(int serialId, int priority, StartTaskStatus answer)
    {
        var job = new Job { Answer = answer };
        job.Initialize(serialId, priority);
        pool.AddTask(job);
        return job;
    }

    private string Standing() => string.Join(", ", pool.GetAllTaskInfos().Select(info => $"{info.SerialId} {info.Status}"));

    private sealed class Job : TaskBase
    {
        public StartTaskStatus Answer { get; init; }
    }

    private sealed class Agent : ITaskAgent<Job>
    {
        public Job? Task { get; private set; }

        public void Initialize() => Reset();

        /// <summary>
        /// The pool has to collect a finished job before it updates the agents, or this assertion
        /// fails.
        /// </summary>
        public void Update(float elapseSeconds, float realElapseSeconds) => Assert.False(Task!.Done);

        public void Shutdown() => Reset();

        public StartTaskStatus Start(Job task) => (Task = task).Answer;

        public void Reset() => Task = null;
    }
}
