namespace Jellbrawl.Playtest;

/// <summary>Works the developer panels' controls with the mouse.</summary>
internal static class ControlHands
{
    public static string Caption(this Component control) => control.FindInChildren<Label>()?.Text ?? "";

    /// <summary>Scrolls to a control and uses it: a slider is set to a fraction of its way, a dropdown to another entry.</summary>
    public static void Use(this Tester tester, Selectable control, float fraction = 0.6f)
    {
        tester.ScrollTo(control.SceneObject);
        if (control is Slider)
        {
            tester.Pass(0.3f);
            tester.Check(tester.CanClick(control.SceneObject), $"{control.SceneObject.Path} cannot be reached.");
            Rect track = InterfaceProbe.VisibleRect(control.RectTransform);
            tester.Click(track.Min + track.Size * new Vector2(fraction, 0.5f));
            return;
        }

        tester.Click(control);
        if (control is Dropdown dropdown)
            tester.Click(dropdown.Entries.Children[dropdown.Value == 1 ? 0 : 1].SceneObject);
    }
}
