namespace Quorvix.Pelmora.Audio;

/// <summary>Has the voice keys built while the scene loads, instead of at the first cry.</summary>
public sealed class CharacterAudioKeyCreator : Component
{
    protected override void OnCreate() => AudioKeys.Character.VoiceOver.Get(AudioKeys.Character.VoiceOver.Type.Death);
}
