namespace Quorvix.Engine.Rendering;

/// <summary>
/// A texture that is a studio photograph of a model. The window builds the model and takes the picture the first time
/// that it is drawn. The photograph lives in the window alone: when the window lets its copy go, the picture is taken
/// again the next time that it is drawn.
/// </summary>
public sealed class ModelPicture : Texture
{
    // A picture is never made smaller than its framing asks, and at most this much larger.
    private const float MostDetail = 2f;
    private const int SideStep = 16;

    // A picture that is only ever shown smaller than its framing is taken at the size that it shows at, with this much to
    // spare, rather than at the framing's: drawn down from a little more than it needs it looks as sharp as one drawn down
    // from three times more, at a fraction of the cost. Never smaller than the least side.
    private const float Spare = 1.5f;
    private const int LeastSide = 64;

    private static readonly Dictionary<string, Sprite> icons = [];
    // Each picture once at most, so that a run without a window, which takes none, keeps no more than there are pictures.
    private static readonly HashSet<ModelPicture> expected = [];
    // Those that a screen waits for, in view and out of it (below a list's fold, or on a screen still behind the curtain);
    // guarded by the same lock.
    private static readonly HashSet<ModelPicture> wanted = [], wantedOutOfView = [];
    // Those handed out as waited for in view that no image in view waits for any more, as a tile given another item or a
    // road's level gone from sight; guarded by the same lock.
    private static readonly HashSet<ModelPicture> wantedNoLonger = [];
    private readonly Func<IEnumerable<ModelPart>> model;
    // The images in view that wait for this picture; guarded by the same lock.
    private int watchers;

    public ModelPicture(string name, Func<IEnumerable<ModelPart>> model, PictureFraming framing)
        : base(name, SideOf(framing), SideOf(framing))
    {
        this.model = model;
        Framing = framing;
        KeepsPixels = false;
    }

    /// <summary>
    /// Window pixels to a logical pixel, as the window last saw it. A picture made from then on has its framing's
    /// resolution times this, never less than the framing's own: a portrait drawn on a screen larger than 1920 x 1080 is
    /// then not blown up and soft.
    /// </summary>
    public static float Detail { get; set; } = 1f;

    // The detail that the icons were last looked over for, and the sharper pictures of those on a screen, not yet taken.
    private static float sharpened = 1f;
    private static readonly List<(Sprite Icon, ModelPicture Sharper)> sharpening = [];

    public PictureFraming Framing { get; }

    // The largest side in logical pixels that the picture has been shown at, or is about to be; none while nothing says.
    private float shownSide;

    /// <summary>Whether a window takes the pictures. Without one, as in a run with no screen, none is ever taken.</summary>
    public static bool AreTaken { get; set; }

    /// <summary>Whether the window has this picture, so that drawing it draws the model rather than nothing.</summary>
    public bool IsTaken => Version > 0;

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

    /// <summary>
    /// The icon of a model that is one mesh in its own colours. The mesh is made on another thread before the picture is
    /// taken, and held only until then.
    /// </summary>
    public static Sprite Icon(string name, Func<Mesh> model, PictureFraming? framing = null)
    {
        Mesh? made = null;
        return Icon(name, () => [new ModelPart(Interlocked.Exchange(ref made, null) ?? model(), Materials.Toy)], framing,
            groundwork: () => made = model());
    }

    public ModelPart[] BuildModel() => [.. model()];

