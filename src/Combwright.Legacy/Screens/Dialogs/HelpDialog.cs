namespace Combwright.Legacy.Screens.Dialogs;

/// <summary>The panel that tells how to play.</summary>
public sealed class HelpDialog : RunningPanel;
