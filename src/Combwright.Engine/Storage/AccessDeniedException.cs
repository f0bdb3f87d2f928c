namespace Combwright.Engine.Storage;

/// <summary>The account's rights do not allow a file of the data folder to be read, or a folder on its way to be looked into.</summary>
sealed class AccessDeniedException(string refusing, string message) : UnauthorizedAccessException(message)
{
    /// <summary>The file or folder whose access rights refuse.</summary>
    public string Refusing { get; } = refusing;
}
