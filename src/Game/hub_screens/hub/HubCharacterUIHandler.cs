/*
 * Follows the hub service's current character while enabled, and writes its localized name into
 * the assigned labels at each change.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>Writes the name of the hub's character into labels.</summary>
public sealed class HubCharacterUIHandler : Component
{
    public Label[] NameFields { get; set; } = [];

    protected override void OnEnable() => HubCharacterLocator.Service.Current.OnFromToValue += ShowName;

    protected override void OnDisable() => HubCharacterLocator.Service.Current.OnFromToValue -= ShowName;

    private void ShowName(AvatarBlueprint? previous, AvatarBlueprint? next)
    {
        // A missing blueprint counts as Character.None, which blanks the labels instead of asking
        // the localization for a name.
        Character character = next?.GetCharacter() ?? Character.None;
        foreach (Label field in NameFields)
            field.Text = character == Character.None ? "" : GameLocalization.Characters.GetName(character);
    }
}
