namespace Quorvix.Pelmora.HubScreens;

/// <summary>Where the hub's event stands.</summary>
public enum HubEventStatus
{
    None = 0,
    InProgress = 1,
    Claimable = 2,

    /// <summary>Events are not available yet.</summary>
    Locked = 3,
}

/// <summary>How an event's button or overlay looks in each status.</summary>
public sealed class HubEventStatusCommands : AbstractStateCommands<HubEventStatus>;
