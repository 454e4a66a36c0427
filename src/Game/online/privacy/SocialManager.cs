namespace Quorvix.Pelmora.Online;

/// <summary>Starts the social-network service and tells it of resumes. The first one lives on; later ones remove themselves.</summary>
public sealed class SocialManager : Component
{
    public static SocialManager? Instance { get => field.IfAlive(); private set; }

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SocialLocator.Service.Initialize();
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
            SocialLocator.Service.Resume();
    }
}
