namespace Combwright.Engine.Scenes;

/// <summary>A named scene and how to build its root objects.</summary>
/// <param name="IsListed">False for a name that only repeats another scene.</param>
public sealed record SceneRecipe(string Name, Func<IEnumerable<SceneObject>> Build, bool IsListed = true);
