namespace Pommo.Network;

/// <summary>
/// Sends one HTTP request and follows no redirect. Every failure (no valid address, no connection, no reply in time, a reply
/// cut off or too long, a status of 400 or above) fails the task with an <see cref="HttpRequestException"/>.
/// </summary>
internal static class REST
{
    private const int FIRST_ERROR_STATUS = 400;

    /// <summary>
    /// Far more than any reply the game asks for. A server that sends more, or a body without end, fails the request at this size,
    /// not after filling the memory until the time runs out.
    /// </summary>
    private const int MAX_REPLY_BYTES = 16 << 20;

    // One client for each game, because it keeps the session's cookies.
    private static readonly WorldLocal<HttpClient> Client = new(() => new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = TimeSpan.FromSeconds(15),
        MaxResponseContentBufferSize = MAX_REPLY_BYTES,
    });

    public static Task<ResponceResult> Get(string server, string api) => Send(HttpMethod.Get, server + api);

    public static Task<ResponceResult> Head(string server, string api) => Send(HttpMethod.Head, server + api);

    public static Task<ResponceResult> Delete(string server, string api) => Send(HttpMethod.Delete, server + api);

    public static Task<ResponceResult> Post(string server, string api, IEnumerable<KeyValuePair<string, string>>? param) =>
        Send(HttpMethod.Post, server + api, new FormUrlEncodedContent(param ?? []));

    public static Task<ResponceResult> Put(string server, string api, string param) =>
        Send(HttpMethod.Put, server + api, new StringContent(param, URL.Encoding));

    /// <summary>A bad address is left out, so that it fails the request's task like every other fault.</summary>
    public static HttpRequestMessage CreateRequest(HttpMethod method, string address, HttpContent? content = null) =>
        new(method, Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri : null) { Content = content };

    public static async Task<ResponceResult> ProcessRequest(HttpRequestMessage request)
    {
        if (request.RequestUri is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
        {
            throw new HttpRequestException("No http or https address is set for the server.");
        }

        try
        {
            using var reply = await Client.Value.SendAsync(request);
            return (int)reply.StatusCode >= FIRST_ERROR_STATUS
                ? throw new HttpRequestException($"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}", null, reply.StatusCode)
                : new ResponceResult(reply.StatusCode, await reply.Content.ReadAsByteArrayAsync());
        }
        catch (TaskCanceledException timeout)
        {
            throw new HttpRequestException("The server did not reply in time.", timeout);
        }
    }

    public static string ConvertURLPath(string text) => Uri.EscapeDataString(text);

    private static async Task<ResponceResult> Send(HttpMethod method, string address, HttpContent? content = null)
    {
        using var request = CreateRequest(method, address, content);
        return await ProcessRequest(request);
    }
}
