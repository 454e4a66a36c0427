namespace Quorvix.Pelmora.Online;

/// <summary>A social network that is told of starts, resumes and the player's tracking consent.</summary>
public interface ISocialService
{
    void SetAdvertiserTrackingEnabled(bool enabled);

    void Initialize();

    void Resume();
}
