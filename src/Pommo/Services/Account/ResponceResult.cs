using System.Net;
using System.Text.Json;
using Pommo.Utilities;

namespace Pommo.Network;

/// <summary>A server's reply with a status below 400.</summary>
internal sealed class ResponceResult(HttpStatusCode status, byte[] body)
{
    /// <summary>Any status but 200, the other 2xx and the redirects included.</summary>
    public bool HasError { get; } = status != HttpStatusCode.OK;

    /// <summary>The body as text. A byte order mark, which some servers put first, is not part of it.</summary>
    public string OriginalMassage { get; } = URL.Encoding.GetString(
        body.AsSpan().StartsWith(URL.Encoding.Preamble) ? body.AsSpan(URL.Encoding.Preamble.Length) : body);

    public byte[] OriginalByte { get; } = body;

    public string ErrorMassage => HasError ? OriginalMassage : "";

    /// <exception cref="JsonException">The body is not such a record.</exception>
    public T ConvertJsonToClass<T>() => StoredJson.Deserialize<T>(OriginalMassage);
}
