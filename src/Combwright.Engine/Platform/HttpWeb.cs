using System.Net;
using System.Threading;

namespace Combwright.Engine.Platform;

/// <summary>The real network: GET requests over HTTP, bounded in time and in size.</summary>
public sealed class HttpWeb : IWeb
{
    public const int MaxBodyBytes = 4 * 1024 * 1024;

    // Most runs make no request, and should not pay for the HTTP stack.
    static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { UseCookies = false, AutomaticDecompression = DecompressionMethods.All })
        {
            MaxResponseContentBufferSize = MaxBodyBytes,
            Timeout = Timeout.InfiniteTimeSpan,
        });

    // Even the start of a request (loading the stack, finding a proxy) is too slow for the frame thread.
    public Task<WebReply> Get(string url, TimeSpan timeout, IReadOnlyDictionary<string, string>? headers = null) =>
        Task.Run(() => Fetch(url, timeout, headers));

    static async Task<WebReply> Fetch(string url, TimeSpan timeout, IReadOnlyDictionary<string, string>? headers)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return WebReply.Failed($"Not a web address: {url}");

        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            foreach (var (name, value) in headers ?? Enumerable.Empty<KeyValuePair<string, string>>())
                request.Headers.Add(name, value);

            using var response = await Client.Value.SendAsync(request, deadline.Token);
            return response.IsSuccessStatusCode
                ? new WebReply(await response.Content.ReadAsByteArrayAsync(deadline.Token))
                : WebReply.Failed($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failed("The request timed out");
        }
        catch (Exception e)
        {
            // A server can provoke many kinds of exception, and the caller is promised none.
            return WebReply.Failed(e.Message);
        }
    }
}
