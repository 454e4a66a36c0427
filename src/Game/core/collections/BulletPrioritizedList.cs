/*
 * Prints the lanes in the order of their enum values, each as a heading with priority and count,
 * then its items one to a line.
 */
using System.Text;

namespace Quorvix.Pelmora.Core;

/// <summary>The order in which kinds of bullet appear in the arena.</summary>
public class BulletPrioritizedList : GenericPrioritizedList<Projectile>
{
    public override string ToString()
    {
        var text = new StringBuilder("Bullet Prioritized List:\n");
        foreach (var priority in Enum.GetValues<Priority>())
        {
            // High has the lowest value and so comes first, with no blank line above it.
            text.Append(priority == Priority.High ? "" : "\n");
            text.AppendLine($"Priority: {priority}, count={CountItems(priority)}");
            text.AppendLine(string.Join("\n", Lane(priority)));
        }

        return text.ToString();
    }
}
