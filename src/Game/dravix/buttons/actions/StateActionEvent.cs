namespace Quorvix.Dravix;

/// <summary>Calls what the layout has hooked to it.</summary>
public sealed class StateActionEvent : AbstractStateAction
{
    public Action? CallbackEvent { get; set; }

    public override void Execute(ButtonState state) => CallbackEvent?.Invoke();
}
