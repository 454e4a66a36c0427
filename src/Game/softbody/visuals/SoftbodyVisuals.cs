namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// The look of one body: whether it shows, its size, its material and what the world and its mishaps add to that.
/// </summary>
public sealed class SoftbodyVisuals : Component, ISoftbodyDependency
{
    private static readonly ShaderProperty MatCapTex = "_MatCap_Texture";
    private static readonly ShaderProperty GroundCol = "_Ground_Color";
    private static readonly ShaderProperty CoatLight = "_Color_Effect_Coating_Light";
    private static readonly ShaderProperty CoatDark = "_Color_Effect_Coating_Dark";
    private static readonly ShaderProperty EffVis = "_Effect_Visibility";
    private static readonly ShaderProperty Pulse = "_Pulse_Effect";

    private SoftbodySolver? solver;

    public static ShaderProperty McTex { get; } = "_MC_Texture";

    public static ShaderProperty JellyLight { get; } = "_Color_Jelly_Light";

    public static ShaderProperty JellyDark { get; } = "_Color_Jelly_Dark";

    public MeshRenderer MeshRenderer { get; set; } = null!;

    public float InitialScaleFactor { get; set; } = 1f;

    public SoftbodyEffectColors SoftbodyEffectColors { get; set; } = null!;

    public int RenderLayer { get; private set; }

    public Observable<float> ScaleFactor { get; } = new(0f);

    public bool IsVisible => MeshRenderer.Enabled;

    /// <summary>Scales the solver along with the object, which keeps the particles and the rig the same size.</summary>
    public Vector3 Scale
    {
        get => Transform.LocalScale;
        set
        {
            if (float.IsNaN(value.X + value.Y + value.Z))
                return;

            Transform.LocalScale = value;
            solver?.Transform.LocalScale = value;
            ScaleFactor.Value = value.X;
        }
    }

    public void SetVisibility(bool isVisible) => MeshRenderer.Enabled = isVisible;

    public void SetLayer(int renderLayer) => RenderLayer = SceneObject.Layer = MeshRenderer.SceneObject.Layer = renderLayer;

    public Material? GetMaterial() => MeshRenderer.IfAlive()?.Material;

    /// <summary>A new material starts clean, without coating or pulse.</summary>
    public void SetMaterial(Material? material, int index = 0)
    {
        if (material is null || !MeshRenderer.IsAlive())
            return;

        MeshRenderer.Overrides.Clear();
        var slots = MeshRenderer.MaterialSlots;
        if (index < 0 || index >= slots.Length)
        {
            Log.Warning($"SetMaterial index {index} out of range (len={slots.Length}) on {SceneObject.Name}");
            return;
        }

        slots[index] = material;
        SetMatCapsAndGroundColor();
    }

    /// <summary>Makes the body mirror the current world, when there is one.</summary>
    public void SetMatCapsAndGroundColor() => MirrorWorld(MeshRenderer.Overrides);

    /// <summary>The same for anything else that is made of jelly.</summary>
    public static void MirrorWorld(PropertyBlock jelly)
    {
        if (GameplayEnvironmentLocator.Service.CurrentWorldData is not { } world)
            return;

        jelly.SetTexture(MatCapTex, world.MatCapTexture).SetTexture(McTex, world.MatCapTexture);
        jelly.SetColor(GroundCol, world.GroundColor);
    }

    public void SetMaterialColorEffect(SoftbodyEffectColors.EffectColors effectColor) =>
        SetColors(SoftbodyEffectColors.TryGetEffectColor(effectColor)
            ?? throw new KeyNotFoundException($"No colours for {effectColor}."));

    public void SetColors(EffectColor effectColor) =>
        MeshRenderer.Overrides.SetColor(CoatLight, effectColor.ColorLight).SetColor(CoatDark, effectColor.ColorDark)
            .SetFloat(EffVis, 1f);

    /// <summary>
    /// Lets a coating, such as soot, fade off over so many seconds, as a winner shakes it off to cheer. A second wash over
    /// a running one never puts back what the first has taken off.
    /// </summary>
    public async Task WashOffAsync(float seconds)
    {
        var overrides = MeshRenderer.Overrides;
        float coat = overrides.GetFloat(EffVis);
        for (float time = 0f; time < seconds && coat > 0f; time += Time.Delta)
        {
            overrides.SetFloat(EffVis, MathF.Min(overrides.GetFloat(EffVis), coat * (1f - (time / seconds))));
            if (!await AwaitableUtils.TryWaitForNextFrame(DestroyToken))
                return;
        }

        overrides.SetFloat(EffVis, 0f);
    }

    public void SetPulseEnabled(bool value) => MeshRenderer.Overrides.SetFloat(Pulse, value ? 1f : 0f);

    public void SetSoftbody(SoftbodyActor softbody)
    {
    }

    public void OnSpawned(SoftbodySolver solver)
    {
        this.solver = solver;
        ShowAsync().Forget();
    }

    public void OnDespawn() => MeshRenderer.Overrides.Clear();

    protected override void OnCreate()
    {
        Scale = new Vector3(InitialScaleFactor);
        SetVisibility(false);
    }

    private async Task ShowAsync()
    {
        await Wait.PhysicsStep(DestroyToken);
        await Wait.NextFrame(DestroyToken);
        Scale = new Vector3(InitialScaleFactor);
        SetVisibility(true);
        SetMatCapsAndGroundColor();
    }
}
