namespace Combwright.Engine.Animation;

/// <summary>A named movement: <paramref name="Pose"/> shows an object as it is at a fraction, 0 to 1, of the way through.</summary>
public sealed record AnimationClip(string Name, float Length = 0, Action<SceneObject, float>? Pose = null, bool Loops = false);
