namespace Quorvix.Pelmora.Audio;

/// <summary>Plays a button sound when a press shows one of its states.</summary>
public sealed class StateFeedbackUiButtonAudioTrigger : AbstractStateFeedback
{
    private AbstractButton? button;

    public AudioKeys.Ui.Button.Type Key { get; set; }

    public override void Feedback()
    {
        // A switch also shows the saved setting when it is built, behind the hub, where nobody pressed it.
        if ((button ??= FindInParents<AbstractButton>(includeInactive: true)) is not { IsHandlingClick: false })
            GameAudio.PlayButtonClick(Key);
    }
}
