namespace Quorvix.Pelmora.Localization;

/// <summary>Hides its object when there is no quality level to change to.</summary>
public sealed class HideQuality : Component
{
    protected override void OnStart() => SceneObject.SetActive(QualityLevels.Count >= 2);
}
