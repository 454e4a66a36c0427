namespace Quorvix.Pelmora.Core;

/// <summary>Routines that are to run one after another, and a callback for the end.</summary>
public sealed class Sequence(string tag, int count = 0, Action? onCompleted = null) : IDisposable
{
    private readonly List<IEnumerator> elements = new(count);
    private Action? onCompleted = onCompleted;

    public string Tag { get; private set; } = tag;

    public void Enqueue(IEnumerator step) => elements.Add(step);

    /// <summary>The routine that runs the steps. They must not be changed while it runs.</summary>
    public IEnumerator Get()
    {
        foreach (var step in elements)
        {
            yield return step;
        }

        onCompleted?.Invoke();
    }

    public void Clear() => elements.Clear();

    public void Dispose()
    {
        Clear();
        Tag = "";
        onCompleted = null;
    }
}
