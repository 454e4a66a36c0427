namespace Quorvix.Engine.Rendering;

/// <summary>
/// A texture that is a studio photograph of a model. The window builds the model and takes the picture the first time
/// that it is drawn. The photograph lives in the window alone: when the window lets its copy go, the picture is taken
/// again the next time that it is drawn.
/// </summary>
public sealed class ModelPicture : Texture
{
    private static readonly Dictionary<string, Sprite> icons = [];
    private readonly Func<IEnumerable<ModelPart>> model;

    public ModelPicture(string name, Func<IEnumerable<ModelPart>> model, PictureFraming framing)
        : base(name, framing.Resolution, framing.Resolution)
    {
        this.model = model;
        Framing = framing;
        KeepsPixels = false;
    }

    public PictureFraming Framing { get; }

    /// <summary>
    /// Slow work that building the model would otherwise do, such as meshing. It runs on another thread while the picture
    /// stays empty, so it must touch nothing of the host.
    /// </summary>
    public Action? Groundwork { get; init; }

    /// <summary>The icon of that name, made from the model when there is none yet.</summary>
    public static Sprite Icon(
        string name, Func<IEnumerable<ModelPart>> model, PictureFraming? framing = null, Action? groundwork = null)
    {
        if (!icons.TryGetValue(name, out var icon))
        {
            var picture = new ModelPicture(name, model, framing ?? new PictureFraming()) { Groundwork = groundwork };
            icons[name] = icon = new Sprite(picture, new Vector2(256));
        }

        return icon;
    }

    /// <summary>The icon of a model that is one mesh in its own colours.</summary>
    public static Sprite Icon(string name, Func<Mesh> model, PictureFraming? framing = null) =>
        Icon(name, () => [new ModelPart(model(), Materials.Toy)], framing);

    public ModelPart[] BuildModel() => [.. model()];

    /// <summary>Says that the window has let its copy go, so that the picture is taken again when it is next drawn.</summary>
    public void Forget() => ResetVersion();
}
