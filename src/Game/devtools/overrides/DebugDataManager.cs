namespace Quorvix.Pelmora.Devtools;

/// <summary>Puts a <see cref="DebugData"/> in force for the rest of the run, or until a later one replaces it.</summary>
public sealed class DebugDataManager : Component, IDebugDataManager
{
    public static IDebugDataManager? Instance { get; private set; }

    public DebugData? Data { get; set; }

    public void Dispose() => SceneObject.Destroy();

    protected override void OnCreate()
    {
        Instance?.Dispose();
        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
