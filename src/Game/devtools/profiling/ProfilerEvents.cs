namespace Quorvix.Pelmora.Devtools;

/// <summary>
/// A measured stretch of play starts with <see cref="Play"/> and ends with <see cref="Stop"/>, then <see cref="Send"/>.
/// </summary>
public sealed class ProfilerEvents
{
    /// <summary>Raised with the context and its parameter.</summary>
    public event Action<string?, string>? OnPlay;

    public event Action? OnStop;
    public event Action? OnSend;
    public event Action? OnDispose;

    public void Play(string? context, string contextParameter) => OnPlay?.Invoke(context, contextParameter);

    public void Stop() => OnStop?.Invoke();

    public void Send() => OnSend?.Invoke();

    public void Dispose() => OnDispose?.Invoke();
}
