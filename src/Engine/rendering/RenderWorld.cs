namespace Quorvix.Engine.Rendering;

/// <summary>
/// Everything of one run that can be drawn, and what it is drawn with. The window reads it; nothing here needs one.
/// </summary>
public sealed class RenderWorld : HostSystem
{
    private readonly List<Camera> drawn = [];
    private readonly StaticBatcher batcher = new();

    public static RenderWorld Current => Host.System<RenderWorld>();

    public Material? Sky { get; set; }

    /// <summary>The bars beside or above and below the screen, in a window of another shape.</summary>
    public Color LetterboxColor { get; set; } = Color.Black;

    /// <summary>
    /// Where set, the bars are not flat: they are lit in this colour along the screen, with a faint pattern, and darken to
    /// <see cref="LetterboxColor"/> at the window's edge and in a shade beside the screen.
    /// </summary>
    public Color? LetterboxGlow { get; set; }

    /// <summary>The sun that was enabled last.</summary>
    public Sun? Sun => Suns.Count > 0 ? Suns[^1] : null;

    internal List<Renderer> Renderers { get; } = [];
    internal List<Camera> Cameras { get; } = [];
    internal List<Sun> Suns { get; } = [];

    /// <summary>
    /// The cameras of the frame in drawing order: the foremost base camera, then those of its overlays that are on.
    /// </summary>
    public List<Camera> DrawnCameras()
    {
        drawn.Clear();
        Camera? main = null;
        foreach (Camera camera in Cameras)
        {
            if (!camera.IsOverlay && (main == null || camera.SortOrder >= main.SortOrder))
                main = camera;
        }

        if (main == null)
        {
            // Between scenes there is no base camera, and the menus must not blink out.
            foreach (Camera camera in Cameras)
            {
                int place = drawn.Count;
                while (place > 0 && drawn[place - 1].SortOrder > camera.SortOrder)
                    place--;
                drawn.Insert(place, camera);
            }
            return drawn;
        }

        drawn.Add(main);
        foreach (Camera overlay in main.Overlays)
        {
            if (overlay.IsActiveAndEnabled)
                drawn.Add(overlay);
        }
        return drawn;
    }

    /// <summary>
    /// Fills the list with all that lies on the layers, in view or not: what is out of view may still cast a shadow.
    /// </summary>
    public void Collect(LayerMask layers, in CameraView view, DrawList list)
    {
        list.Clear();
        batcher.Begin();
        for (int i = 0; i < Renderers.Count; i++)
        {
            Renderer renderer = Renderers[i];
            if (layers.Contains(renderer.SceneObject.Layer) && !(renderer is MeshRenderer scenery && batcher.TryTake(scenery)))
                renderer.Submit(list, view);
        }
        batcher.Submit(list, view);
    }
}
