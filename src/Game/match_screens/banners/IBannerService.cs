namespace Quorvix.Pelmora.MatchScreens;

/// <summary>Announces a match's outcome. Prompts return at once, and the banners clear themselves away.</summary>
public interface IBannerService
{
    void Prompt(BannerType banner);

    /// <summary>Stands the banner before the stage's camera for a few seconds.</summary>
    void Prompt3D(BannerType banner);

    void RegisterView(IBannerView view);

    void DeregisterView(IBannerView view);
}
