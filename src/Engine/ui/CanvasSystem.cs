using System.Runtime.InteropServices;

namespace Quorvix.Engine.UI;

/// <summary>Keeps the enabled canvases in front of their cameras and in drawing order.</summary>
internal sealed class CanvasSystem : HostSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> sorted = [];

    // After whatever moves cameras.
    public override int Order => 1000;

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public override void OnLateFrame()
    {
        foreach (Canvas canvas in canvases)
            canvas.CoverScreen();
    }

    /// <summary>Equal ranks keep the order of enabling. Canvases at alpha 0 are included: they may still catch the pointer.</summary>
    public ReadOnlySpan<Canvas> Sorted()
    {
        sorted.Clear();
        foreach (Canvas canvas in canvases)
        {
            if (canvas.Root is { Mode: CanvasMode.World } or { Enabled: false } || canvas.DrawingCamera is { IsDrawn: false })
                continue;
            (int, int) rank = Rank(canvas);
            int place = sorted.Count;
            while (place > 0 && Rank(sorted[place - 1]).CompareTo(rank) > 0)
                place--;
            sorted.Insert(place, canvas);
        }

        return CollectionsMarshal.AsSpan(sorted);
    }

    private static (int Camera, int Order) Rank(Canvas canvas) => (canvas.DrawingCamera?.DrawOrder ?? int.MaxValue, canvas.SortOrder);
}
