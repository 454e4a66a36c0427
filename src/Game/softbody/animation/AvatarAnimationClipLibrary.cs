/*
 * Looks up animations in a working dictionary, built on first use from the character's own entries
 * and then topped up from a fallback library. Set Animations before the first lookup, as later
 * assignments do not reach the working copy.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>A character's animations. A fallback library fills the gaps and never replaces an entry.</summary>
public sealed class AvatarAnimationClipLibrary : DataAsset
{
    private Dictionary<AvatarAnimation, AvatarAnimationData>? library;

    /// <summary>The character's own animations.</summary>
    public Dictionary<AvatarAnimation, AvatarAnimationData> Animations { get; set; } = [];

    public bool IsInitialized => library is not null;

    /// <summary>
    /// A copy, so that fallback entries never end up in Animations.
    /// </summary>
    private Dictionary<AvatarAnimation, AvatarAnimationData> Library => library ??= new(Animations);

    public AvatarAnimationData this[AvatarAnimation animation] => Library[animation];

    public bool HasKey(AvatarAnimation animation) => Library.ContainsKey(animation);

    public void SetFallbackAnimations(AvatarAnimationClipLibrary fallbackAsset) => UpdateLibrary(fallbackAsset);

    public void UpdateLibrary(AvatarAnimationClipLibrary source)
    {
        // Takes only the source's own entries, not those it borrowed itself.
        foreach (var (animation, data) in source.Animations)
            Library.TryAdd(animation, data);
    }
}
