namespace Combwright.Engine.Canvas;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    public Toggle(Action<bool>? onChange = null)
    {
        Changed = onChange;
        Clicked += () =>
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        };
    }

    /// <summary>Raised when the player flips it, not when code sets it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get; set; }
}
