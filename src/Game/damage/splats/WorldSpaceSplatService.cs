namespace Quorvix.Pelmora.Damage;

/// <summary>The screen splat: a mesh before a camera of its own, on which jelly sweeps in from the edges and slowly clears.</summary>
public sealed class WorldSpaceSplatService : Component, ISplatService
{
    private const float ClearFalloff = 16f;

    private static readonly ShaderProperty VignetteFalloff = "_Vignette_Falloff";
    private static readonly ShaderProperty SplatColor = "_Splat_Color";
    private static readonly ShaderProperty SplatColorLight = "_Splat_Color_Light";

    private Tween? sequence;
    private Material baseMaterial = null!;
    private Material materialInstance = null!;
    private bool isAvailable;

    public Camera CameraReference { get; set; } = null!;

    public MeshRenderer MeshRenderer { get; set; } = null!;

    public SplatData SplatData { get; set; } = null!;

    /// <summary>A jelly for trying the splat out.</summary>
    public Material? TestMaterial { get; set; }

    public void Test()
    {
        if (TestMaterial is not null)
            SplatScreen(TestMaterial);
    }

    public void SetSplatScreenAvailable(bool available) => isAvailable = available;

    public void SplatScreen(Material material)
    {
        if (!isAvailable)
            return;

        sequence?.Kill();
        MeshRenderer.Material = materialInstance
            .With(VignetteFalloff, ClearFalloff)
            .With(SplatColor, material.GetColor(SoftbodyVisuals.JellyDark))
            .With(SplatColorLight, material.GetColor(SoftbodyVisuals.JellyLight));
        MeshRenderer.SceneObject.SetActive(true);
        var camera = CameraLocator.Service.BorrowCamera(CameraStackType.UI3DVignette);

        // On the kill, not on completion: a splat that is cut short by the match's end must give the camera back too.
        sequence = Tween.Sequence()
            .Append(materialInstance.TweenFloat(VignetteFalloff, SplatData.PeakVignetteFalloff, SplatData.SplashInTime))
            .Append(materialInstance.TweenFloat(VignetteFalloff, ClearFalloff, SplatData.SplashOutTime))
            .OnKill(() =>
            {
                CameraLocator.Service.ReturnCamera(camera);
                MeshRenderer.IfAlive()?.SceneObject.SetActive(false);
            });
    }

    public void Teardown()
    {
        sequence?.Kill();
        MeshRenderer.Material = baseMaterial;
    }

    protected override void OnCreate()
    {
        SplatLocator.Service = this;
        baseMaterial = MeshRenderer.Material!;
        materialInstance = baseMaterial.Copy();
        CameraReference.OrthographicSize = SplatData.CameraSizeFor(Screen.Size.X / Screen.Size.Y);
        MeshRenderer.SceneObject.SetActive(false);
    }

    protected override void OnDisable() => sequence?.Kill();

    protected override void OnDestroy() => SplatLocator.Unset(this);
}
