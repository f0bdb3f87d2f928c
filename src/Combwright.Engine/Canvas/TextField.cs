namespace Combwright.Engine.Canvas;

/// <summary>A line of text that the player types into once they have clicked it; a click elsewhere ends the typing.</summary>
/// <param name="label">Where the text shows, or the placeholder while there is none.</param>
public sealed class TextField(Label label) : Control
{
    const string Caret = "|";

    long pressedInFrame = -1;

    public string Text
    {
        get;
        set
        {
            field = value.Length > MaxLength ? value[..MaxLength] : value;
            Show();
        }
    } = "";

    /// <summary>Shown while the field is empty and not listening.</summary>
    public string Placeholder { get; init; } = "";

    public int MaxLength { get; init; } = 64;

    public bool IsListening { get; private set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        pressedInFrame = Clock.Frame;
    }

    public override void OnPointerClick(PointerEvent pointer) => Listen(IsUsable);

    internal override void Confirm() => Listen(!IsListening);

    protected override void OnCreate() => Show();

    protected override void OnFrame()
    {
        if (!IsListening)
            return;

        // A press anywhere else ends the typing.
        if (Pointer.WentDown && pressedInFrame != Clock.Frame)
        {
            Listen(false);
            return;
        }

        var typed = new string([.. Keys.Typed.Where(letter => !char.IsControl(letter))]);
        var text = Keys.Take(Key.Backspace) && Text.Length > 0 ? Text[..^1] : Text;
        if (typed.Length > 0 || text != Text)
            Text = text + typed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Listen(false);
    }

    void Listen(bool listens)
    {
        if (IsListening == listens)
            return;

        IsListening = listens;
        Keys.WantsText = listens;
        Show();
    }

    void Show() => label.Text = Text.Length > 0 || IsListening ? Text + (IsListening ? Caret : "") : Placeholder;
}
