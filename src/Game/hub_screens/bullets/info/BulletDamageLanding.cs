namespace Quorvix.Pelmora.HubScreens;

/// <summary>
/// Beside the upgrade panel: the damage it shows, and how an evolution lands its new damage from the figures shown before.
/// </summary>
public sealed class BulletDamageLanding : Component
{
    // An evolution's damage lands in three beats: the gain that was promised swells and melts away, the damage counts up to
    // its new figure with a bump, and only then does the next level's gain come in beside it.
    private const float MeltSeconds = 0.35f;
    private const float CountSeconds = 0.6f;
    private const float NextGainDelay = 0.2f;
    private const float NextGainSeconds = 0.35f;

    private (int Damage, int Gain) shown;
    private (Projectile Kind, int Damage, int Gain)? landing;
    private TweenSequence? landingTween;

    /// <summary>The damage and the next level's gain that the panel shows, to be landed after an evolution.</summary>
    public (int Damage, int Gain) ShownDamage => shown;

    private IBindingRegistry Bindings => Require<BulletEvoProgressWidget>().Bindings;

    /// <summary>
    /// The panel's next set-up of this bullet lands its new damage from the figures shown before its evolution rather than
    /// putting it up at once.
    /// </summary>
    public void LandNextSetup(Projectile kind, (int Damage, int Gain) before) => landing = (kind, before.Damage, before.Gain);

    /// <summary>Puts a landing still under way to an end, as the panel is set up again.</summary>
    public void Stop()
    {
        landingTween?.Kill();
        landingTween = null;
        Field(BulletEvoProgressWidget.UiB.Damage).Transform.LocalScale = Vector3.One;
        Field(BulletEvoProgressWidget.UiB.DamagePlus).Transform.LocalScale = Vector3.One;
        Bindings.Get<Image>(BulletEvoProgressWidget.UiB.UpgradableImageSprite).Transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// The panel has put up <paramref name="figures"/> for <paramref name="kind"/>, its gain at <paramref name="gainAlpha"/>:
    /// the landing asked for this bullet plays them up from those before.
    /// </summary>
    public void Shown(Projectile kind, (int Damage, int Gain) figures, float gainAlpha)
    {
        shown = figures;
        if (landing is { } land && land.Kind == kind)
            Land(land.Damage, land.Gain, gainAlpha);
        landing = null;
    }

    // Sets the figures back to those before the evolution and plays them up to the ones that the set-up has just put up.
    private void Land(int damageBefore, int gainBefore, float nextAlpha)
    {
        OutlinedTextField damage = Field(BulletEvoProgressWidget.UiB.Damage), plus = Field(BulletEvoProgressWidget.UiB.DamagePlus);
        Image arrow = Bindings.Get<Image>(BulletEvoProgressWidget.UiB.UpgradableImageSprite);
        (string damageText, string plusText) = (damage.Text, plus.Text);
        int damageAfter = shown.Damage;

        damage.Text = $"{damageBefore}";
        plus.Text = $"+{gainBefore}";
        SetGain(1f, 1f);
        landingTween = Tween.Sequence()
            .Append(Tween.Value(0f, 1f, MeltSeconds, t => SetGain(1f + (0.6f * t), 1f - t)).WithEase(Ease.InQuad))
            .AppendCallback(() => plus.Text = plusText)
            .Append(Tween.Value(damageBefore, damageAfter, CountSeconds, value => damage.Text = $"{(int)MathF.Round(value)}")
                .WithEase(Ease.OutQuad))
            .Join(damage.Transform.PunchScale(new Vector3(0.35f), CountSeconds, vibrato: 6))
            .AppendCallback(() => damage.Text = damageText)
            .AppendInterval(NextGainDelay)
            .Append(Tween.Value(0f, 1f, NextGainSeconds, t => SetGain(0.4f + (0.6f * t), nextAlpha * Mathx.Clamp01(t * 1.5f)))
                .WithEase(Ease.OutBack))
            .LinkTo(SceneObject);

        void SetGain(float scale, float alpha)
        {
            plus.Transform.LocalScale = arrow.Transform.LocalScale = new Vector3(scale);
            plus.SetAlpha(alpha);
            arrow.Alpha = alpha;
        }
    }

    private OutlinedTextField Field(BulletEvoProgressWidget.UiB key) => Bindings.Get<OutlinedTextField>(key);
}
