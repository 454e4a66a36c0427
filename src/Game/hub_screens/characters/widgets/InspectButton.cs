namespace Quorvix.Pelmora.HubScreens;

/// <summary>The switch between the character and its gun alone. Its icon shows where the next tap leads.</summary>
public sealed class InspectButton : Component
{
    public Button Button { get; set; } = null!;
    public SceneObject CharacterIcon { get; set; } = null!;
    public SceneObject WeaponIcon { get; set; } = null!;

    public void Refresh(bool isInspecting)
    {
        CharacterIcon.SetActive(isInspecting);
        WeaponIcon.SetActive(!isInspecting);
    }
}
