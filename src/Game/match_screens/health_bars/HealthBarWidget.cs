namespace Quorvix.Pelmora.MatchScreens;

/// <summary>
/// One player's health: a fill with the number at its end, a shadow of what was just lost, and the icons of the status
/// effects. It moves in real time, also in slow motion.
/// </summary>
public sealed class HealthBarWidget : AbstractWidget<HealthBarWidgetData>
{
    private const float MaxVelocity = 500f;
    private const float SnapDistance = 0.5f;
    private const float Percent = 100f;

    private float currentHealth;
    private float targetHealth;
    private int? lastHealthTextValue;
    private float shadowShrinkTimer;
    private float healthVelocity;
    private float shadowVelocity;
    private IHealth? health;
    private IStatusEffectReceiver? statusEffectReceiver;

    /// <summary>Raised after every change of the followed health's current value.</summary>
    public event Action? HealthUpdated;

    public Image CurrentHealthFill { get; set; } = null!;

    public Image ShadowHealthFill { get; set; } = null!;

    /// <summary>What takes the character's colour.</summary>
    public Image CurrentHealthBar { get; set; } = null!;

    /// <summary>The trough behind the fills. It ends at the player's maximum, so that an unhurt player looks unhurt.</summary>
    public RectTransform Trough { get; set; } = null!;

    /// <summary>The fill's smoothing time, in seconds.</summary>
    public float HealthChangeSpeed { get; set; } = 1f;

    /// <summary>Seconds before the shadow follows.</summary>
    public float ShadowHealthShrinkTime { get; set; } = 0.5f;

    /// <summary>The shadow's smoothing time, in seconds.</summary>
    public float ShadowChangeSpeed { get; set; } = 1f;

    public float MaximumColorBrightness { get; set; } = 0.6f;

    public float MinimumColorBrightness { get; set; }

    /// <summary>The health that fills the whole width, the same for every player.</summary>
    public int MaxHealthBarValue { get; set; }

    public OutlinedTextField HealthText { get; set; } = null!;

    public RectTransform ActiveEffectHolder { get; set; } = null!;

    public float ActiveEffectOffsetPerNumber { get; set; } = 16.5f;

    public Vector3 ActiveEffectHolderPosition { get; set; } = new(0f, 50f, 0f);

    public EffectIcons Icons { get; } = [];

    public override void OnWidgetCreated()
    {
        CurrentHealthFill.FillAmount = ShadowHealthFill.FillAmount = 1f;
        HealthText.Text = "";
    }

    public override void OnWidgetDestroyed() => SetStatusEffectReceiver(null);

    public void Subscribe()
    {
        Data.Health.OnValueChanged += Follow;
        if (health is not null)
            SetHealthInstant(health.CurrentHealth.Value);
    }

    public void Unsubscribe()
    {
        Follow(null);
        Data.Health.OnValueChanged -= Follow;
    }

