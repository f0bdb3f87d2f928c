namespace Combwright.Engine.Drawing;

/// <summary>A component outside any canvas that draws plain controls over everything, anew in every frame.</summary>
public interface IImmediateGui
{
    void OnGui(Gui gui);
}
