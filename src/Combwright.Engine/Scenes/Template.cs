namespace Combwright.Engine.Scenes;

/// <summary>Builds a fresh object, with its fields set, that is not on the stage yet.</summary>
public delegate SceneObject Template();
