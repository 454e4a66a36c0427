/*
 * Writes an arena's index and name into one label: 2 and "Harbor" give "[2] Harbor".
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>An arena's index and name.</summary>
public sealed class ArenaNameWidget : AbstractWidget
{
    public enum UiB
    {
        None = 0,
        ArenaNameText = 1,
    }

    public void SetArena(string name, int index) => Bindings.Get<Label>(UiB.ArenaNameText).Text = $"[{index}] {name}";
}
