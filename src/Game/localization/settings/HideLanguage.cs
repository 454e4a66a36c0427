namespace Quorvix.Pelmora.Localization;

/// <summary>Hides its object when there is no language to change to.</summary>
public sealed class HideLanguage : Component
{
    protected override void OnStart() => SceneObject.SetActive(GameLocalization.GetLanguages().Count >= 2);
}
