namespace Jellbrawl.Playtest;

/// <summary>
/// Films the hub as it moves: every few frames for a while after each click or key, and all the while a reward is shown,
/// one numbered picture each into the out folder's film folder, to lay side by side afterwards.
/// </summary>
internal sealed class HubFilm : IDisposable
{
    private const int FramesBetweenPictures = 5;
    private const int FramesAfterTouch = 96;

    private readonly Tester tester;
    private readonly string folder;
    private int touchedAt = int.MinValue;
    private int taken;

    public HubFilm(Tester tester, string folder)
    {
        this.tester = tester;
        this.folder = folder;
        Directory.CreateDirectory(folder);
        tester.Touched += OnTouched;
        tester.Stepped += Look;
    }

    /// <summary>When set, the film runs all the while this holds, and at no other time.</summary>
    public Func<bool>? While { get; init; }

    public void Dispose()
    {
        tester.Touched -= OnTouched;
        tester.Stepped -= Look;
    }

    private void OnTouched()
    {
        if (While is not null)
            return;

        // A picture just before the input, so that each moment starts from the screen it left.
        if (Time.FrameCount - touchedAt > FramesAfterTouch)
            Take("touch");
        touchedAt = Time.FrameCount;
    }

    private void Look()
    {
        if (While is not null)
        {
            if (While() && Time.FrameCount % FramesBetweenPictures == 0)
                Take("while");
            return;
        }

        bool moving = Time.FrameCount - touchedAt <= FramesAfterTouch || RewardClicker.IsPresenting;
        if (moving && Time.FrameCount % FramesBetweenPictures == 0)
            Take(RewardClicker.IsPresenting ? "reward" : "hub");
    }

    private void Take(string what) =>
        tester.Capture()?.Save(Path.Combine(folder, $"{taken++:00000}-{Time.FrameCount:000000}-{what}.png"));
}
