namespace Quorvix.Dravix;

/// <summary>The button actions of a view or widget. They listen only between a switch-on and the next switch-off.</summary>
public sealed class InteractionMapper
{
    private readonly List<(Button Button, Action Action)> mappings = [];
    private int attached;

    public void MapInteraction(Button? button, Action action)
    {
        if (button.IsAlive())
            mappings.Add((button, action));
    }

    public void ToggleInteractions(bool isEnabled)
    {
        // Counting what is attached keeps a second switch-on from doubling every click.
        for (; isEnabled && attached < mappings.Count; attached++)
            mappings[attached].Button.Clicked += mappings[attached].Action;
        for (; !isEnabled && attached > 0; attached--)
            mappings[attached - 1].Button.Clicked -= mappings[attached - 1].Action;
    }
}
