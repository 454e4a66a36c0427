namespace Quorvix.Pelmora.HubScreens;

/// <summary>A character's win quest and its reward.</summary>
public sealed class CharacterProgressBar : AbstractWidget
{
    public event Action OnClick
    {
        add => Bindings.Get<Button>(UiB.CharacterProgressBar).Clicked += value;
        remove => Bindings.Get<Button>(UiB.CharacterProgressBar).Clicked -= value;
    }

    public enum UiB
    {
        None = 0,
        CharacterProgressBar = 1,
        ProgressFill = 2,
        RewardAmountOutline = 3,
        EffectPlayer = 4,
        CounterOutline = 5,
    }

    public VisualStateCommands VisualStates { get; } = [];
    public Image RewardImage { get; set; } = null!;

    /// <summary>How opaque the bar is for a character that is not owned.</summary>
    public float LockedAlpha { get; set; }

    /// <summary>What fades for a character that is not owned: the bar's face, and not the notes that hang on it.</summary>
    public CanvasGroup Face { get; set; } = null!;

    public override void OnParentInteractionChanged(bool isEnabled) =>
        Bindings.Get<SceneObject>(UiB.EffectPlayer).SetActive(isEnabled);

    public void SetState(CharacterProgressStatus state, bool isUnlocked)
    {
        VisualStates.SetState(CharacterProgressStatus.None);
        VisualStates.SetState(state);
        Face.Alpha = RewardImage.Alpha = isUnlocked ? 1f : LockedAlpha;
    }

    public void SetCount(int count, int total)
    {
        Bindings.Get<OutlinedTextField>(UiB.CounterOutline).Text = GameLocalization.Characters.GetCoinQuestCount(count, total);
        Bindings.Get<Image>(UiB.ProgressFill).FillAmount = total == 0 ? 0f : Mathx.Clamp01(count / (float)total);
    }

    public void SetRewardAmount(int amount) => Bindings.Get<OutlinedTextField>(UiB.RewardAmountOutline).Text = $"{amount}";

    /// <summary>The bar's look in each state of the quest.</summary>
    public sealed class VisualStateCommands : AbstractStateCommands<CharacterProgressStatus>;
}
