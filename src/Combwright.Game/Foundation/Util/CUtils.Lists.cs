using System.Globalization;

namespace Combwright.Game.Foundation.Util;

/// <summary>The template's helpers: lists, texts, geometry, stored flags and time stamps, scenes, links and the host.</summary>
public static partial class CUtils
{
    /// <summary>The items of a text such as "3|5|", converted to T; empty pieces are skipped.</summary>
    public static List<T> BuildListFromString<T>(string? values, char split = '|')
    {
        if (string.IsNullOrEmpty(values))
            return [];

        // The lists are data, written by BuildStringFromCollection, so their numbers do not follow the player's language.
        return [.. values.Split(split, StringSplitOptions.RemoveEmptyEntries)
            .Select(piece => (T)Convert.ChangeType(piece, typeof(T), CultureInfo.InvariantCulture))];
    }

    public static string BuildStringFromCollection<T>(IEnumerable<T> values, char split = '|') =>
        string.Join(split, values.Select(item => Convert.ToString(item, CultureInfo.InvariantCulture) ?? ""));

    public static List<T> ToList<T>(T obj) => [obj];

    public static T GetRandom<T>(IReadOnlyList<T> arr) => arr[Dice.Range(0, arr.Count)];

    public static void Shuffle<T>(T[] array)
    {
        for (var i = 0; i < array.Length; i++)
        {
            var j = Dice.Range(0, array.Length);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }

    public static void Swap<T>(ref T lhs, ref T rhs) => (lhs, rhs) = (rhs, lhs);

    /// <summary>The runs between the elements that <paramref name="split"/> picks out, which are dropped; no run is empty.</summary>
    public static List<List<T>> Split<T>(IEnumerable<T> source, Func<T, bool> split) => GetArrList(source, item => !split(item));

    /// <summary>The runs of consecutive elements that <paramref name="take"/> keeps.</summary>
    public static List<List<T>> GetArrList<T>(IEnumerable<T> source, Func<T, bool> take)
    {
        List<List<T>> runs = [];
        List<T>? run = null;
        foreach (var item in source)
        {
            if (!take(item))
            {
                run = null;
                continue;
            }

            if (run is null)
                runs.Add(run = []);

            run.Add(item);
        }

        return runs;
    }

    /// <summary>For each collider that meets the circle, its object's T, or none when it has no T.</summary>
    public static List<T?> GetObjectInRange<T>(Vector2 position, float radius, int layerMask = ~0) where T : class =>
        BoxCollider.OverlapCircle(position, radius, layerMask).ConvertAll(collider => collider.Find<T>());

    /// <summary>An index drawn with the given weights; the last one when the weights add up to nothing.</summary>
    public static int ChooseRandomWithProbs(IReadOnlyList<float> probs)
    {
        var r = probs.Sum() * Dice.Value;
        for (var i = 0; i < probs.Count; i++)
        {
            if (r < probs[i])
                return i;

            r -= probs[i];
        }

        return probs.Count - 1;
    }
}
