namespace Tovra;

/// <summary>A list that deals its elements round and round in a shuffled order.</summary>
public sealed class RandomList<T> : List<T>
{
    private const int NeverShuffled = -3;

    private int index_;
    private int last_shuffled = NeverShuffled;

    public RandomList(int capacity = 0)
        : base(capacity) { }

    public RandomList(IEnumerable<T> collection)
        : base(collection) { }

    /// <summary>The order lasts until the count differs by two from what it was at the last shuffle.</summary>
    public T? Get()
    {
        if (Count == 0)
            return default;
        if (Math.Abs(last_shuffled - Count) >= 2)
        {
            Utils.ShuffleThis(this);
            (last_shuffled, index_) = (Count, 0);
        }
        index_ = (index_ + 1) % Count;
        return this[index_];
    }

    /// <summary>Makes the next <see cref="Get"/> shuffle.</summary>
    public void ForceShuffle() => last_shuffled = NeverShuffled;
}
