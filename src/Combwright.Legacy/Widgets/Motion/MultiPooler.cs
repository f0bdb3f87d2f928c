namespace Combwright.Legacy.Widgets.Motion;

/// <summary>Keeps inactive copies of several templates for reuse, so that frequent objects are not made and destroyed.</summary>
public sealed class MultiPooler : Component
{
    public Template[] objectPrefabs = [];
    public Stack<SceneObject>[] arrayPooledObjects = [];

    /// <summary>An object of template <paramref name="index"/>: a kept one, switched on again, or a new one.</summary>
    public SceneObject GetPooledObject(int index)
    {
        var pool = Pool(index);
        if (pool.Count == 0)
            return Stage.Add(objectPrefabs[index]());

        var kept = pool.Pop();
        kept.Active = true;
        return kept;
    }

    /// <summary>Takes an object back into the pool of template <paramref name="index"/>.</summary>
    public void Push(SceneObject pooled, int index)
    {
        var pool = Pool(index);
        pooled.Active = false;
        pool.Push(pooled);
    }

    public Template GetObjectPrefab(int index)
    {
        Pool(index);
        return objectPrefabs[index];
    }

    protected override void OnCreate() => arrayPooledObjects = Array.ConvertAll(objectPrefabs, _ => new Stack<SceneObject>());

    Stack<SceneObject> Pool(int index) =>
        (uint)index < (uint)arrayPooledObjects.Length
            ? arrayPooledObjects[index]
            : throw new ArgumentOutOfRangeException(nameof(index), index, $"{this} pools {arrayPooledObjects.Length} templates, numbered from 0.");
}
