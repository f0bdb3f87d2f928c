using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Combwright.Game.Foundation.Util;

public sealed partial class Util
{
    const float FitMargin = 0.01f;
    const float FitStep = 0.001f;
    const int MostFitSteps = 10_000_001;

    /// <summary>Scales an object evenly until its collider fits inside another box, less a share of that box.</summary>
    public static void FitIntoBoxCollider(SceneObject target, BoxCollider boxCollider, float offsetPercentFraction)
    {
        target.Transform.LocalScale = Vector3.One;
        var size = target.Find<BoxCollider>()?.Bounds.Size ?? Vector2.Zero;
        var box = boxCollider.Bounds.Size * offsetPercentFraction;

        // Without a size on either side no scale fits: the search would end at an endless or a negative scale.
        if (size.X <= 0 || size.Y <= 0 || box.X <= 0 || box.Y <= 0)
        {
            Log.Info($"Util::FitIntoBoxCollider {target.Name} of {size} cannot be fitted into {box}");
            return;
        }

        var e = box.X / size.X + FitMargin;
        for (var step = 0; step < MostFitSteps; step++)
        {
            if (box.X > size.X * e && size.Y * e < box.Y)
                break;

            e -= FitStep;
        }

        target.Transform.LocalScale = new Vector3(e);
    }

    /// <summary>Adds a component of the same type to the destination, with every field of the given one copied.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "Every component type keeps its constructors and fields: see Component.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Every component type keeps its constructors and fields: see Component.")]
    public T CopyComponent<T>(T original, SceneObject destination) where T : Component
    {
        const BindingFlags Fields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var copy = (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        for (var type = original.GetType(); type != typeof(Component) && type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Fields))
                field.SetValue(copy, field.GetValue(original));
        }

        return destination.Add(copy);
    }

    /// <summary>The engine has no three-dimensional bodies, so there is no velocity to clear.</summary>
    public static void ResetPhysic(SceneObject o)
    {
    }

    /// <summary>The direct child of that name, or else the first object of that name anywhere below.</summary>
    public static SceneObject? FindInChildren(SceneObject go, string name) =>
        go.Child(name) ?? go.Tree(includeInactive: true).Skip(1).FirstOrDefault(part => part.Name == name);

    /// <summary>The shape, in world units, that the older fitting calls are handed.</summary>
    public const float AspectWidth = 14, AspectHeight = 10;

    // The aspect bands fit the screens now; these older entry points are kept for the scenes that still name them.
    public static void FitAspectRatio(float width, float height, Camera? camera)
    {
    }

    public static void FitAspectRatioH(float width, float height, Camera? camera)
    {
    }

    public static void FitAspectRatioV(float width, float height, Camera? camera)
    {
    }

    public static void Logger(string text)
    {
    }

    public static void DisableAllRenderers(SceneObject root)
    {
        foreach (var graphic in root.FindAllBelow<Graphic>())
            graphic.Enabled = false;
    }
}
