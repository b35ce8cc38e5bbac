namespace Ferrovane.Engine.UI;

/// <summary>The offsets between which scrolled content rests along one axis, and the length of the view.</summary>
internal readonly record struct ScrollRange(float Low, float High, float ViewLength)
{
    private const float Give = 0.5f;

    public float Clamp(float offset) => Math.Clamp(offset, Low, High);

    /// <summary>Where content pulled to an offset shows: past an end it lags more and more, and stays in view.</summary>
    public float Resist(float offset)
    {
        float pull = (offset - Clamp(offset)) * Give;
        return Clamp(offset) + pull * ViewLength / MathF.Max(ViewLength + MathF.Abs(pull), 1);
    }

    /// <summary>The reverse of <see cref="Resist"/>, so that content caught past an end does not jump.</summary>
    public float PullFor(float offset)
    {
        float past = offset - Clamp(offset);
        return Clamp(offset) + past / Give * ViewLength / MathF.Max(ViewLength - MathF.Abs(past), 1);
    }
}
