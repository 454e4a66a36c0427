using System.Runtime.InteropServices;
using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.UI;

/// <summary>Keeps the enabled canvases in front of their cameras and in drawing order.</summary>
internal sealed class CanvasSystem : HostSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> sorted = [];
    private readonly List<(int Camera, int Order)> ranks = [];

    // After whatever moves cameras.
    public override int Order => 1000;

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public override void OnLateFrame()
    {
        foreach (Canvas canvas in canvases)
            canvas.CoverScreen();
    }

    /// <summary>
    /// Equal ranks keep the order of enabling. Canvases at alpha 0 are included: they may still catch the pointer.
    /// </summary>
    public ReadOnlySpan<Canvas> Sorted()
    {
        List<Camera> cameras = Camera.DrawnCameras;
        sorted.Clear();
        ranks.Clear();
        foreach (Canvas canvas in canvases)
        {
            int camera = canvas.DrawingCamera is { } through ? cameras.IndexOf(through) : cameras.Count;
            if (camera < 0 || canvas.Root is { Mode: CanvasMode.World } or { Enabled: false })
                continue;
            int place = sorted.Count;
            while (place > 0 && ranks[place - 1].CompareTo((camera, canvas.SortOrder)) > 0)
                place--;
            ranks.Insert(place, (camera, canvas.SortOrder));
            sorted.Insert(place, canvas);
        }

        return CollectionsMarshal.AsSpan(sorted);
    }
}
