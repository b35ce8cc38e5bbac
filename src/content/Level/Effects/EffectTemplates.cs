namespace Ferrovane.Content.Level.Effects;

/// <summary>The level's effects, found by path under "Effects/".</summary>
public static class EffectTemplates
{
    public const string Folder = "Effects/";
    public const string StarBurst = Folder + "FireworkYellow";
    public const string FireFly = Folder + "FireFly";
    public const string Crash = Folder + "3D_Firework_01 (S=2.00)";
    public const string StarPickup = Folder + "3D_PickItem_04 (S=3.00)";
    public const string BestScore = Folder + "BestScoreEffects";

    public static void Register()
    {
        Add(StarBurst, OneOff(Effects.StarBurst.Build));
        Add(FireFly, Effects.FireFly.Build);
        Add(Crash, OneOff(CrashBurst.Build));
        Add(StarPickup, OneOff(Effects.StarPickup.Build));
        Add(BestScore + "/Fireworks", RecordCelebrations.BuildFireworks);
        Add(BestScore + "/Confetti", RecordCelebrations.BuildConfetti);
    }

    /// <summary>
    /// A burst placed for one moment goes once it is spent; the same effects built into a train play again and stay.
    /// </summary>
    private static Action<SceneObject> OneOff(Action<SceneObject> build) =>
        effect =>
        {
            effect.Add(new EndsWhenSpent());
            build(effect);
        };

    private static void Add(string path, Action<SceneObject> builder) =>
        Resources.Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], builder));
}
