/*
 * Switches the decoration on with or without its text, and on hiding stops and clears the listed
 * particles and turns the text object back on beneath the hidden parent, so no earlier choice or
 * leftover confetti carries over.
 */
namespace Quorvix.Pelmora.Shop;

/// <summary>The bunting and confetti of an offer screen.</summary>
public sealed class BannerSpecialOffer : Component
{
    public SceneObject Parent { get; set; } = null!;
    public SceneObject SpecialOfferText { get; set; } = null!;
    public List<UiParticleEffectPlayerComponent> ParticleSystems { get; set; } = [];

    public void SetActive(bool withText)
    {
        Parent.SetActive(true);
        SpecialOfferText.SetActive(withText);
    }

    public void ResetAndHide()
    {
        Parent.SetActive(false);
        SpecialOfferText.SetActive(true);
        foreach (UiParticleEffectPlayerComponent particles in ParticleSystems)
        {
            particles.Stop();
            particles.Clear();
        }
    }
}
