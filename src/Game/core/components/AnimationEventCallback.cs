namespace Quorvix.Pelmora.Core;

/// <summary>Passes the events of an animation on to whoever set the callback.</summary>
public sealed class AnimationEventCallback : Component
{
    public Action? Callback { get; set; }

    public void EventCallback() => Callback?.Invoke();
}
