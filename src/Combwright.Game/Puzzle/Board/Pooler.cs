namespace Combwright.Game.Puzzle.Board;

/// <summary>Keeps the highlight hexagons for reuse, so that a drag makes no new objects.</summary>
public sealed class Pooler : Component
{
    public Template? objectPrefab;
    public Stack<SceneObject> pooledObjects = [];

    public SceneObject GetPooledObject()
    {
        while (pooledObjects.TryPop(out var pooled))
        {
            if (!pooled.IsAlive)
                continue;

            pooled.Active = true;
            return pooled;
        }

        return objectPrefab?.Invoke() ?? throw new InvalidOperationException("The pool has no template to make highlights from.");
    }

    public void Push(SceneObject pooled)
    {
        pooled.Active = false;
        pooledObjects.Push(pooled);
    }
}
