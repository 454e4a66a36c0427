namespace Quorvix.Pelmora.Audio;

/// <summary>Plays a button sound when its state button shows one of its states.</summary>
public sealed class StateFeedbackUiButtonAudioTrigger : AbstractStateFeedback
{
    public AudioKeys.Ui.Button.Type Key { get; set; }

    public override void Feedback() => GameAudio.PlayButtonClick(Key);
}
