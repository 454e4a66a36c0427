/*
 * Projects one stain of jelly onto the ground and hands itself back once it has faded. OnCreate
 * notes the projector's width and hides the object. SetMaterials has to come before either TurnOn
 * call, which picks a size, turn and picture at random, shows the object and starts the fade in.
 * TurnOffAndReset runs the routine that fades out, hides the object and only then calls onDone.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>One splat: a projector that looks down on the place from above, and fades in and out by its animator.</summary>
public sealed class DecalSplat : Component
{
    public const string StateE = "Splat Decal Fade Out";
    public const string FadeIn = "Fade In";
    public const string FadeOut = "Fade Out";

    private const float Height = 1.25f;
    private const float MaxTurn = 20f;

    /// <summary>
    /// Read once from the projector, so that each reuse scales from the same base and not from the
    /// size of the last splat.
    /// </summary>
    private float originalWidthAndHeight;
    private Material? playerMaterial;
    private Material? opponentMaterial;

    public DecalProjector DecalProjector { get; set; } = null!;

    public Animator Animator { get; set; } = null!;

    public float StartAngleFade { get; set; }

    public float EndAngleFade { get; set; } = 180f;

    public float SizeMultiplierRegularMin { get; set; } = 0.4f;

    public float SizeMultiplierRegularMax { get; set; } = 1f;

    public float SizeMultiplierLandingMin { get; set; } = 0.8f;

    public float SizeMultiplierLandingMax { get; set; } = 1f;

    public void SetMaterials(Material player, Material opponent) => (playerMaterial, opponentMaterial) = (player, opponent);

    public void TurnOnRegular(Vector3 position, bool isPlayer) =>
        TurnOn(position, isPlayer, Chance.Range(SizeMultiplierRegularMin, SizeMultiplierRegularMax));

    public void TurnOnLanding(Vector3 position, bool isPlayer) =>
        TurnOn(position, isPlayer, Chance.Range(SizeMultiplierLandingMin, SizeMultiplierLandingMax));

    public void TurnOffAndReset(Action<DecalSplat> onDone) => StartRoutine(FadeAway(onDone));

    protected override void OnCreate()
    {
        originalWidthAndHeight = DecalProjector.Size.X;
        SceneObject.SetActive(false);
    }

    private void TurnOn(Vector3 position, bool isPlayer, float sizeMultiplier)
    {
        var (width, quadrant) = (originalWidthAndHeight * sizeMultiplier, Chance.Index(4));
        Transform.SetPose(position + Vector3.Up * Height, Quaternion.Euler(90f, Chance.Range(0f, MaxTurn), 0f));
        DecalProjector.Size = DecalProjector.Size with { X = width, Y = width };
        // Whole-number division and remainder pick one corner of a two by two sheet: quadrant 2
        // gives (0.5, 0) and quadrant 3 gives (0.5, 0.5).
        DecalProjector.UvOffset = new Vector2(quadrant / 2, quadrant % 2) * 0.5f;
        DecalProjector.Material = isPlayer ? playerMaterial : opponentMaterial;
        (DecalProjector.StartAngleFade, DecalProjector.EndAngleFade) = (StartAngleFade, EndAngleFade);
        SceneObject.SetActive(true);
        Animator.SetTrigger(FadeIn);
    }

    private IEnumerator FadeAway(Action<DecalSplat> onDone)
    {
        Animator.SetTrigger(FadeOut);
        // The name is checked along with the time, since the state before the fade may itself have
        // played past 1.
        while (Animator.GetState() is not { Name: StateE, NormalizedTime: >= 1f } || Animator.IsInTransition())
            yield return null;

        SceneObject.SetActive(false);
        onDone(this);
    }
}
