using System.Reflection;

namespace Combwright.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first such component, which must be there.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" carries no {typeof(T).Name}.");

    /// <summary>The first such component, or none.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first such component on this object or, failing that, on its nearest parent that has one.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this object or anywhere under it, parents before children.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDoomed)
                return match;
        }

        foreach (var child in children)
        {
            if (IsSearched(child, includeInactive) && child.FindBelow<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every such component on this object and under it, parents before children.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(part => part.components).Where(component => !component.IsDoomed).OfType<T>()];

    /// <summary>The child of a name, active or not; "Panel/Text" goes down a level for each slash.</summary>
    public SceneObject? Child(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.children.Find(child => child.Name == name);

        return found;
    }

    /// <summary>This object and all under it, parents before children.</summary>
    public List<SceneObject> Tree(bool includeInactive = false)
    {
        var tree = new List<SceneObject>();
        Gather(this);
        return tree;

        void Gather(SceneObject part)
        {
            tree.Add(part);
            foreach (var child in part.children)
            {
                if (IsSearched(child, includeInactive))
                    Gather(child);
            }
        }
    }

    // A search goes past what is switched off, or about to be destroyed, unless asked to take in what is off.
    static bool IsSearched(SceneObject child, bool includeInactive) => includeInactive || (child.Active && !child.IsDoomed);

    /// <summary>Delivers a message to each of this object's components that implements it. No receiver is required.</summary>
    public void Send<TMessage>(Action<TMessage> deliver) where TMessage : class
    {
        for (var i = 0; i < components.Count && IsActiveInScene; i++)
        {
            if (components[i] is TMessage receiver && !components[i].IsDoomed)
                Guard.Run(receiver, deliver);
        }
    }

    /// <summary>
    /// Delivers a message whose name is data. A public method of that name receives it when it takes the argument's type
    /// or, failing that, nothing.
    /// </summary>
    public void SendByName(string methodName, object? argument = null) => Send<Component>(component =>
    {
        const BindingFlags Lookup = BindingFlags.Public | BindingFlags.Instance | BindingFlags.ExactBinding;
        var type = component.GetType();
        var taking = argument is null ? null : type.GetMethod(methodName, Lookup, [argument.GetType()]);
        var method = taking ?? type.GetMethod(methodName, Lookup, []);
        method?.Invoke(component, BindingFlags.DoNotWrapExceptions, null, taking is null ? [] : [argument], null);
    });
}
