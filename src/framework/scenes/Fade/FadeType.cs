namespace Tovra;

public enum FadeType
{
    /// <summary>The plain fade to a colour. Every other member gives the wipe.</summary>
    Standard = 0,
    FillAmount = 1,
    Animation = 2,
}
