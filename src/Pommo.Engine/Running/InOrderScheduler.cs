namespace Pommo.Engine;

/// <summary>Stands in for worker threads where a run must repeat exactly: tasks run on the frame loop, in order, a frame later.</summary>
internal sealed class InOrderScheduler(FrameContext frameLoop) : TaskScheduler
{
    protected override void QueueTask(Task task) => frameLoop.Post(_ => RunAsWorker(task), null);

    // Only a task that is being waited for runs early; the frame loop could never get to it.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => taskWasPreviouslyQueued && RunAsWorker(task);

    protected override IEnumerable<Task> GetScheduledTasks() => [];

    private bool RunAsWorker(Task task)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            return TryExecuteTask(task);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }
}
