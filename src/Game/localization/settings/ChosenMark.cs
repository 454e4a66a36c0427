namespace Quorvix.Pelmora.Localization;

/// <summary>The tick on a chooser's button, shown while what the button stands for is in use.</summary>
public sealed class ChosenMark : Component
{
    public void Show(bool chosen) => SceneObject.SetActive(chosen);
}
