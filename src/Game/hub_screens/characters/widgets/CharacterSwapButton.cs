/*
 * Reports arrow taps through OnClick and marks the current option among the dots. The dots are
 * collected once, on creation; after that SetOptionsCount must come before SetCurrentOption, which
 * touches only dots within the count.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>Two arrows with a dot for each option between them.</summary>
public sealed class CharacterSwapButton : AbstractWidget
{
    private BooleanStateObject[] dots = [];
    private int optionsCount;

    /// <summary>True for the right arrow.</summary>
    public event Action<bool>? OnClick;

    public enum UiB
    {
        None = 0,
        ButtonRight = 1,
        CharacterSwapButtons = 2,
        Dots = 3,
        ButtonLeft = 4,
    }

    public override void OnWidgetCreated()
    {
        dots = Bindings.Get<SceneObject>(UiB.Dots).FindAllInChildren<BooleanStateObject>();
        Bindings.Get<Button>(UiB.ButtonRight).Clicked += () => OnClick?.Invoke(true);
        Bindings.Get<Button>(UiB.ButtonLeft).Clicked += () => OnClick?.Invoke(false);
    }

    public void SetOptionsCount(int count)
    {
        optionsCount = count;
        for (int i = 0; i < dots.Length; i++)
            dots[i].SceneObject.SetActive(i < count);
        // The number of active dots has changed, so their row is laid out again.
        Layout.Rebuild(Bindings.Get<RectTransform>(UiB.Dots));
    }

    public void SetCurrentOption(int current)
    {
        // The smaller number keeps the index inside the array: with 7 options and 5 dots, option 6
        // marks none.
        for (int i = 0; i < Math.Min(optionsCount, dots.Length); i++)
            dots[i].SetState(i == current);
    }
}
