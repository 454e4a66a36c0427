namespace Quorvix.Pelmora.Audio;

/// <summary>
/// The keys of a family whose members have sounds for only some of its actions. It fills as the audio scene wakes.
/// </summary>
internal sealed class PairKeys<TType, TAction>
    where TType : struct, Enum
    where TAction : struct, Enum
{
    private readonly Dictionary<TType, Dictionary<TAction, string>> keys = [];

    public string Get(TType type, TAction action) => keys.GetValueOrDefault(type)?.GetValueOrDefault(action) ?? "";

    /// <summary>The first registration of a type wins.</summary>
    public void Register(TType type, IReadOnlyList<TAction> actions, string template) => keys.TryAdd(
        type, AudioKeys.CreateKeys<TAction>(action => actions.Contains(action) ? string.Format(template, type, action) : null));
}
