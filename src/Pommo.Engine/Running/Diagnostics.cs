namespace Pommo.Engine;

/// <summary>Where faults go that the player should not be stopped by, but a developer must hear of.</summary>
public static class Diagnostics
{
    public static void Report(string message, Exception? exception = null)
    {
        var report = new Diagnostic(message, exception);
        if (World.CurrentOrNull is { } world)
        {
            world.Host.DiagnosticSink(report);
        }
        else
        {
            Console.Error.WriteLine(report);
        }
    }

    /// <summary>Runs a handler so that its exception ends only that call, and is reported.</summary>
    public static void Guard(Action? handler)
    {
        foreach (var one in Delegate.EnumerateInvocationList(handler))
        {
            Guard(static action => action(), one);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? handler, T argument)
    {
        foreach (var one in Delegate.EnumerateInvocationList(handler))
        {
            try
            {
                one(argument);
            }
            catch (Exception exception)
            {
                Report("A handler failed", exception);
            }
        }
    }

    /// <summary>Lets a task run on with nobody awaiting it, and reports its exception if it fails.</summary>
    public static void Forget(this Task task) => task.ContinueWith(
        static failed => Report("A task failed", failed.Exception?.GetBaseException()),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);
}

public sealed record Diagnostic(string Message, Exception? Exception)
{
    public override string ToString() => Exception is null ? Message : $"{Message}: {Exception}";
}
