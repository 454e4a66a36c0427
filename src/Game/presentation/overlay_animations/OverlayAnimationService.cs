/*
 * Reduces a bullet to its base kind, looks that up in the registry for a key, and fetches the
 * key's data from the library; the second query then asks the saved tutorial progress about that
 * key. On creation it enters itself in the locator.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Pelmora.Presentation;

/// <summary>Knows which bullets have a how-to animation, and whether the player still needs it.</summary>
public sealed class OverlayAnimationService : Component
{
    public OverlayAnimationLibrary DataLibrary { get; set; } = null!;

    public OverlayAnimationRegistry OverlayRegistry { get; set; } = null!;

    public bool TryGetProjectileAnimation(Projectile projectile, [NotNullWhen(true)] out OverlayAnimationData? data)
    {
        var evolutions = AssetLibraryLocator.Service.Require<ProjectileEvolutionAssetLibrary>();
        Projectile baseKind = evolutions.GetProjectileBase(projectile);
        // A base bullet that no registry entry lists gives null, and the library is not asked.
        data = OverlayRegistry.TryGetKey(baseKind, out OverlayAnimationKey key) ? DataLibrary.Get(key) : null;
        return data is not null;
    }

    public bool ShouldShowProjectileAnimation(Projectile projectile) =>
        TryGetProjectileAnimation(projectile, out OverlayAnimationData? data)
        && StorageLocator.Service.Progress.TutorialProgressManager.ShouldShowProjectileAnimation(data.Key);

    protected override void OnCreate() => OverlayAnimationLocator.Service = this;
}
