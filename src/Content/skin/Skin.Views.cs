using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

// Whole screens.
public static partial class Skin
{
    /// <summary>
    /// A view on a canvas of its own, with its bindings, its widget controller and a fade. It starts hidden.
    /// </summary>
    public static SceneObject View(AbstractView view, ViewData data, int order, params SceneObject[] content)
    {
        view.Data = data;
        return Element(view.GetType().Name).Attach(new Canvas { SortOrder = order }).Holding(content).Group()
            .Attach(new CanvasGroupTransition()).Attach(new TransitionController()).Attach(new WidgetController())
            .Run(view).RequireAllBound();
    }
}
