namespace Quorvix.Pelmora.Presentation;

/// <summary>Measures for putting 3D things at places on the screen, through the stage's orthographic camera.</summary>
public sealed class UI3DCamera : Component
{
    private Camera camera = null!;

    /// <summary>The z of the position is the depth.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPosition) => camera.ScreenToWorld(screenPosition);

    /// <summary>The scale at which something of that height fills the screen from top to bottom.</summary>
    public float WorldHeightFactor(float height) => 2f * camera.OrthographicSize / height;

    /// <summary>The scale at which something of that height is that many pixels tall.</summary>
    public float PixelHeightFactor(float height, float pixels) => WorldHeightFactor(height) * (pixels / Screen.Height);

    protected override void OnCreate()
    {
        camera = Require<Camera>();
        CameraLocator.Service.UI3DCamera = this;
    }
}
