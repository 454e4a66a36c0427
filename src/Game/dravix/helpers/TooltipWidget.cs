namespace Quorvix.Dravix;

/// <summary>A hint that fades in when asked, and out again at the next touch or key.</summary>
public sealed class TooltipWidget : AbstractWidget
{
    private const float FadeSeconds = 0.12f;

    private bool hasChangedParentBefore;
    private int openShows;
    private Transform? originalParent;
    private Transform? rootTransform;

    public CanvasGroup CanvasGroup { get; set; } = null!;

    public Label Text { get; set; } = null!;

    /// <summary>True from a show until the touch or key that puts the tooltip away.</summary>
    public bool IsOpen => openShows > 0;

    public override void OnWidgetCreated() => CanvasGroup.Alpha = 0;

    // The wait that would hide it stops with the object.
    public override void OnWidgetDisable()
    {
        Tween.KillAll(CanvasGroup);
        CanvasGroup.Alpha = 0;
        CanvasGroup.SetInteractable(false);
        openShows = 0;
    }

    public void SetText(string text) => Text.Text = text;

    public void Show()
    {
        if (CanvasGroup.Alpha <= 0)
            ShowAbsolute();
    }

    /// <summary>An interactable tooltip can be clicked, until it has faded out again.</summary>
    public void Show(bool interactable)
    {
        if (CanvasGroup.Alpha > 0)
            return;

        CanvasGroup.SetInteractable(interactable);
        StartRoutine(ShowUntilInput(interactable));
    }

    /// <summary>Fades in even while the tooltip is still visible.</summary>
    public void ShowAbsolute() => StartRoutine(ShowUntilInput(interactable: false));

    /// <summary>
    /// For a note that stands right of what it explains: its tail slides along the left edge, keeping clear of the corners,
    /// to the height of the target's middle, and turns down or up toward that middle by at most 60 degrees from pointing left.
    /// Aimed at the target's right edge, it seemed to point at the gap between a card and its right-hand neighbour.
    /// </summary>
    public void PointTailLeftAt(RectTransform target)
    {
        const float FromCorner = 48f, Steepest = 60f;
        if (Transform is not RectTransform note || note.FindDescendant("Tail") is not RectTransform tail)
            return;

        // Everything in the note's own space, where the tail is placed.
        Rect box = note.Rect, targetBox = target.Rect;
        Vector3 middle = note.PointToLocal(target.PointToWorld(new Vector3(targetBox.Center.X, targetBox.Center.Y, 0f)));
        float noteMiddle = box.Y + (box.Height / 2f), reach = MathF.Max(0f, (box.Height / 2f) - FromCorner);
        float along = Mathx.Clamp(middle.Y - noteMiddle, -reach, reach);
        tail.AnchoredPosition = tail.AnchoredPosition with { Y = along };

        // Drawn pointing down, it is turned a quarter to point left, and less as the target lies lower.
        float baseY = noteMiddle + along;
        float degrees = (MathF.Atan2(middle.Y - baseY, middle.X - box.X) * (180f / MathF.PI)) + 90f;
        tail.LocalRotation = Quaternion.Euler(0f, 0f, Mathx.Clamp(degrees > 180f ? degrees - 360f : degrees, -90f - Steepest, Steepest - 90f));
    }

    public void TryChangeParentToGrandParent()
    {
        if (hasChangedParentBefore || Transform.Parent?.Parent is not { } grandParent)
            return;

        Transform.SetParent(grandParent);
        hasChangedParentBefore = true;
    }

    /// <summary>Lifts the tooltip over everything in its hierarchy, until it hides.</summary>
    public void TryRenderOnTop()
    {
        if (originalParent is null)
        {
            if (Transform.Parent?.Parent is null)
                return;
            (rootTransform, originalParent) = (Transform.Root, Transform.Parent);
        }

        Transform.SetParent(rootTransform);
        Transform.SiblingIndex = rootTransform!.ChildCount - 1;
    }

    private IEnumerator ShowUntilInput(bool interactable)
    {
        openShows++;
        CanvasGroup.TweenAlpha(1, FadeSeconds).LinkTo(SceneObject);
        yield return Yielders.WaitForAnyInput();
        openShows = Math.Max(0, openShows - 1);
        CanvasGroup.TweenAlpha(0, FadeSeconds).LinkTo(SceneObject);
        if (originalParent.IsAlive())
            Transform.SetParent(originalParent);
        if (!interactable)
            yield break;

        // The press that hides the tooltip may be a click on it, which ends only when the button is let go.
        yield return Yielders.Seconds(FadeSeconds);
        yield return RoutineWait.Until(() => !Input.PointerHeld);
        CanvasGroup.SetInteractable(false);
    }
}
