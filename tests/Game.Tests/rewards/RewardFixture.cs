/*
 * Starts what a reward needs before a test queues one: blocking screen, advertisements,
 * application scene, first world's bullets, UI camera and the raycaster for poking chests. Derived
 * tests queue through Rewards, wait with Until and answer with Click or TapScreen.
 */
namespace Quorvix.Pelmora.Tests;

/// <summary>The game's services, the stage and the reward screen, with a poke but no hub.</summary>
public abstract class RewardFixture : ServicesFixture
{
    protected RewardFixture()
    {
        BlockingScreen.InitScreenAsync();
        Game.Finish(AdsHelper.InitializeAdsAsync());
        Game.Finish(SceneLocator.Service.LoadScenesAsync([SceneNames.Application]));
        Game.Finish(Progress.BulletManager.TryClaimProjectiles(World.World1));
        CameraLocator.Service.AddCameraContext(new(CameraStackType.UI3D, CameraStackType.UI3DOverlay));
        new SceneObject("Poke").Add(new SoftbodyRaycaster
        {
            IsActivated = true,
            SphereCastRadius = 0.08f,
            ExplosionData = new ExplosionInspectorData { Radius = 0.7f, Force = 65f },
        });
    }

    protected static RewardService Rewards => RewardLocator.Service;

    protected static RewardView View => (RewardView)ViewLocator.Service.Require<IRewardView>();

    protected static IEnumerable<string> Texts => InterfaceProbe.Visible<Label>().Select(label => label.Text);

    /// <summary>
    /// Steps the game until a presentation of this type is current, letting others before it pass.
    /// </summary>
    protected T Until<T>()
        where T : IRewardPresentation
    {
        Game.RunUntil(() => Rewards.Current is T);
        return (T)Rewards.Current!;
    }

    /// <summary>
    /// A target that cannot be clicked has no click point, so the test fails here.
    /// </summary>
    protected void Click(SceneObject target) => Game.Click(InterfaceProbe.ClickPoint(target)!.Value);

    protected void TapScreen() => Game.Click(new Vector2(960f, 480f));
}
