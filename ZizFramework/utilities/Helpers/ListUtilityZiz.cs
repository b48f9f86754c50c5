namespace ZizFramework.Utilities;

/// <summary>Random picks, shuffles and clean-ups on lists. A pick from an empty list throws.</summary>
public static class ListUtilityZiz
{
    /// <summary>Destroys the objects that still exist at the end of the frame, and empties the list.</summary>
    public static void DestroyObjects(this List<SceneObject> list)
    {
        foreach (var obj in list)
            Entity.Destroy(obj);

        list.Clear();
    }

    public static void DestroyObjectsImmediate(this List<SceneObject> list)
    {
        // By index, because a destroy hook may edit the list.
        for (var i = 0; i < list.Count; i++)
            Entity.DestroyNow(list[i]);

        list.Clear();
    }

    public static void FillWithIndices(this List<int> list, int count)
    {
        list.Clear();
        for (var i = 0; i < count; i++)
            list.Add(i);
    }

    /// <summary>In place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var other = Random.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>Removes elements at random until at most <paramref name="count"/> are left, in their former order.</summary>
    public static void SubsampleToCount<T>(this IList<T> list, int count)
    {
        while (list.Count > count)
            list.RemoveAtRandomIndex();
    }

    public static List<T> SubsampleToCountToNewList<T>(this IEnumerable<T> list, int count)
    {
        var copy = new List<T>(list);
        copy.SubsampleToCount(count);
        return copy;
    }

    public static void RemoveAtRandomIndex<T>(this IList<T> list) => list.RemoveAt(Random.Range(0, list.Count));

    public static T RemoveAtRandomIndexAndReturn<T>(this IList<T> list)
    {
        var index = Random.Range(0, list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    public static T GetAtRandomIndex<T>(this IReadOnlyList<T> list) => list[Random.Range(0, list.Count)];
}
