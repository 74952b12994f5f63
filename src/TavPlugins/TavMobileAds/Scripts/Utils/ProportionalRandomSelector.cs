namespace TavToolKit;

/// <summary>Draws one of several items, each as likely as its weight.</summary>
public sealed class ProportionalRandomSelector<T> where T : notnull
{
    private readonly OrderedDictionary<T, int> percentageItemsDict = [];

    /// <exception cref="ArgumentException">The item is there already.</exception>
    public void AddPercentageItem(T item, int percentage) => percentageItemsDict.Add(item, percentage);

    /// <summary>The type's default when the weights add up to nothing.</summary>
    public T? SelectItem()
    {
        // Not Sum: the weights may come from remote configuration, and an absurd one must not throw.
        var total = percentageItemsDict.Values.Aggregate(0, (sum, weight) => sum + weight);
        if (total <= 0)
            return default;
        var draw = Run.Current.Random.Next(total) + 1;
        var reached = 0;
        foreach (var (item, weight) in percentageItemsDict)
        {
            reached += weight;
            if (reached >= draw)
                return item;
        }
        return default;
    }
}
