namespace Quorvix.Pelmora.HubScreens;

/// <summary>Makes the families of the character grid.</summary>
public sealed class CharacterGroupWidgetPool : SingleAssetComponentPool<CharacterGroupWidget>;
