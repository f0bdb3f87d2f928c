namespace Combwright.Engine.Platform;

/// <summary>The host's network.</summary>
public interface IWeb
{
    /// <summary>Fetches a document without blocking. The task never faults: a failure is a reply with an error.</summary>
    Task<WebReply> Get(string url, TimeSpan timeout, IReadOnlyDictionary<string, string>? headers = null);
}
