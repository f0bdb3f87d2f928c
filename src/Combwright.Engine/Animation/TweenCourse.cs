namespace Combwright.Engine.Animation;

/// <summary>A tween's way, fixed when it starts: how long it is, and how to show a fraction of it.</summary>
sealed record TweenCourse(float Distance, Action<float> Apply);
