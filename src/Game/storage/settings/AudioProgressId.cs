namespace Quorvix.Pelmora.Storage;

/// <summary>A channel of sound that the player can mute.</summary>
public enum AudioProgressId
{
    None = 0,
    Everything = 1,
    Music = 2,
    Sfx = 3,
}
