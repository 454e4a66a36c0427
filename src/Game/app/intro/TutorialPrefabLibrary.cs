namespace Quorvix.Pelmora.App;

/// <summary>The templates of the first launch.</summary>
public enum TutorialResource
{
    Intro = 0,
    AimHelp = 1,
}

/// <inheritdoc cref="TutorialResource"/>
public sealed class TutorialPrefabLibrary : EnumToTemplateAssetLibrary<TutorialResource>;
