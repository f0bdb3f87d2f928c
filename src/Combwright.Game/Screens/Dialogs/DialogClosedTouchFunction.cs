namespace Combwright.Game.Screens.Dialogs;

/// <summary>Whom a dialog tells that one of its buttons was pressed: a method by name, on the object with a tag.</summary>
public sealed class DialogClosedTouchFunction
{
    public string functionName = "DialogClosed";
    public string targetTag = "";
    public float functionParameter;
}
