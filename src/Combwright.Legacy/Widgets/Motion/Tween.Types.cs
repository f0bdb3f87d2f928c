namespace Combwright.Legacy.Widgets.Motion;

public sealed partial class Tween
{
    /// <summary>The property that a tween drives.</summary>
    public enum TweenType
    {
        PositionX,
        PositionY,
        PositionZ,
        ScaleX,
        ScaleY,
        ScaleZ,
        Rotation,
        RotationPoint,
        ColourImage,
        ColourText,
        ColourMaterial,
    }

    public enum TweenStyle
    {
        Linear,
        EaseIn,
        EaseOut,
    }

    /// <summary>What happens at the end of a run.</summary>
    public enum LoopType
    {
        None,
        Reset,
        Reverse,
    }

    /// <summary>Called at the end of every run, with the animated object and the objects handed to the tween.</summary>
    public delegate void OnTweenFinished(SceneObject tweenedObject, List<object>? bundleObjects);
}
