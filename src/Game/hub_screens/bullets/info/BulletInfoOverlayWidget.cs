/*
 * Runs a whole visit to the panel in one awaited task: SequenceAsync switches the object on, fills
 * it, fades it in, waits for the back button and fades it out again. Title, description and icons
 * go in at once, while the damage frames wait for the data that the caller's callback loads. The
 * object's active flag doubles as the mark of a visit under way, so it is cleared only after the
 * last fade.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>The panel that breaks a bullet's damage down by where it hits.</summary>
public sealed class BulletInfoOverlayWidget() : BulletPanelWidget(UiB.BulletInfoOverlayWidget, UiB.Back)
{
    private const float FadeSeconds = 0.1f;

    /// <summary>
    /// Pairs each stat flag with its frame. The set-up switches just the frames listed here on or
    /// off; a frame left out keeps whatever state it has.
    /// </summary>
    private static readonly (BulletInfoDamageMultiplierStats Stat, UiB Key)[] EnvironmentBulletStatFrames =
    [
        (BulletInfoDamageMultiplierStats.Head, UiB.BulletInfoEnvironmentStatsFrameHead),
        (BulletInfoDamageMultiplierStats.Chest, UiB.BulletInfoEnvironmentStatsFrameChest),
        (BulletInfoDamageMultiplierStats.Legs, UiB.BulletInfoEnvironmentStatsFrameLegs),
        (BulletInfoDamageMultiplierStats.Special, UiB.BulletInfoEnvironmentStatsFrameSpecial),
    ];

    public enum UiB
    {
        None = 0,
        DamageIcon = 1,
        DamageTitleOutline = 2,
        BulletInfoEnvironmentStats = 3,
        StatTitleOutline1 = 4,
        BulletInfoEnvironmentStatsFrameLegs = 5,
        BulletInfoEnvironmentStatsFrameChest = 6,
        BulletInfoEnvironmentStatsFrameBounce = 7,
        Back = 8,
        BulletInfoEnvironmentStatsFrameSpecial = 9,
        StatIcon1 = 10,
        BulletInfoEnvironmentStatsFrameHead = 11,
        BulletInfoOverlayWidget = 12,
        StatDescription = 13,
    }

    /// <summary>Opens the panel, and ends when the player has closed it.</summary>
    public async Task SequenceAsync(BulletInfoOverlayData data)
    {
        // A call during an open visit ends at once, runs neither callback and leaves the panel's
        // content alone.
        if (SceneObject.ActiveSelf)
            return;

        SceneObject.SetActive(true);
        Bindings.Get<Image>(UiB.StatIcon1).Sprite = data.StatIcon;
        Bindings.Get<OutlinedTextField>(UiB.StatTitleOutline1).Text = data.StatName;
        Bindings.Get<Label>(UiB.StatDescription).Text = data.BulletInfo?.GetOverlayBody() ?? "";
        Bindings.Get<BulletInfoStatsFrame>(UiB.BulletInfoEnvironmentStatsFrameSpecial)
            .OverrideLabelAndIcon(data.BulletInfo?.GetOverlaySpecial() ?? "", data.SpecialIcon);
        if (await data.BulletDataCallback() is { } bullet)
            SetupAvailableEnvironmentBulletStats(bullet, data.BulletInfo);
        // The frames hold finished strings by now, so the data can go back before the player
        // closes the panel. This runs after a null result too.
        await data.BulletReleaseCallback();

        Bindings.Get<SceneObject>(UiB.BulletInfoEnvironmentStats).SetActive(true);
        await Fade(1f);
        await BackButton.WaitUntilClickedAsync(DestroyToken);
        await Fade(0f);
        SceneObject.SetActive(false);
    }

    private Task Fade(float alpha) => Group.TweenAlpha(alpha, FadeSeconds).LinkTo(SceneObject).Finished;

    private void SetupAvailableEnvironmentBulletStats(PropProjectileData data, BulletInfo? info)
    {
        // Levels count from zero, so a bullet without info is shown at its lowest level.
        int level = info == null ? 0 : BulletUpgradeHelper.ProgressionOf(info.BaseProjectile).CurrentLevel;
        float damage = data.GetDamage(level);
        // The level's damage times the zone's factor, rounded to a whole number: 50 with a head
        // factor of 1.5 reads 75.
        SetFrame(UiB.BulletInfoEnvironmentStatsFrameHead, $"{damage * data.DamageModifiers.Head:F0}");
        SetFrame(UiB.BulletInfoEnvironmentStatsFrameChest, $"{damage * data.DamageModifiers.Chest:F0}");
        SetFrame(UiB.BulletInfoEnvironmentStatsFrameLegs, $"{damage * data.DamageModifiers.Leg:F0}");

        // Head, chest and legs are shown for every bullet; the special frame joins only if the
        // data has special damage at this level. The loop below also hides a special frame left on
        // by the bullet before.
        var shown = BulletInfoDamageMultiplierStats.Head | BulletInfoDamageMultiplierStats.Chest | BulletInfoDamageMultiplierStats.Legs;
        if (data.TryGetSpecialDamage(level, out float bonus, out float secondary, out int shots))
        {
            shown |= BulletInfoDamageMultiplierStats.Special;
            // A bonus above zero is shown alone; otherwise the amount is shots times damage, so 3
            // shots of 12.4 read 3x12.
            string amount = bonus > 0f ? $"{bonus:F0}" : $"{shots}x{secondary:F0}";
            SetFrame(UiB.BulletInfoEnvironmentStatsFrameSpecial, amount, BulletInfoStatFormat.Plus);
        }

        foreach ((BulletInfoDamageMultiplierStats stat, UiB key) in EnvironmentBulletStatFrames)
            Bindings.Get<SceneObject>(key).SetActive(shown.HasFlag(stat));
    }

    private void SetFrame(UiB frame, string amount, BulletInfoStatFormat suffixFormat = BulletInfoStatFormat.None) =>
        Bindings.Get<BulletInfoStatsFrame>(frame).SetValue(amount, BulletInfoStatFormat.Dmg, highlight: false, suffixFormat);
}
