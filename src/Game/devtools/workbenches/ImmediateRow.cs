/*
 * Switches between its text area and its button on each call and fills in the one that shows. The
 * button's event only sets a flag, which the next ShowButton call returns, so callers poll for
 * clicks and need no handler.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>A row of an <see cref="ImmediatePanel"/>, which is a text or a button from frame to frame.</summary>
public sealed class ImmediateRow : Component
{
    private bool wasClicked;

    public SceneObject TextArea { get; set; } = null!;
    public Label Text { get; set; } = null!;
    public Button Button { get; set; } = null!;
    public Label ButtonLabel { get; set; } = null!;
    public Label KeyLabel { get; set; } = null!;

    internal void ShowText(string text)
    {
        Show(isButton: false);
        Text.Text = text.Trim();
    }

    internal bool ShowButton(string label, Key? key)
    {
        Show(isButton: true);
        ButtonLabel.Text = label;
        // Digit keys would otherwise be spelt out, "One" for Key.One; a letter such as Key.Q
        // already reads "Q".
        KeyLabel.Text = key switch { null => "", Key.One => "1", Key.Two => "2", _ => Enum.GetName(key.Value)! };
        // Taking the flag and clearing it at once makes a click count once, and several clicks
        // between two calls count as one.
        bool clicked = wasClicked;
        wasClicked = false;
        return clicked;
    }

    protected override void OnCreate() => Button.Clicked += () => wasClicked = true;

    private void Show(bool isButton)
    {
        TextArea.SetActive(!isButton);
        Button.SceneObject.SetActive(isButton);
    }
}
