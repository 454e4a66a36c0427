/*
 * Switches groups of scene objects to match an activity state. SetState picks a group and passes
 * it to Activate, which clears all five groups before lighting the one given. The overlay state
 * skips that clearing, so Active followed by Overlay leaves both showing, and a later Selected
 * removes both.
 */
namespace Quorvix.Dravix;

/// <summary>Shows one group of objects at a time. The overlay group goes on top of whichever is shown.</summary>
public sealed class CustomButtonState : Component
{
    public SceneObject[] Inactive { get; set; } = [];

    public SceneObject[] Prepared { get; set; } = [];

    public SceneObject[] Active { get; set; } = [];

    public SceneObject[] Selected { get; set; } = [];

    public SceneObject[] Overlay { get; set; } = [];

    public ButtonActivityState CurrentState { get; private set; }

    public Button? Button => Find<Button>();

    public static void SetActive(IEnumerable<SceneObject> items, bool active)
    {
        foreach (SceneObject item in items)
            item.SetActive(active);
    }

    public void SetState(ButtonActivityState state)
    {
        SceneObject[]? group = state switch
        {
            ButtonActivityState.Inactive => Inactive,
            ButtonActivityState.Prepared => Prepared,
            ButtonActivityState.Active => Active,
            ButtonActivityState.Selected => Selected,
            _ => null,
        };
        if (group is not null)
            Activate(group);
        else if (state == ButtonActivityState.Overlay)
            SetActive(Overlay, true);
        CurrentState = state;
    }

    public void Activate(SceneObject[] items)
    {
        // Everything goes off before anything goes on, so an object listed in several groups still
        // ends up visible when the chosen group holds it.
        SetActive([.. Inactive, .. Prepared, .. Active, .. Selected, .. Overlay], false);
        SetActive(items, true);
    }
}
