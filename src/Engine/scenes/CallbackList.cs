using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvix.Engine;

/// <summary>A component's place in each recurring callback's list, plus one; 0 where it is not listed.</summary>
[InlineArray(3)]
internal struct CallbackSlots
{
    private int first;
}

/// <summary>The running components that override one recurring callback. They may join and leave while it is being called.</summary>
internal sealed class CallbackList(Callback callback)
{
    private readonly SortedList<int, List<Component?>> byOrder = [];
    private readonly Dictionary<Type, bool> overriders = [];
    private readonly List<(List<Component?> Members, int Count)> round = [];
    private bool hasGaps;

    public void Add(Component component)
    {
        if (!Overrides(component.GetType()))
            return;
        if (!byOrder.TryGetValue(component.Order, out List<Component?>? members))
            byOrder.Add(component.Order, members = []);
        members.Add(component);
        component.Slots[(int)callback] = members.Count;
    }

    public void Remove(Component component)
    {
        ref int slot = ref component.Slots[(int)callback];
        if (slot == 0)
            return;
        byOrder[component.Order][slot - 1] = null;
        slot = 0;
        hasGaps = true;
    }

    public void CallAll()
    {
        // Those who join during the round wait for the next, so nobody is called twice.
        round.Clear();
        for (int i = 0; i < byOrder.Count; i++)
        {
            List<Component?> members = byOrder.GetValueAtIndex(i);
            if (hasGaps)
                CloseGaps(members);
            round.Add((members, members.Count));
        }

        hasGaps = false;
        foreach ((List<Component?> members, int count) in round)
        {
            for (int i = 0; i < count; i++)
                members[i]?.Call(callback);
        }
    }

    private void CloseGaps(List<Component?> members)
    {
        members.RemoveAll(static member => member == null);
        for (int i = 0; i < members.Count; i++)
            members[i]!.Slots[(int)callback] = i + 1;
    }

    private bool Overrides(Type type)
    {
        if (!overriders.TryGetValue(type, out bool overrides))
        {
            MethodInfo? method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            overriders[type] = overrides = method?.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
