namespace Ferrovane.Engine.Graphics;

/// <summary>Takes the meshes of one camera's picture. The renderer knows nothing else about the scene.</summary>
public interface IDrawQueue
{
    Camera Camera { get; }

    void Add(Mesh mesh, Material material, in Matrix4x4 toWorld, bool castsShadow);
}

/// <summary>A component that shows in the 3D world.</summary>
public abstract class Drawable : Component
{
    private static readonly List<Drawable> Running = [];

    public static IReadOnlyList<Drawable> All => Running;

    /// <summary>Called for every picture that is drawn, and never in a headless run: change no game state here.</summary>
    public abstract void Submit(IDrawQueue queue);

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
