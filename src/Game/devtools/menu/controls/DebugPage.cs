namespace Quorvix.Pelmora.Devtools;

/// <summary>A page of the debug menu: two columns of controls, of which the second can be hidden.</summary>
public sealed class DebugPage : Component
{
    public Transform PageOne { get; set; } = null!;
    public Transform PageTwo { get; set; } = null!;

    /// <summary>The second column with its header.</summary>
    public SceneObject PageTwoObject { get; set; } = null!;

    public Label PageOneHeader { get; set; } = null!;
    public Label PageTwoHeader { get; set; } = null!;

    public void SetPageOneName(string text) => PageOneHeader.Text = text;

    public void SetPageTwoName(string text) => PageTwoHeader.Text = text;

    public void ShowPageTwo(bool shown) => PageTwoObject.SetActive(shown);
}
