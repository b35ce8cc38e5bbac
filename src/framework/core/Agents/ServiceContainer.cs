/*
 * Makes one lasting object on demand, with a canvas beneath it, and puts agents and template
 * copies on either. Access through the properties runs a check first, which makes the object anew
 * if it no longer exists. Callers therefore need no setup call.
 */
using System.Diagnostics.CodeAnalysis;
using Ferrovane.Engine.UI;

namespace Tovra;

/// <summary>The object that hosts the agents for the whole run, and its canvas above every scene's.</summary>
public static class ServiceContainer
{
    private const int CanvasOrder = 32766;

    private static SceneObject? container;
    private static UiRect? canvas_container;

    public static SceneObject containerObject
    {
        get
        {
            CheckContainer();
            return container;
        }
    }

    public static UiRect canvas
    {
        get
        {
            CheckCanvas();
            return canvas_container;
        }
    }

    public static T AddComponent<T>()
        where T : Component, new() => containerObject.Add<T>();

    public static T AddComponentUI<T>()
        where T : Component, new() => canvas.Object.Add<T>();

    public static SceneObject Instantiate(Template template) => template.Spawn(containerObject);

    public static SceneObject InstantiateUI(Template template, bool putFirst)
    {
        var copy = template.Spawn(canvas.Object);
        if (putFirst)
            copy.SiblingIndex = 0;
        return copy;
    }

    [MemberNotNull(nameof(container))]
    public static void CheckContainer()
    {
        if (container.Exists())
            return;
        container = new SceneObject("ServiceContainer");
        // The agents live on this object, so it has to outlast a change of scene.
        container.KeepAcrossScenes();
    }

    [MemberNotNull(nameof(canvas_container))]
    public static void CheckCanvas()
    {
        // The container comes first, because the new canvas is moved under it.
        CheckContainer();
        if (canvas_container.Exists())
            return;
        canvas_container = CanvasConstructor.CreateCanvas("ServiceCanvas", CanvasSpace.Overlay, CanvasOrder);
        canvas_container.Object.MoveUnder(container);
    }

    /// <summary>
    /// Compares with the field and not the property, so that asking creates no container.
    /// </summary>
    internal static bool IsContainer(SceneElement element) => element == container;
}