    /// <summary>
    /// Takes every icon made for a smaller window again at <see cref="Detail"/>, so that a game started in a small window
    /// and then made large does not show its portraits blown up and soft. Each sprite keeps its place: one not yet shown
    /// gets the larger picture at once, and one on a screen keeps the picture that it has until the sharper one is taken
    /// ahead. A window made smaller keeps what it has. Called once a frame, after the window's size has held.
    /// </summary>
    public static void Sharpen()
    {
        for (int i = sharpening.Count - 1; i >= 0; i--)
        {
            (Sprite icon, ModelPicture sharper) = sharpening[i];
            if (sharper.Version == 0)
            {
                Expect(sharper);
                continue;
            }
            icon.Retexture(sharper);
            sharpening.RemoveAt(i);
        }

        // The window's own detail, not the framing's least: a picture taken at the size it shows at in a small window is
        // too small for a larger one even where both are under the framing's.
        float detail = Math.Min(WindowDetail, MostDetail);
        if (detail == sharpened)
            return;
        sharpened = detail;
        foreach (Sprite icon in icons.Values)
        {
            if (icon.Texture is not ModelPicture old || old.NeededSide() <= old.Width)
                continue;
            var sharper =
                new ModelPicture(old.Name, old.model, old.Framing) { Groundwork = old.Groundwork, shownSide = old.shownSide };
            (sharper.Width, sharper.Height) = (sharper.NeededSide(), sharper.NeededSide());
            for (int i = sharpening.Count - 1; i >= 0; i--)
            {
                if (sharpening[i].Icon == icon)
                {
                    Replace(sharpening[i].Sharper, sharper);
                    sharpening.RemoveAt(i);
                }
            }

            if (old.Version == 0)
            {
                Replace(old, sharper);
                icon.Retexture(sharper);
                continue;
            }
            sharpening.Add((icon, sharper));
            Expect(sharper);
        }
    }

    /// <summary>
    /// The picture made in this one's place before this one was taken, which nothing shows now: the window makes that one
    /// instead of this where this one was said to be about to show.
    /// </summary>
    public ModelPicture? TakenInstead { get; private set; }

    // A picture not yet taken that is replaced is not made ahead any more, and the one in its place is if it was.
    private static void Replace(ModelPicture unused, ModelPicture instead)
    {
        unused.TakenInstead = instead;
        lock (expected)
        {
            if (expected.Remove(unused))
                expected.Add(instead);
            if (wanted.Remove(unused))
                wanted.Add(instead);
            if (wantedOutOfView.Remove(unused))
                wantedOutOfView.Add(instead);
            if (wantedNoLonger.Remove(unused))
                wantedNoLonger.Add(instead);
        }
    }

    /// <summary>
    /// Says that a picture not yet taken is about to show, so that the window makes it ahead: its groundwork at once, and
    /// its photograph in a frame that has taken none, rather than in the frame that first shows it.
    /// </summary>
    public static void Expect(Texture texture) => Expect(texture, float.PositiveInfinity);

    /// <summary>
    /// Says, as <see cref="Expect(Texture)"/> does, that a picture not yet taken is about to show, and at this many logical
    /// pixels across, as a grid's tile on a screen not opened yet: it is then taken at that size rather than its framing's.
    /// </summary>
    public static void Expect(Texture texture, float shownSide)
    {
        if (texture is not ModelPicture { Version: 0 } picture)
            return;
        // One of unknown size keeps whatever size a showing asks for later.
        if (float.IsFinite(shownSide))
            picture.ShownAt(shownSide);
        lock (expected)
            expected.Add(picture);
    }

    /// <summary>
    /// Says that a screen holds a place empty until this picture is taken, as a tile does that fades its picture in whole:
    /// it goes before every picture only expected, its groundwork first, and is taken in the frame's time for pictures as
    /// one drawn is, several in a frame where they fit, rather than one in a frame that has taken none. One out of view,
    /// as a tile below a list's fold, goes after those in view, and before them once it is said to be in view.
    /// </summary>
    public static void ExpectNow(Texture texture, float shownSide = float.PositiveInfinity, bool inView = true)
    {
        if (texture is not ModelPicture { Version: 0 } picture)
            return;
        picture.ShownAt(shownSide);
        lock (expected)
        {
            if (inView)
            {
                picture.watchers++;
                wantedOutOfView.Remove(picture);
                wantedNoLonger.Remove(picture);
                wanted.Add(picture);
            }
            else if (!wanted.Contains(picture))
                wantedOutOfView.Add(picture);
        }
    }

