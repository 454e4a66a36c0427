namespace Quorvix.Pelmora.MatchScreens;

/// <summary>Reads how far the bullet cards and the skip button reach into the screen from where they are drawn now.</summary>
public sealed class BulletCardsReach(BulletSlotView view) : IBulletCardsReach
{
    public bool IsVisible => view.IsVisible;

    public int Corners(Span<Vector2> corners)
    {
        int count = 0;
        Add(view.SkipButton.Transform, corners, ref count);
        // Each card as it is drawn now: its large look while it fires, its small one while it waits.
        foreach (BulletSlotWidget card in view.Cards)
        {
            foreach ((BulletSlotState _, BulletSlotSubWidget look) in card.Looks)
                Add(look.Rect, corners, ref count);
        }
        return count;
    }

    /// <summary>The reach of the bullet cards, or none when no such view draws them.</summary>
    public static IBulletCardsReach? Of(IBulletSlotView? cards) => cards switch
    {
        IBulletCardsReach reach => reach,
        BulletSlotView drawn => new BulletCardsReach(drawn),
        _ => null,
    };

    private static void Add(Transform drawn, Span<Vector2> corners, ref int count)
    {
        if (count >= corners.Length || drawn is not RectTransform element || !element.SceneObject.ActiveInHierarchy)
            return;

        Rect rect = element.ScreenRect;
        corners[count++] = new Vector2(rect.Max.X / Screen.Width, rect.Max.Y / Screen.Height);
    }
}
