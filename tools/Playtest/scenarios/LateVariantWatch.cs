namespace Jellbrawl.Playtest;

/// <summary>
/// Finds the shader variants that matches draw with which were neither drawn as the match began nor listed to be built
/// ahead. On a software renderer such a variant holds up the frame that first shows it, as a hit or a kill.
/// </summary>
internal sealed class LateVariantWatch
{
    // Whether shadows are drawn at all does not hang on the size of their map.
    private const int ShadowMapSize = 1024;

    private readonly Tester tester;
    private readonly DrawList list = new();
    private readonly HashSet<ShaderVariant> ready;
    private readonly List<ShaderVariant> late = [];
    private bool begun;

    public LateVariantWatch(Tester tester)
    {
        this.tester = tester;
        ready = [.. ShaderVariant.ParseList(ContentFiles.ReadText($"shaders/{ShaderVariant.ListFile}").Split('\n'))];
    }

    /// <summary>
    /// Plays a match that has got through its set-up, watching from its next frame, which draws what the arena was made
    /// ready with.
    /// </summary>
    public void Watch(Action play)
    {
        begun = false;
        tester.Stepped += Look;
        try
        {
            play();
        }
        finally
        {
            tester.Stepped -= Look;
        }
    }

    /// <summary>Fails if any match drew with a variant late.</summary>
    public void Check() => tester.Check(late.Count == 0, $"A match first drew with {string.Join(", ", late)} once it had "
        + $"begun; list them in content/shaders/{ShaderVariant.ListFile}.");

    private void Look()
    {
        RenderWorld world = RenderWorld.Current;
        foreach (Camera camera in Camera.DrawnCameras)
        {
            CameraView view = camera.View;
            world.Collect(camera.Layers, view, list);
            // Items take shadows where the camera draws any, as the window's frame decides it.
            Lighting light = camera.IsOverlay ? Lighting.Studio(view) : Lighting.Outdoors(view, world.Sun, world.Sky);
            ShaderFeatures shadows = ShadowFit.Find(view, light.ToSun, QualityLevels.Active.ShadowDistance, ShadowMapSize,
                list.Items) is null ? ShaderFeatures.None : ShaderFeatures.Shadows;
            foreach (ref readonly DrawItem item in list.Items)
            {
                var variant = ShaderVariant.Of(item, shadows).Listed;
                if (ready.Add(variant) && begun)
                    late.Add(variant);
            }
        }
        begun = true;
    }
}
