using Ferrovane.Engine.Graphics;

namespace Ferrovane.Engine.UI;

/// <param name="Position">Screen pixels from the lower-left corner.</param>
/// <param name="Uv">(0, 0) is the texture's top-left corner.</param>
/// <param name="Color">Packed, with premultiplied alpha.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>What a batch's triangles do.</summary>
public enum UiAction
{
    /// <summary>They blend over the screen.</summary>
    Show,

    /// <summary>The next deeper mask is emptied, and then opened where they are opaque.</summary>
    StartMask,

    /// <summary>They open the next deeper mask further.</summary>
    AddToMask,

    /// <summary>They close the next deeper mask where they are opaque.</summary>
    CutFromMask,
}

/// <summary>Where triangles go. A mask is a screen-sized picture whose alpha says how much shows through.</summary>
/// <param name="Clip">Whole screen pixels; nothing outside them is touched.</param>
/// <param name="MaskDepth">The mask that the triangles are drawn through, counted from 1; 0 for none.</param>
public readonly record struct UiTarget(UiAction Action, Rect Clip, int MaskDepth)
{
    /// <summary>A cut goes through no mask: that would leave a hairline of the mask's edge in the hole.</summary>
    public bool IsMasked => MaskDepth > 0 && Action != UiAction.CutFromMask;
}

/// <summary>A run of a draw list's indices that can be drawn in one go.</summary>
public readonly record struct UiBatch(UiTarget Target, Texture Texture, int FirstIndex, int IndexCount);
