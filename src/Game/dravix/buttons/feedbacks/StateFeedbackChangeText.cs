/*
 * Replaces the label's text with a fixed string when a listed state is shown.
 */
namespace Quorvix.Dravix;

/// <summary>Sets a label's text.</summary>
public sealed class StateFeedbackChangeText : AbstractStateFeedback
{
    public Label Field { get; set; } = null!;

    public string Text { get; set; } = "";

    public override void Feedback() => Field.Text = Text;
}
