using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

// Whole screens.
public static partial class Skin
{
    /// <summary>
    /// A view on a canvas of its own, with its bindings, its widget controller and a fade. It starts hidden. From
    /// <see cref="ViewOrder.Blackout"/> up it lies over every camera; below, it is drawn through the interface's camera.
    /// </summary>
    public static SceneObject View(AbstractView view, ViewData data, int order, params SceneObject[] content) =>
        View(view, data, order, new CanvasGroupTransition(), content);

    /// <summary>A view as above that comes and goes by a transition of its own instead of the fade.</summary>
    public static SceneObject View(
        AbstractView view, ViewData data, int order, AbstractTransition transition, params SceneObject[] content)
    {
        view.Data = data;
        return Element(view.GetType().Name).Size(Screen.Width, Screen.Height).Holding(content).Group()
            .Attach(new Canvas { SortOrder = order })
            .Attach(new UICanvasSource { StackType = order < ViewOrder.Blackout ? CameraStackType.UI : CameraStackType.None })
            .Attach(transition)
            .Attach(new TransitionController())
            .Attach(new WidgetController())
            .Run(view)
            .RequireAllBound();
    }

    /// <summary>Draws a view through another camera of the stack, or with <c>None</c> over all of them.</summary>
    public static SceneObject Through(this SceneObject view, CameraStackType camera) =>
        view.With<UICanvasSource>(source => source.StackType = camera);
}
