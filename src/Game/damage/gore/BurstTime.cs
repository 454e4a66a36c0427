namespace Quorvix.Pelmora.Damage;

/// <summary>
/// When the character on this object burst, in game seconds, for those who come to it late: the camera that turns to the
/// fall only once a long shot has ended counts its look at the candy from the burst, not from when it first saw it gone.
/// </summary>
public sealed class BurstTime : Component
{
    private GoreController? gore;

    /// <summary>None until the body bursts; a body bursts once.</summary>
    public float? At { get; private set; }

    internal void Note() => At ??= Time.Elapsed;

    protected override void OnCreate() => gore = Find<GoreController>();

    protected override void OnEnable() => gore?.OnExploding += Note;

    protected override void OnDisable() => gore?.OnExploding -= Note;
}
