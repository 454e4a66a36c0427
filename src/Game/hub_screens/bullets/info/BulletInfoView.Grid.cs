namespace Quorvix.Pelmora.HubScreens;

// The scrolling grid of all special bullets.
public sealed partial class BulletInfoView
{
    // How much of a cell's height stays free above the selected one.
    private const float ScrollHeadroom = 0.25f;

    // A card tapped half out of sight glides just into it, this far in screen pixels, within this time.
    private const float ClearGap = 8f;
    private const float GlideSeconds = 0.3f;

    // A card that can't be chosen gives a short shake, so that the eye goes to it and its hint rather than the bullet shown.
    private const float RefusalDegrees = 6f;
    private const float RefusalSeconds = 0.35f;

    /// <summary>The object in the hint of a card without cards that carries that card's bullet name.</summary>
    public const string CellHintNameObject = "BulletName";

    /// <summary>
    /// The object that marks the place of the hint of a cell without cards: beside the list, clear of the other cells, under
    /// the selected bullet's model and above the panel below.
    /// </summary>
    public const string CellHintLineObject = "CellHintLine";

    /// <summary>The fade at the list's foot, which the cards scroll under: a card under it is not seen whole.</summary>
    public const string ListFadeObject = "ListFade";

    private readonly List<SpecialBulletButton> specialBulletButtons = [];
    private SceneObject? specialSection;

    // Counts the taps on cards: a hint waiting for its card's glide opens only if no other card was tapped meanwhile.
    private int cellTaps;
    private Tween? listGlide;

    public IReadOnlyList<SpecialBulletButton> Cells => specialBulletButtons;

    private SceneObjectPool SectionPool => Bindings.Get<SceneObjectPool>(UiB.SpecialSectionPool);
    private SpecialBulletButtonPool CellPool => Bindings.Get<SpecialBulletButtonPool>(UiB.SpecialBulletButtonPool);

    private RectTransform? CellHintLine => Transform.FindDescendant(CellHintLineObject) as RectTransform;

    private RectTransform? ListFade => Transform.FindDescendant(ListFadeObject) as RectTransform;

    private ScrollView ListScroll =>
        Bindings.Get<SceneObject>(UiB.SpecialBulletSelection).FindInChildren<ScrollView>(includeInactive: true)!;

    private SpecialBulletButton? CellOf(Projectile kind) => specialBulletButtons.FindLast(cell => cell.Projectile == kind);

    private Task RefreshEvolvedButton(Projectile kind) => CellOf(kind)?.OnEvolveUpdate() ?? Task.CompletedTask;

    private void MarkSelectedCell() => specialBulletButtons.ForEach(cell => cell.SetSelectedState(cell.Projectile == Selected));

    private void BuildGrid()
    {
        specialSection = SectionPool.Fetch(SpecialScrollRoot);
        specialSection.Transform.LocalScale = Vector3.One;
        Bindings.Get<Label>(UiB.SortHeader).Text = GameLocalization.Bullets.GetSortMode(sortMode);
        foreach (Projectile kind in BulletInfoViewHelper.GetSortedSpecialBullets(sortMode))
        {
            SpecialBulletButton cell = CellPool.Fetch(specialSection.Transform);
            cell.SetBullet(kind);
            cell.Button.Clicked += () => HandleClickCell(cell);
            specialBulletButtons.Add(cell);
        }

        Layout.Rebuild(SpecialScrollRoot);
    }

    private void HandleClickCell(SpecialBulletButton cell)
    {
        int tap = ++cellTaps;
        if (BulletUpgradeHelper.ProgressionOf(cell.Projectile).HasCards)
        {
            SelectAsync(cell.Projectile).Forget();
            return;
        }

        bool isUnlocked = Progress.BulletManager.GetUnlockedSpecialBullets().Contains(cell.Projectile);
        var tooltip = Bindings.Get<TooltipWidget>(isUnlocked ? UiB.TooltipSpecialBulletUnavailable : UiB.TooltipSpecialBulletLocked);
        ShowCellHintAsync(cell, tooltip, tap, VisitToken).Forget();
    }

