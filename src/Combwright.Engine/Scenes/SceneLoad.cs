namespace Combwright.Engine.Scenes;

/// <summary>A scene on its way in. It is built in the next frame and takes the stage once that is allowed.</summary>
public sealed class SceneLoad
{
    const float HeldProgress = 0.9f;

    internal SceneLoad(SceneRecipe recipe, bool isImmediate) => (Recipe, IsImmediate) = (recipe, isImmediate);

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : Roots is null ? 0 : HeldProgress;

    internal SceneRecipe Recipe { get; }

    internal bool IsImmediate { get; }

    internal SceneObject[]? Roots { get; set; }
}
