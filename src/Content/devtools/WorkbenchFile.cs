using System.Text.Json;

namespace Quorvix.Pelmora.Content;

/// <summary>A file of content/devtools/workbenches: what a workbench's scene has round it, and the workbench's own settings.</summary>
internal sealed class WorkbenchFile
{
    public bool ShowInfo { get; init; } = true;
    public bool LoadAudio { get; init; } = true;
    public bool LoadApplication { get; init; } = true;

    /// <summary>Whose look and pieces the arena has.</summary>
    public World World { get; init; } = World.World1;

    public ArenaLayout Arena { get; init; } = new() { Distance = 0f };
    public Character Character { get; init; } = Character.Bunny;
    public Character Opponent { get; init; } = Character.Bunny8;

    /// <summary>The way the character looks, in degrees: 90 towards the opponent's place, 180 at the viewer.</summary>
    public float Facing { get; init; } = 90f;

    /// <summary>In place of the match's camera.</summary>
    public Orbit? Camera { get; init; }

    /// <summary>With this, a click pokes what it meets.</summary>
    public ExplosionInspectorData? Poke { get; init; }

    public Fluctuation? FrameRate { get; init; }

    /// <summary>Their form is the workbench's own.</summary>
    public JsonElement Settings { get; init; }

    /// <summary>A view of a point, which an input axis swings round it by so many degrees for each unit.</summary>
    public sealed record Orbit(Vector3 At, Vector3 Offset, string Axis = "", float Gain = 0f);

    /// <summary>A frame rate that follows a curve over a cycle of so many seconds.</summary>
    public sealed record Fluctuation(Curve Curve, float Seconds);
}