    // A card tapped half under the fade or the list's top first glides into sight, as a chosen one does, so that the hint
    // aims its tail at the card where it ends up rather than where it was. A card tapped during the glide has the last
    // word: the hint opened late beside the first card, over the second card's.
    private async Task ShowCellHintAsync(SpecialBulletButton cell, TooltipWidget tooltip, int tap, CancellationToken token)
    {
        Tween.KillAll(cell.Transform, complete: true);
        cell.Transform.PunchRotation(new Vector3(0f, 0f, RefusalDegrees), RefusalSeconds, vibrato: 8).LinkTo(cell);
        if (GlideIntoSight(cell) is { } glide)
            await glide.Finished;
        if (tap != cellTaps || token.IsCancellationRequested || !cell.SceneObject.ActiveInHierarchy)
            return;

        if (tooltip.Transform.FindDescendant(CellHintNameObject)?.SceneObject.Find<Label>() is { } name)
            name.Text = GameLocalization.Bullets.GetTitle(cell.Projectile);
        // The hint keeps to its line under the model for a card in a high row too, and turns its tail up to the card: risen
        // to the card's height, it stood over the selected bullet.
        if (CellHintLine is { } line)
            tooltip.Transform.Position = line.Position;
        if (cell.Transform is RectTransform card)
            tooltip.PointTailLeftAt(card);
        tooltip.ShowAbsolute();
        GuideMakesWayAsync(tooltip, token).Forget();
    }

    private async Task ScrollToSelectedAsync()
    {
        await Wait.NextFrame(VisitToken);
        if (CellOf(Selected) is { } cell)
            ScrollTo(cell);
    }

    /// <summary>The part of the list that shows its cards whole: the viewport above the fade at its foot.</summary>
    private Rect ClearBand()
    {
        Rect viewport = ListScroll.Viewport.ScreenRect;
        float bottom = MathF.Min(MathF.Max(viewport.Y, ListFade?.ScreenRect.Max.Y ?? viewport.Y), viewport.Max.Y);
        return viewport with { Y = bottom, Height = viewport.Max.Y - bottom };
    }

    /// <summary>Scrolls a cell that is partly or wholly out of the clear part of the list into sight; says whether the list moved.</summary>
    private bool BringIntoView(SpecialBulletButton cell)
    {
        Rect band = ClearBand();
        Rect target = ((RectTransform)cell.Transform).ScreenRect;
        if (target.Y >= band.Y && target.Max.Y <= band.Max.Y)
            return false;
        ScrollTo(cell);
        return true;
    }

    /// <summary>Glides the list just far enough that a cell half under the fade or over the list's top is seen whole.</summary>
    private Tween? GlideIntoSight(SpecialBulletButton cell)
    {
        // A glide still under way stops where it is for the newly tapped card, rather than pull the list away from it.
        listGlide?.Kill();
        listGlide = null;
        ScrollView list = ListScroll;
        Rect band = ClearBand();
        Rect target = ((RectTransform)cell.Transform).ScreenRect;
        float travel = list.Content.ScreenRect.Height - list.Viewport.ScreenRect.Height;
        float shift = target.Y < band.Y ? target.Y - band.Y - ClearGap
            : target.Max.Y > band.Max.Y ? target.Max.Y - band.Max.Y + ClearGap
            : 0f;
        if (shift == 0f || travel <= 0f)
            return null;

        float from = list.VerticalNormalizedPosition;
        float to = Mathx.Clamp01(from + (shift / travel));
        return listGlide = to == from ? null
            : Tween.Value(from, to, GlideSeconds, value => list.VerticalNormalizedPosition = value).WithEase(Ease.OutCubic)
                .LinkTo(list.SceneObject);
    }

    private void ScrollTo(SpecialBulletButton cell)
    {
        ScrollView list = ListScroll;
        Rect content = list.Content.ScreenRect;
        Rect target = ((RectTransform)cell.Transform).ScreenRect;
        float height = list.Viewport.ScreenRect.Height;
        float travel = content.Height - height;
        float wanted = target.Max.Y + ScrollHeadroom * target.Height - height - content.Min.Y;
        list.VerticalNormalizedPosition = travel == 0f ? 0f : Mathx.Clamp01(wanted / travel);
    }

    private void TeardownGrid()
    {
        // When the scene goes, the cells tear themselves down and the pools go with them.
        if (!IsDestroyed && specialSection != null)
        {
            foreach (SpecialBulletButton cell in specialBulletButtons)
            {
                cell.Teardown();
                CellPool.Return(cell);
            }

            SectionPool.Return(specialSection);
        }

        specialBulletButtons.Clear();
        specialSection = null;
    }
}
