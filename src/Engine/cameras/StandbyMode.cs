namespace Quorvix.Engine.Cameras;

/// <summary>What a camera does while no brain looks through it.</summary>
public enum StandbyMode
{
    /// <summary>Nothing: it goes live exactly where it belongs.</summary>
    Rest,

    /// <summary>It goes on following, and goes live with whatever lag it has then.</summary>
    Track,
}
