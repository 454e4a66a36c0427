namespace Quorvix.Pools;

/// <summary>
/// Shares out, frame by frame, the items that pools make ahead of need: a few in each frame from the next one on, so that
/// a screen that parks a hundred cells ahead does not make them all in the frame that builds it. The pools filled through
/// one filling take their turns in the order that they asked.
/// </summary>
public sealed class PoolFilling
{
    private readonly int itemsPerFrame;
    private int frame;
    private int made;

    public PoolFilling(int itemsPerFrame)
    {
        this.itemsPerFrame = Math.Max(1, itemsPerFrame);
        // The frame that asks has its share already: it is the one that builds the screen.
        (frame, made) = (Time.FrameCount, this.itemsPerFrame);
    }

    /// <summary>Answers once one more item may be made in this frame.</summary>
    internal async ValueTask TurnAsync()
    {
        while (true)
        {
            if (Time.FrameCount != frame)
                (frame, made) = (Time.FrameCount, 0);
            if (made < itemsPerFrame)
            {
                made++;
                return;
            }

            await Wait.NextFrame();
        }
    }
}
