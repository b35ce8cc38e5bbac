using System.Collections;
using Tovra;

namespace Ferrovane.Content.ProvingGround;

/// <summary>Takes its time over nothing, so that the loading views can be seen.</summary>
internal sealed class PretendLoad() : LoadableObject(nameof(PretendLoad))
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
