/*
 * Filters an array of groups by IsMusicLike while it is walked, and is both the sequence and its
 * own cursor. GetEnumerator hands out a new value over the same array, so a foreach starts at the
 * first slot; MoveNext then steps to the next match, which Current reads.
 */
using System.Collections;

namespace Tovra.Audio;

/// <summary>The groups that are music-like, or those that are not. Walking it allocates nothing.</summary>
public struct FilterGroups(AudioStreamContainer[] groups, bool musicLike)
    : IEnumerable<AudioStreamContainer>,
        IEnumerator<AudioStreamContainer>
{
    /// <summary>
    /// One past the slot last examined, so Current is valid only after MoveNext has returned true.
    /// </summary>
    private int next;

    public readonly AudioStreamContainer Current => groups[next - 1];
    readonly object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        while (next < groups.Length)
        {
            if (groups[next++].IsMusicLike() == musicLike)
                return true;
        }
        return false;
    }

    public void Reset() => next = 0;

    public readonly void Dispose() { }

    public readonly FilterGroups GetEnumerator() => new(groups, musicLike);

    readonly IEnumerator<AudioStreamContainer> IEnumerable<AudioStreamContainer>.GetEnumerator() =>
        GetEnumerator();

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
