namespace Ferrovane.Content.Level.Effects;

/// <summary>The level's effects, found by path under "Effects/".</summary>
public static class EffectTemplates
{
    public static void Register() { }
}
