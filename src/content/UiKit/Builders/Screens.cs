using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Tovra;

namespace Ferrovane.Content.UiKit;

/// <summary>The ground that a screen is built on, and plain pictures.</summary>
public static class Screens
{
    private const int PanelOrder = 1;

    /// <summary>A canvas over the whole window that hears the pointer.</summary>
    public static UiRect Create(string name, int sortOrder = 0)
    {
        var canvas = new SceneObject(name).Add(new UiCanvas { SortOrder = sortOrder });
        canvas.Object.Add<PointerRouter>();
        return canvas.Rect;
    }

    /// <summary>Dims everything behind it and keeps the pointer from it.</summary>
    public static Picture AddBackdrop(this UiRect parent) =>
        parent.AddChild("Backdrop").Object.Add(new Picture { Color = Theme.Dimming });

    /// <summary>The backdrop of a panel, which keeps the banner away for as long as the panel shows.</summary>
    public static Picture AddPanelBackdrop(this UiRect parent)
    {
        var backdrop = parent.AddBackdrop();
        // Panels share one order, so that one opened over another leaves it in view.
        backdrop.Object.Add(new OrderedSceneObject { order = PanelOrder });
        return backdrop;
    }

    /// <summary>At the sprite's own size. The pointer passes through it.</summary>
    public static Picture AddPicture(this UiRect parent, Sprite sprite) =>
        parent
            .AddChild(sprite.Name)
            .Object.Add(new Picture { Sprite = sprite, BlocksPointer = false })
            .Sized(sprite.Size.X, sprite.Size.Y);

    public static Picture AddIcon(this UiRect parent, Icon icon, float size = 64) =>
        parent.AddPicture(icon.Sprite).Sized(size, size);

    /// <summary>A rectangle that shows nothing but takes the pointer, for widgets whose art moves or spills over.</summary>
    internal static UiRect AddSolid(this UiRect parent, string name, float width, float height) =>
        parent.AddChild(name).Object.Add(new Picture { Color = Color.Clear }).Rect.Sized(width, height);
}
