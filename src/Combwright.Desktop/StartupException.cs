namespace Combwright.Desktop;

/// <summary>A reason why the game cannot start, as one line that is fit to show to the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message.ReplaceLineEndings(" "), cause);
