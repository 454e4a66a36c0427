/*
 * Chooses a face from health changes and celebrations and puts its texture on the renderer.
 * Enabling finds the health and animation sources and subscribes to them, start shows the face for
 * the current health, and later events go through SetExpression. A temporary face starts a routine
 * that returns to the health face when its time is up.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Swaps the face texture of a body by its health and by what happens to it.</summary>
public sealed class FaceExpressionController : Component
{
    private IHealth? health;
    private AvatarAnimationEvents? animationEvents;
    private Routine? temporaryExpression;

    public FaceExpressionDataLibrary Library { get; set; } = null!;

    public Renderer MeshRenderer { get; set; } = null!;

    public string PropertyName { get; set; } = "_Face_Texture";

    /// <summary>From the lowest threshold up: the first that fits is shown.</summary>
    public FaceExpressionHealthData[] HealthBasedExpressions { get; set; } = [];

    public FaceExpression CurrentExpression { get; private set; }

    /// <summary>
    /// A repeat of the current face returns before the routine is touched, so it does not extend a
    /// temporary face. A face missing from the library leaves the shown one in place.
    /// </summary>
    public void SetExpression(FaceExpression expression)
    {
        if (expression == CurrentExpression)
            return;
        if (Library[expression] is not { } data)
        {
            Log.Warning($"[FaceExpressionController] No expression data found for {expression}.");
            return;
        }

        MeshRenderer.Overrides.SetTexture(PropertyName, data.Texture);
        CurrentExpression = expression;
        if (!data.IsTemporary)
            return;

        // An older routine left running would end the newer face early.
        temporaryExpression?.Stop();
        temporaryExpression = StartRoutine(TemporaryExpressionSequence(data.SecondsDuration));
    }

    /// <summary>
    /// With bands at 0.3 and 1, a health of 0.5 fails the first and takes the second. No health
    /// source or no matching band gives Healthy.
    /// </summary>
    public FaceExpression GetHelthBasedExpression() => health is null
        ? FaceExpression.Healthy
        : Array.Find(
            HealthBasedExpressions, band => band.PercentHealthRequired >= health.CurrentHealthPercentage.Value)?.Expression
            ?? FaceExpression.Healthy;

    protected override void OnCreate() => Library.Initialize();

    protected override void OnEnable()
    {
        // Not at creation: the receiver may be created later than this component.
        health = Find<IDamageReceiver>()?.GetHealth();
        animationEvents = Find<AvatarAnimations>()?.Events;
        health?.CurrentHealthPercentage.OnValueChanged += OnHealthChanged;
        animationEvents?.OnCelebrationPlay += OnCelebrationPlay;
    }

    protected override void OnDisable()
    {
        health?.CurrentHealthPercentage.OnValueChanged -= OnHealthChanged;
        animationEvents?.OnCelebrationPlay -= OnCelebrationPlay;
    }

    protected override void OnStart() => SetExpression(GetHelthBasedExpression());

    /// <summary>
    /// At exactly 0 or 1 the bands decide at once; 0.5 shows the damaged face.
    /// </summary>
    private void OnHealthChanged(float healthPercentage) =>
        SetExpression(healthPercentage is > 0 and < 1 ? FaceExpression.OnDamaged : GetHelthBasedExpression());

    private void OnCelebrationPlay() => SetExpression(FaceExpression.Celebration);

    private IEnumerator TemporaryExpressionSequence(float secondsDuration)
    {
        yield return Yielders.Seconds(secondsDuration);
        SetExpression(GetHelthBasedExpression());
    }
}
