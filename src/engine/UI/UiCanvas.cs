using Ferrovane.Engine.Graphics;

namespace Ferrovane.Engine.UI;

public enum CanvasSpace
{
    /// <summary>World positions under the canvas are screen pixels.</summary>
    Overlay,

    /// <summary>The canvas hangs in front of a camera, so things can fly from the world to it.</summary>
    Camera,
}

/// <summary>
/// The root of a UI tree. It covers the screen and is scaled so that at least <see cref="DesignSize"/> fits in.
/// All canvases draw over the 3D world, a higher <see cref="SortOrder"/> on top.
/// </summary>
public sealed class UiCanvas : UiComponent
{
    private static readonly List<UiCanvas> Running = [];

    /// <summary>The running canvases from the bottom one to the top one.</summary>
    public static IReadOnlyList<UiCanvas> All => Running;

    public CanvasSpace Space { get; set; }

    /// <summary>For camera space; null means the main camera.</summary>
    public Camera? Camera { get; set; }

    /// <summary>For camera space: metres ahead of the camera.</summary>
    public float Distance { get; set; } = 10;

    public Vector2 DesignSize { get; set; } = new(1280, 720);

    public int SortOrder
    {
        get;
        set
        {
            field = value;
            if (Running.Remove(this))
                Enlist();
        }
    }

    public float PixelsPerUnit => MathF.Min(Display.Width / DesignSize.X, Display.Height / DesignSize.Y);

    /// <summary>From the canvas's own space to screen pixels.</summary>
    public Matrix3x2 ToScreen =>
        Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Display.Size / 2);

    /// <summary>From the space of an object under the canvas to screen pixels.</summary>
    public Matrix3x2 ToScreenFrom(SceneObject descendant) =>
        descendant == Object || descendant.Parent is null
            ? ToScreen
            : ToParent(descendant.Transform) * ToScreenFrom(descendant.Parent);

    /// <summary>From an object's space to its parent's, flattened onto the canvas.</summary>
    public static Matrix3x2 ToParent(Transform transform)
    {
        var right = transform.LocalRotation.Rotate(Vector3.UnitX) * transform.LocalScale.X;
        var up = transform.LocalRotation.Rotate(Vector3.UnitY) * transform.LocalScale.Y;
        return new(right.X, right.Y, up.X, up.Y, transform.LocalPosition.X, transform.LocalPosition.Y);
    }

    internal static void FitAll()
    {
        foreach (var canvas in Running)
            canvas.Fit();
    }

    protected override void OnCreated() => Fit();

    protected override void OnEnabled()
    {
        Enlist();
        Fit();
    }

    protected override void OnDisabled() => Running.Remove(this);

    private void Enlist() =>
        Running.Insert(Running.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    private void Fit()
    {
        Rect.AnchorMin = Rect.AnchorMax = Rect.Pivot = Anchor.Centre.Fraction();
        Rect.ExtraSize = Display.Size / PixelsPerUnit;

        if (Space == CanvasSpace.Camera && (Camera.OrNull() ?? Camera.Main) is { } camera)
            Place(
                camera.ToWorld(Display.Size / 2, Distance),
                camera.Transform.Rotation,
                2 * camera.HalfSizeAt(Distance).Y / Rect.Size.Y
            );
        else
            Place(new(Display.Size / 2, 0), Quaternion.Identity, PixelsPerUnit);
    }

    private void Place(Vector3 position, Quaternion rotation, float scale)
    {
        if (Transform.Position != position || Transform.Rotation != rotation || Transform.Scale.X != scale)
            (Transform.Position, Transform.Rotation, Transform.Scale) = (position, rotation, new(scale));
    }
}
