using static Quorvix.Pelmora.Presentation.CameraStackType;

namespace Quorvix.Pelmora.Content;

/// <summary>The cameras of the stack, and which of them the hub and a match keep on.</summary>
public static class CameraStacks
{
    /// <summary>Half the height that the orthographic cameras see: a metre is 100 pixels, as it is for sprites.</summary>
    public const float OrthographicSize = Screen.Height / 2f / SpriteRenderer.PixelsPerMetre;

    private static readonly CameraStackType[] DrawingOrder =
        [Base, Backdrop, UI3D, UI3DVignette, UI, UIParticleEffects, UI3DOrtho, UI3DOverlay];

    /// <summary>
    /// For the hub's and the match's camera controllers alike: a match shows the stage too, on its result screen.
    /// </summary>
    public static CameraStackContext SceneContext() => new(Base, Backdrop, UI3D, UI, UIParticleEffects, UI3DOverlay);

    /// <summary>Makes the object the camera of a stack type, with that type's layers, lens and place in the order.</summary>
    public static Camera AddStackCamera(this SceneObject owner, CameraStackType type)
    {
        Camera camera = owner.Add(new Camera
        {
            Layers = type switch
            {
                Base => GameLayers.Arena,
                UIParticleEffects => LayerMask.None,
                _ => LayerMask.Of(CameraStackUtils.StackToRenderLayers[type]),
            },
            IsOrthographic = type is not (Base or UI3D or UI3DOverlay),
            OrthographicSize = OrthographicSize,
            FieldOfView = type == Base ? 45f : 30f,
            Far = type == Base ? 600f : 100f,
        });
        if (type == Base)
            owner.Add<AudioListenerTarget>();
        owner.Add(new CameraStackSource { StackType = type, SortOrder = Array.IndexOf(DrawingOrder, type) });
        if (type == UI3DOrtho)
            owner.Add<UI3DCamera>();
        return camera;
    }

    /// <summary>
    /// The flat cameras that last the whole run, each 10 m before the origin. The backdrop and the menus are always on. The
    /// world's camera, the stage's two and the splat's belong to the scenes that move them.
    /// </summary>
    public static SceneObject InterfaceCameras(Transform? parent = null)
    {
        var root = new SceneObject("Interface Cameras", parent);
        foreach (CameraStackType type in (CameraStackType[])[Backdrop, UI, UIParticleEffects, UI3DOrtho])
            root.Child($"{type} Camera", new Vector3(0f, 0f, -10f)).AddStackCamera(type);
        root.Add(new CameraStackHolder { Context = new CameraStackContext(Backdrop, UI) });
        return root;
    }
}
