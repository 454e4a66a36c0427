using System.Text;

namespace Quorvix.Pelmora.Audio;

/// <summary>
/// Registers the keys of the sound groups below it, which are named Type_Action with one container for each type.
/// </summary>
public abstract class AudioKeyCreator<TType, TAction> : Component
    where TType : struct, Enum
    where TAction : struct, Enum
{
    public bool LogKeys { get; set; }

    protected abstract void CreateKeys(TType type, IReadOnlyList<TAction> actions);

    protected override void OnCreate()
    {
        var log = new StringBuilder();
        foreach (SoundGroupContainer container in FindAllInChildren<SoundGroupContainer>())
        {
            if (container.Groups is not [var first, ..])
            {
                Log.Warning($"No sound groups found in {container.SceneObject.Name}");
                continue;
            }

            if (Parse<TType>(Split(first.Name).Type) is not { } type || type.Equals(default(TType)))
            {
                Log.Warning($"Could not parse sound group {first.Name} to type TType");
                continue;
            }

            TAction[] actions = [.. container.Groups.Select(group => Parse<TAction>(Split(group.Name).Action)).OfType<TAction>()];
            CreateKeys(type, actions);
            if (LogKeys)
                log.AppendLine($"[{type}]").AppendLine(string.Join('\n', actions)).AppendLine();
        }

        if (log.Length > 0)
            Log.Info(log.ToString());
    }

    private static (string Type, string Action) Split(string name) =>
        name.IndexOf('_') is > 0 and int cut ? (name[..cut], name[(cut + 1)..]) : (name, name);

    private static T? Parse<T>(string text)
        where T : struct, Enum => Enum.TryParse(text, ignoreCase: true, out T value) && Enum.IsDefined(value) ? value : null;
}