    /// <summary>
    /// Says that an image that said it waits for the picture in view waits no more, whether it was taken or not: a tile
    /// given another item, or gone. Once no image in view waits for one not yet taken, it goes behind those that are
    /// waited for, and is still taken after them, so that a stale request never holds the place of a tile on screen.
    /// </summary>
    public static void NoLongerExpectedNow(Texture texture)
    {
        if (texture is not ModelPicture picture)
            return;
        lock (expected)
        {
            if (picture.watchers == 0 || --picture.watchers > 0 || picture.Version != 0)
                return;
            if (wanted.Remove(picture))
                wantedOutOfView.Add(picture);
            else
                wantedNoLonger.Add(picture);
        }
    }

    /// <summary>
    /// Says that the picture is shown, or about to be, with this many logical pixels across; infinity where the size is not
    /// known, as in a scene. One not yet taken is then taken at the size that its largest showing needs; one taken smaller
    /// than a showing needs is taken again, sharper, and keeps its place until then.
    /// </summary>
    public void ShownAt(float side)
    {
        if (!(side > shownSide))
            return;
        shownSide = side;
        int needed = NeededSide();
        if (needed == Width)
            return;
        if (Version == 0)
        {
            // Nothing of it was made yet, in the window or here: it is simply made at the new size.
            (Width, Height) = (needed, needed);
            return;
        }

        // A showing a little larger, as a tile that pops, is drawn from the spare that the picture has: only one that
        // would blow the picture up has it taken again.
        if (side * WindowDetail <= Width || needed <= Width)
            return;
        if (!icons.TryGetValue(Name, out Sprite? icon) || icon.Texture != this)
            return;
        if (SharperFor(icon) is { } coming)
        {
            // A view that is still growing, as one that pops in from nothing, has the copy on its way made at its size,
            // rather than one more taken after it at every step.
            coming.ShownAt(side);
            return;
        }

        var sharper = new ModelPicture(Name, model, Framing) { Groundwork = Groundwork, shownSide = shownSide };
        (sharper.Width, sharper.Height) = (needed, needed);
        sharpening.Add((icon, sharper));
        ExpectNow(sharper, shownSide);
    }

    private static ModelPicture? SharperFor(Sprite icon)
    {
        foreach ((Sprite held, ModelPicture sharper) in sharpening)
        {
            if (held == icon)
                return sharper;
        }

        return null;
    }

    private static float WindowDetail => float.IsFinite(Detail) && Detail > 0f ? Detail : 1f;

    // The framing's side, or less where every showing so far is smaller.
    private int NeededSide()
    {
        int most = SideOf(Framing);
        if (float.IsPositiveInfinity(shownSide) || shownSide <= 0f)
            return most;
        float pixels = shownSide * WindowDetail * Spare;
        return Math.Clamp((int)MathF.Ceiling(pixels / SideStep) * SideStep, Math.Min(LeastSide, most), most);
    }

    /// <summary>The pictures expected and not yet handed out; each is handed out once.</summary>
    public static ModelPicture[] TakeExpected() => Take(expected);

    /// <summary>The pictures that screens wait for in view and not yet handed out; each is handed out once.</summary>
    public static ModelPicture[] TakeExpectedNow() => Take(wanted);

    /// <summary>The pictures that screens wait for out of view and not yet handed out; each is handed out once.</summary>
    public static ModelPicture[] TakeExpectedOutOfView() => Take(wantedOutOfView);

    /// <summary>
    /// The pictures handed out as waited for in view that nothing in view waits for any more; each is handed out once.
    /// </summary>
    public static ModelPicture[] TakeNoLongerExpectedNow() => Take(wantedNoLonger);

    private static ModelPicture[] Take(HashSet<ModelPicture> pictures)
    {
        lock (expected)
        {
            if (pictures.Count == 0)
                return [];
            ModelPicture[] taken = [.. pictures];
            pictures.Clear();
            return taken;
        }
    }

    /// <summary>Says that the window has let its copy go, so that the picture is taken again when it is next drawn.</summary>
    public void Forget() => ResetVersion();

    private static int SideOf(PictureFraming framing)
    {
        float detail = Math.Clamp(float.IsFinite(Detail) ? Detail : 1f, 1f, MostDetail);
        return (int)MathF.Ceiling(framing.Resolution * detail / SideStep) * SideStep;
    }
}
