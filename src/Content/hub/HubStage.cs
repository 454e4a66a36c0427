using static Quorvix.Pelmora.Presentation.CameraStackType;

namespace Quorvix.Pelmora.Content;

/// <summary>What the hub does with the stage: its cameras, its character, and the poke.</summary>
internal static class HubStage
{
    public static void Build()
    {
        var root = new SceneObject("Hub Stage");
        root.Add(new HubCameraController { CameraStackContext = new(Backdrop, UI3D, CameraStackType.UI, UIParticleEffects, UI3DOverlay) });
        root.Add<HubCharacterController>();
    }

    /// <summary>Belongs beside the stage and not in the hub, since a chest can also be opened over a match.</summary>
    public static void Poke()
    {
        var root = new SceneObject("Poke");
        root.Add(new HubSoftbodyRaycasterController
        {
            SoftbodyRaycaster = root.Add(new SoftbodyRaycaster { Damage = 0f, SphereCastRadius = 0.08f }),
            Presets = ContentJson.Read<SoftbodyRaycasterPreset[]>("stage/pokes.json"),
        });
    }
}
