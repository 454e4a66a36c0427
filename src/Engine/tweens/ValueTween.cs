namespace Quorvix.Engine.Tweens;

/// <summary>Moves one value from what it is when the tween begins to an end value.</summary>
internal sealed class ValueTween<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend)
    : Tween(duration, Ease.OutQuad)
    where T : struct
{
    private T start;

    private protected override void Begin() => start = get();

    // The two ends are written as they are: a fade must end on exactly its target.
    private protected override void Show(float progress, int laps, bool isSilent) => set((progress + laps) switch
    {
        0 => start,
        1 => end,
        var t => blend(start, end, t),
    });
}
