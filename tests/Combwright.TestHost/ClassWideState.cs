using System.Reflection;
using System.Runtime.CompilerServices;

namespace Combwright.TestHost;

/// <summary>
/// Makes every launch a fresh one. It records all class-wide fields of the game, and everything reachable from them, as they
/// are before any game has run, and writes those values back in place.
/// </summary>
static class ClassWideState
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly string[] Assemblies = ["Combwright.Engine", "Combwright.Game", "Combwright.Legacy", "Combwright.Content", "Combwright.HouseAds"];
    static readonly List<Action> Restorers = [];
    static readonly HashSet<object> Seen = new(ReferenceEqualityComparer.Instance);

    public static void Restore()
    {
        if (Restorers.Count == 0)
            RecordStatics();

        Restorers.ForEach(restore => restore());
    }

    static void RecordStatics()
    {
        var fields = Assemblies.Select(Assembly.Load).SelectMany(assembly => assembly.GetTypes())
            .Where(type => !IsGenerated(type))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.IsLiteral);
        foreach (var field in fields)
        {
            if (field.DeclaringType!.ContainsGenericParameters)
                throw new NotSupportedException($"{field.DeclaringType} is generic, so its class-wide {field.Name} cannot be restored.");

            var value = field.GetValue(null);
            if (!field.IsInitOnly)
                Restorers.Add(() => field.SetValue(null, value));

            Record(value);
        }
    }

    static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<') || IsGenerated(type.DeclaringType));

    // Only our own objects and plain collections hold game state. The rest, such as a Lazy of painted art, may stay warm.
    static void Record(object? value)
    {
        if (value is null or Delegate or Enum || !Seen.Add(value))
            return;

        if (value is Array array)
            RecordElements(array);
        else if (value.GetType().Namespace?.Split('.') is ["Combwright" or "Sorvanek" or "Brim" or "Quennick", ..] or ["System", "Collections", ..])
            RecordFields(value);
    }

    static void RecordElements(Array array)
    {
        var copy = (Array)array.Clone();
        Restorers.Add(() => Array.Copy(copy, array, copy.Length));
        if (array.GetType().GetElementType()!.IsPrimitive)
            return;

        foreach (var element in array)
            Record(element);
    }

    static void RecordFields(object holder)
    {
        for (var type = holder.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
            {
                var value = field.GetValue(holder);
                if (!type.IsValueType)
                    Restorers.Add(() => field.SetValue(holder, value));

                Record(value);
            }
        }
    }
}
