using System.Text;

namespace Combwright.Engine.Platform;

/// <summary>The outcome of a web request: a body, or the reason why there is none.</summary>
public sealed record WebReply(byte[] Body, string? Error = null)
{
    public string Text => Encoding.UTF8.GetString(Body);

    public static WebReply Failed(string error) => new([], error);
}
