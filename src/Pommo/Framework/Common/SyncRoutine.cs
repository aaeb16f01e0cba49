using System.Collections;

namespace Pommo.Common;

/// <summary>Makes a routine awaitable.</summary>
internal static class SyncRoutine
{
    /// <summary>Runs a routine on the dispatcher; the task ends when the routine sets the result on the source it was given.</summary>
    public static Task<T> Create<T>(Func<TaskCompletionSource<T>, IEnumerator> func)
    {
        var completion = new TaskCompletionSource<T>();
        TheadDispacther.Instance.RegisterCoroutione(func(completion));
        return completion.Task;
    }

    /// <summary>A box in which a routine hands a result back.</summary>
    public sealed class ReturnParam
    {
        public object? Value { get; set; }
    }
}
