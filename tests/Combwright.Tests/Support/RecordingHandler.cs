namespace Combwright.Tests.Support;

/// <summary>A click handler that remembers what its buttons told it, as lines such as "click PlayButton".</summary>
public sealed class RecordingHandler : IButtonHandler
{
    public List<string> Calls { get; } = [];

    public override void HandleButtonPreClick(GenericButton button) => Calls.Add($"preclick {button.Name}");

    public override void HandleButtonClick(GenericButton button) => Calls.Add($"click {button.Name}");
}
