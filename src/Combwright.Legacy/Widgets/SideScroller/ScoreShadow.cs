namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Lays a shadow copy of a score just behind and below it.</summary>
public sealed class ScoreShadow : Component
{
    static readonly Vector3 Behind = new(0, -0.005f, -1);

    public SceneObject? guiCopy;

    protected override void OnCreate()
    {
        if (guiCopy is not null)
            Transform.Position = guiCopy.Transform.Position + Behind;
    }
}
