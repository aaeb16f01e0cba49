/*
 * Fetches the time from a web address in a routine that its caller steps. UpdateTime gives up at
 * once when there is no connection; otherwise it starts the HTTP request as a task, waits until
 * that has ended in whatever way, and stores the reply's st in NowTime. Read IsSccessUpdate once
 * the routine has ended, because after a failure NowTime still holds its earlier value.
 */
using System.Collections;
using Pommo.Debugging;
using Pommo.Engine.Platform;
using Pommo.Utilities;

namespace Pommo.Timing;

/// <summary>Asks a web service that answers with the time as JSON.</summary>
internal sealed class UrlTimeSource(string sourceURL, float timeOutSpan) : ITimeSource
{
    public string SourceURL => sourceURL;

    /// <summary>In seconds.</summary>
    public float TimeOutSpan => timeOutSpan;

    public long NowTime { get; private set; }

    public bool IsSccessUpdate { get; private set; }

    public IEnumerator UpdateTime()
    {
        // Cleared first, so that a run that stops early does not leave the success of an earlier
        // one standing.
        IsSccessUpdate = false;
        if (!Host.Current.Service<IReachability>().IsInternetReachable)
        {
            Logger.Write("UrlTimeSource::UpdateTime  the internet is not reachable.");
            yield break;
        }

        var request = Request();
        yield return Wait.Until(() => request.IsCompleted);

        // A timeout cancels the task instead of faulting it, so Exception is null then and the log
        // says "timed out".
        if (!request.IsCompletedSuccessfully)
        {
            Logger.Write("UrlTimeSource::UpdateTime  failed: {0}", request.Exception?.GetBaseException().Message ?? "timed out");
            yield break;
        }

        Logger.Write("UrlTimeSource::UpdateTime  Success!");
        NowTime = request.Result.st;
        IsSccessUpdate = true;
    }

    private async Task<HttpData> Request()
    {
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(TimeOutSpan) };
        return StoredJson.Deserialize<HttpData>(await client.GetStringAsync(SourceURL));
    }

    /// <summary>The service's reply, under the service's own names.</summary>
    internal sealed class HttpData
    {
        public string id = "";
        public float it;

        /// <summary>The time.</summary>
        public required long st;

        public int leap;
        public long next;
        public int step;
    }
}
