using System.Collections;
using Tovra;

namespace Ferrovane.Tools.Shots;

/// <summary>Takes its time over nothing, so that the loading views can be seen.</summary>
internal sealed class SlowLoad() : LoadableObject(nameof(SlowLoad))
{
    private const float Seconds = 1.4f;

    private float elapsed;

    public override float progress => elapsed / Seconds;

    protected override IEnumerator GetInstruction()
    {
        for (; elapsed < Seconds; elapsed += Clock.RealDelta)
            yield return null;
    }
}
