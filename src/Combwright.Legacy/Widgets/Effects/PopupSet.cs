namespace Combwright.Legacy.Widgets.Effects;

/// <summary>A popup waiting to be played, with what it is to be handed.</summary>
public sealed record PopupSet
{
    public object? parameter;
    public object? parameter2;
    public DVPopup? popup;
    public bool isStarted;
    public bool isFinished;
}
