using System.Diagnostics;
using Quorvix.Engine.Desktop;

namespace Jellbrawl.Playtest;

// The pictures that the tester takes. Without a window they cost nothing.
internal sealed partial class Tester
{
    // As long as an image waits for its picture before it shows it as it is, and a little more.
    private const float MostSecondsForPictures = 3.5f;

    // A picture that has come fades in over a quarter of a second.
    private const float PictureFadeSeconds = 0.3f;

    private readonly HashSet<string> pictured = [];
    private readonly HashSet<string> read = [];

    /// <summary>Whether each kind of reward screen is taken the first time that it comes up, whoever answers it.</summary>
    public bool PicturesRewards { get; set; }

    /// <summary>Draws the frame, so that what cannot be drawn fails the run, and saves it if there is an out folder.</summary>
    public void Picture(string name) => Save(name, Capture());

    /// <summary>
    /// Draws frames, as the player's window does, while an image on the screen holds its place empty for a model's
    /// picture, and for as long as such an image waits at most, then lets the pictures that came fade in: frames stepped
    /// without drawing take no pictures, so a screen's tiles would stay empty until the image gives up. With an out folder,
    /// how long the screen waited goes into a list there.
    /// </summary>
    public void AwaitPictures(string name)
    {
        if (Run.Window == null)
            return;
        long began = Stopwatch.GetTimestamp();
        double deadline = Time.RealElapsed + MostSecondsForPictures;
        int frames = 0;
        while (AddressableImage.WaitingInView > 0 && Time.RealElapsed < deadline)
        {
            Step(draw: true);
            frames++;
        }

        if (frames == 0)
            return;
        TimeSpan waited = Stopwatch.GetElapsedTime(began);
        int empty = AddressableImage.WaitingInView;
        Pass(PictureFadeSeconds);
        if (Options.Out == null)
            return;
        string list = Path.Combine(Options.Out, Options.Stage == null ? "picture-waits.txt" : $"picture-waits-{Options.Stage}.txt");
        string left = empty > 0 ? $", {empty} still empty" : "";
        File.AppendAllLines(list, [$"{name}: {waited.TotalMilliseconds:0} ms, {frames} frames{left}"]);
    }

    /// <summary>
    /// Takes the picture the first time that it is asked for; <paramref name="filled"/> first lets the screen's tiles take
    /// their pictures, as <see cref="AwaitPictures"/> does.
    /// </summary>
    public void PictureOnce(string name, bool filled = false)
    {
        if (!pictured.Add(name))
            return;
        if (filled)
            AwaitPictures(name);
        Picture(name);
    }

    /// <summary>The frame as it stands; null without a window.</summary>
    public Screenshot? Capture(int? width = null) => Run.Window?.Capture(width);

    /// <summary>Saves pictures of one size as a grid: a frame sequence, or a contact sheet.</summary>
    public void Sheet(string name, IEnumerable<Screenshot?> pictures, int columns)
    {
        Screenshot[] cells = [.. pictures.OfType<Screenshot>()];
        if (cells.Length == 0)
            return;
        (int width, int height) = (cells[0].Width, cells[0].Height);
        int rows = (cells.Length + columns - 1) / columns;
        int line = width * Texture.BytesPerPixel;
        byte[] pixels = new byte[line * columns * height * rows];
        for (int i = 0; i < cells.Length; i++)
        {
            for (int y = 0; y < height; y++)
                Array.Copy(cells[i].Pixels, y * line, pixels, ((i / columns * height + y) * columns + i % columns) * line, line);
        }

        Save(name, new Screenshot(width * columns, height * rows, pixels));
    }

    /// <summary>
    /// Fails if a label on the screen runs out of its box. With an out folder, each text that it finds on the screen for
    /// the first time goes into a list there, so that the texts no run has laid out can be told.
    /// </summary>
    public void CheckTextFits()
    {
        List<Label> labels = InterfaceProbe.OverflowingLabels();
        Check(labels.Count == 0, string.Join('\n', labels.Select(label => $"\"{label.Text}\" overflows {label.SceneObject.Path}")));
        if (Options.Out == null)
            return;
        string[] found = [.. InterfaceProbe.Visible<Label>().Select(label => label.Text).Where(text => text.Length > 0 && read.Add(text))];
        if (found.Length > 0)
        {
            string list = Path.Combine(Options.Out, Options.Stage == null ? "texts.txt" : $"texts-{Options.Stage}.txt");
            File.AppendAllLines(list, found.Select(text => text.ReplaceLineEndings("\\n")));
        }
    }

    private void Save(string name, Screenshot? picture)
    {
        if (Options.Out != null)
            picture?.Save(Path.Combine(Options.Out, name + ".png"));
    }
}
