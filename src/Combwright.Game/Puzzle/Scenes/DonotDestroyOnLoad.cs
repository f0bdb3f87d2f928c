namespace Combwright.Game.Puzzle.Scenes;

/// <summary>Keeps the app's keep-alive object, and only one of it, across scene loads.</summary>
public sealed class DonotDestroyOnLoad : Component
{
    public static DonotDestroyOnLoad? instance;

    protected override void OnCreate()
    {
        if (instance is null || !instance.IsAlive)
            instance = this;
        else
            Owner.Destroy();

        Owner.KeepAcrossScenes();
    }
}
