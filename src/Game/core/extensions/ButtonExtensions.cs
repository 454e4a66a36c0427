namespace Quorvix.Pelmora.Core;

/// <summary>Waits for the next click of a button. A button that is destroyed meanwhile does not end the wait.</summary>
public static class ButtonExtensions
{
    public static IEnumerator WaitUntilClicked(this Button button)
    {
        using var watch = new ClickWatch(button);
        yield return RoutineWait.Until(() => watch.WasClicked);
    }

    public static async Task WaitUntilClickedAsync(this Button button, CancellationToken token = default)
    {
        using var watch = new ClickWatch(button);
        await Wait.Until(() => watch.WasClicked, token);
    }

    private sealed class ClickWatch : IDisposable
    {
        private readonly Button button;

        public ClickWatch(Button button)
        {
            this.button = button;
            button.Clicked += NoteClick;
        }

        public bool WasClicked { get; private set; }

        public void Dispose() => button.Clicked -= NoteClick;

        private void NoteClick() => WasClicked = true;
    }
}
