namespace Quorvix.Pelmora.Presentation;

/// <summary>The sets that things stand on behind the menus. It goes to whichever context is selected.</summary>
public sealed class Stage : Component
{
    private static readonly ShaderProperty LightColor = "_Light_color";
    private static readonly ShaderProperty DarkColor = "_Dark_color";

    public StageState InitialState { get; set; }
    public SceneObject LightSource { get; set; } = null!;
    public SceneObject StageOne { get; set; } = null!;
    public SceneObject StageTwo { get; set; } = null!;
    public SceneObject PhotoShootVsStage { get; set; } = null!;
    public Renderer FloorRenderer { get; set; } = null!;

    /// <summary>The puff that the cake leaves in, where there is one.</summary>
    public PlacePuff? PodiumPuff { get; set; }

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void SetScale(Vector3 scale) => Transform.LocalScale = scale;

    public void SetState(StageState state)
    {
        if (!Enum.IsDefined(state))
            throw new NotImplementedException($"Stage state {state} is unknown.");
        if (DebugVariables.VsPhotoStage && state == StageState.ShowSecondary)
            state = StageState.PhotoShoot;

        SetStageVisibility(state == StageState.Show);
        SetSecondaryStageVisibility(state == StageState.ShowSecondary);
        SetLightSourceVisibility(state != StageState.Hide);
        SetPhotoShootStageVisibility(state == StageState.PhotoShoot);
    }

    // The cake does not blink out from under what stood on it: it goes in a puff.
    public void SetStageVisibility(bool visible)
    {
        if (!visible && StageOne.ActiveSelf)
            PodiumPuff?.Play();
        StageOne.SafeActivate(visible);
    }

    public void SetSecondaryStageVisibility(bool visible) => StageTwo.SafeActivate(visible);

    public void SetLightSourceVisibility(bool visible) => LightSource.SafeActivate(visible);

    public void SetPhotoShootStageVisibility(bool visible) => PhotoShootVsStage.SafeActivate(visible);

    public void SetFloorColor((Color Light, Color Dark) colors)
    {
        FloorRenderer.Overrides.SetColor(LightColor, colors.Light);
        FloorRenderer.Overrides.SetColor(DarkColor, colors.Dark);
    }

    // The cake's hull is slow to wrap: it is wrapped as the stage is loaded, not in the step after a screen shows it.
    protected override void OnCreate()
    {
        SetState(InitialState);
        foreach (Collider collider in FindAllInChildren<Collider>(includeInactive: true))
            collider.ShapeAhead();
    }
}
