using Ferrovane.Engine.Graphics;

namespace Ferrovane.Desktop.Rendering;

/// <summary>One mesh of a picture.</summary>
/// <param name="Bounds">In world space.</param>
internal readonly record struct DrawItem(
    Mesh Mesh,
    Material Material,
    Matrix4x4 ToWorld,
    Bounds Bounds,
    bool CastsShadow
);