    /// <summary>A number that is showing stays.</summary>
    public void SetHealthTextVisibility(bool visible)
    {
        if (visible)
            HealthText.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Keeps the hue, within the brightness against which the number and the shadow can be read. A pale jelly's colour is
    /// deepened to a candy's first, as far as it stays above that brightness: it would read as a grey, empty bar.
    /// </summary>
    public void SetColor(Color color)
    {
        color = Deepened(color);
        float luminance = Luminance(color);
        float factor = luminance > 0f ? Mathx.Clamp(luminance, MinimumColorBrightness, MaximumColorBrightness) / luminance : 1f;
        Vector3 channels = Vector3.Clamp(color.ToVector3() * factor, Vector3.Zero, Vector3.One);
        CurrentHealthBar.Color = Color.From(new Vector4(channels, color.A));
    }

    // Lifted back to the least brightness, a colour deepened under it would be clipped at white and turn its hue.
    private Color Deepened(Color color)
    {
        Color candy = CandyColor.Of(color);
        float before = Luminance(color), after = Luminance(candy);
        if (after >= MinimumColorBrightness || after >= before)
            return candy;

        return Color.Lerp(color, candy, Mathx.Clamp01((before - MinimumColorBrightness) / (before - after)));
    }

    private static float Luminance(Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;

    public void SetStatusEffectReceiver(IStatusEffectReceiver? receiver)
    {
        statusEffectReceiver?.OnActiveEffectsChange -= RefreshEffectIcons;
        statusEffectReceiver = receiver;
        statusEffectReceiver?.OnActiveEffectsChange += RefreshEffectIcons;
    }

    protected override void OnDataChanged(HealthBarWidgetData data)
    {
    }

    protected override void OnFrame()
    {
        if (currentHealth != targetHealth)
            Show(Approach(currentHealth, targetHealth, ref healthVelocity, HealthChangeSpeed));

        shadowShrinkTimer -= Time.UnscaledDelta;
        float fill = CurrentHealthFill.FillAmount;
        float shadow = ShadowHealthFill.FillAmount;
        if (fill > shadow)
            shadow = fill;
        else if (shadowShrinkTimer <= 0f)
            shadow = Approach(shadow * Percent, fill * Percent, ref shadowVelocity, ShadowChangeSpeed) / Percent;
        ShadowHealthFill.FillAmount = shadow;
    }

    private static float Approach(float value, float target, ref float velocity, float smoothTime)
    {
        value = Mathx.SmoothDamp(value, target, ref velocity, smoothTime, Time.UnscaledDelta, MaxVelocity);
        return MathF.Abs(value - target) <= SnapDistance ? target : value;
    }

    private void Follow(IHealth? next)
    {
        health?.MaxHealth.OnValueChanged -= OnMaxHealthChanged;
        health?.CurrentHealth.OnValueChanged -= OnCurrentHealthChanged;
        health = next;
        health?.MaxHealth.OnValueChanged += OnMaxHealthChanged;
        health?.CurrentHealth.OnValueChanged += OnCurrentHealthChanged;
    }

    private void OnMaxHealthChanged(float value)
    {
        Trough.AnchorMax = Trough.AnchorMax.WithX(ShareOfBar(value));
        SetHealthInstant(value);
    }

    private void OnCurrentHealthChanged(float value)
    {
        targetHealth = value;
        shadowShrinkTimer = ShadowHealthShrinkTime;
        HealthUpdated?.Invoke();
    }

    private void SetHealthInstant(float value)
    {
        targetHealth = value;
        Show(value);
        ShadowHealthFill.FillAmount = CurrentHealthFill.FillAmount;
        shadowShrinkTimer = healthVelocity = shadowVelocity = 0f;
    }

    private float ShareOfBar(float value) => Mathx.Clamp01(value / MaxHealthBarValue);

    private void Show(float value)
    {
        currentHealth = value;
        float fill = CurrentHealthFill.FillAmount = ShareOfBar(value);
        float width = CurrentHealthFill.RectTransform.Width;
        RectTransform text = HealthText.RectTransform;
        text.AnchoredPosition = text.AnchoredPosition.WithX(fill * (width + ((RectTransform)Transform).Width) - 0.5f * width);

        int number = Mathx.CeilToInt(value);
        if (number == lastHealthTextValue)
            return;

        lastHealthTextValue = number;
        HealthText.Text = CachedNumberStrings.Of(number);
        PlaceEffectIcons();
    }

    private void PlaceEffectIcons()
    {
        float x = ActiveEffectOffsetPerNumber * HealthText.Text.Length * ActiveEffectHolder.LocalScale.X;
        ActiveEffectHolder.LocalPosition = ActiveEffectHolderPosition = ActiveEffectHolderPosition.WithX(x);
    }

    private void RefreshEffectIcons()
    {
        PlaceEffectIcons();
        foreach (SceneObject icon in Icons.Values)
            icon.SetActive(false);
        foreach (IStatusEffect effect in statusEffectReceiver!.ActiveEffects)
            Icons.GetValueOrDefault(effect.Type)?.SetActive(true);
    }

    /// <summary>The icon of each status effect that has one. Several effects may share an icon.</summary>
    public sealed class EffectIcons : SerializableReadOnlyDictionary<StatusEffectType, SceneObject>;
}
