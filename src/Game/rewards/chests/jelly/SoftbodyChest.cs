namespace Quorvix.Pelmora.Rewards;

/// <summary>A jelly chest. Every hit makes it swell and change colour, and the last one bursts it.</summary>
public sealed class SoftbodyChest : Component
{
    private const float SecondsOfBackdropFade = 0.2f;
    private const float SecondsOfFinale = 3f;
    private const int EffectsOfLastHit = 3;

    private readonly TaskCompletionSource<Outcome> completionSource = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private SoftbodyVisuals softbodyVisuals = null!;
    private ChestDamageReceiver damageReceiver = null!;
    private SoftbodyEntity softbodyEntity = null!;
    private Vector3 lastScale;
    private Tween? tween;
    private int hits;
    private int maxHits;
    private int boostHit;

    /// <summary>Raised for every hit, also for those after the last.</summary>
    public event Action<(int Hits, int MaxHits)>? OnChestHit;

    public float ScalingDuration { get; set; } = 0.1f;

    public Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>How much it has grown, over the share of its hits.</summary>
    public Curve SoftbodyScaleCurve { get; set; } = Curve.Constant(0f);

    public ChestParticles ParticleEffects { get; set; } = new();

    public ChestVisuals Visuals { get; set; } = new();

    /// <summary>By the number of hits, from none.</summary>
    public Color[] BackdropColors { get; set; } = [];

    public Color FirstColor => BackdropColors[0];

    /// <summary>Succeeds when the chest bursts, and is cancelled if the chest is taken away before that.</summary>
    public Task<Outcome> WaitForOutcome => completionSource.Task;

    public void SetScaleFactor(float factor) => softbodyVisuals.Scale = new Vector3(factor);

    /// <summary>Until this is called, the chest only wobbles.</summary>
    public void SetMaxHits(int count)
    {
        maxHits = count;
        damageReceiver.SetHealth(new Health(count, 0f));
        ParticleEffects.Init(Transform, count, Visuals.GetColorTexture(count - 1));
    }

    public void SetBoostHit(int hit) => boostHit = hit;

    public void ChangeColor(int hitCount)
    {
        Visuals.SetColorTexture(hitCount);
        if (BackdropColors.Length > 0)
        {
            Color color = BackdropColors[Math.Clamp(hitCount, 0, BackdropColors.Length - 1)];
            BackdropLocator.Service.IfAlive()?.SetBackdropColor(color, SecondsOfBackdropFade);
        }
    }

    protected override void OnCreate()
    {
        softbodyVisuals = Require<SoftbodyVisuals>();
        damageReceiver = Require<ChestDamageReceiver>();
        softbodyEntity = Require<SoftbodyEntity>();
    }

    protected override void OnEnable()
    {
        lastScale = Vector3.One;
        damageReceiver.OnDamageTaken += OnHit;
    }

    protected override void OnDisable()
    {
        damageReceiver.OnDamageTaken -= OnHit;
        tween?.Kill();
    }

    protected override void OnDestroy()
    {
        ParticleEffects.Teardown(SecondsOfFinale);
        completionSource.TrySetResult(Outcome.Canceled);
    }

    private void OnHit(float damage, int particleIndex)
    {
        // A poke can land between the spawn and the count. Counted, it would carry a one-hit chest past its only hit.
        if (maxHits == 0)
            return;
        OnChestHit?.Invoke((++hits, maxHits));
        if (hits > maxHits)
            return;

        PlayParticles(hits == maxHits ? EffectsOfLastHit : 1);
        ChangeColor(hits);
        ChangeScale(hits < maxHits ? hits / (maxHits - 1f) : 1f);
        GameAudio.Chests.PlayHit();
        if (hits == maxHits && completionSource.TrySetResult(Outcome.Success))
            Burst();
    }

    private void PlayParticles(int count)
    {
        for (int i = 0; i < count; i++)
            ParticleEffects.Play(hits - 1);
        if (hits == boostHit)
        {
            ParticleEffects.PlayBoost();
            GameAudio.Chests.PlayBoost();
        }
    }

    private void ChangeScale(float fraction)
    {
        tween?.Kill();
        Vector3 from = lastScale;
        lastScale = new Vector3(1f + SoftbodyScaleCurve.Evaluate(fraction));
        tween = Tween.To(() => from, scale => softbodyVisuals.Scale = scale, lastScale, ScalingDuration).WithEase(Ease);
    }

    private void Burst()
    {
        softbodyVisuals.SetVisibility(false);
        softbodyEntity.SetSimulate(false);
        ParticleEffects.PlayFinale();
        GameAudio.Chests.PlayShatter();
    }
}
