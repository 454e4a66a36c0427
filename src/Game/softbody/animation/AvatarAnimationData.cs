namespace Quorvix.Pelmora.Softbody;

/// <summary>One animation of a character, with a clip for each condition that looks different.</summary>
public sealed class AvatarAnimationData : DataAsset
{
    private Dictionary<AvatarAnimationState, AnimationClip> map = [];

    /// <summary>One entry for each state at most, and one of them for <see cref="AvatarAnimationState.Default"/>.</summary>
    public IReadOnlyList<AvatarAnimationEntry> Entries
    {
        get;
        set
        {
            map = value.ToDictionary(entry => entry.State, entry => entry.Clip);
            DefaultAnimationName = map[AvatarAnimationState.Default].Name;
            field = value;
        }
    } = [];

    public string DefaultAnimationName { get; private set; } = "";

    public AnimationClip GetAnimationClip(AvatarAnimationState state) => map.GetValueOrDefault(state) ?? Entries[0].Clip;
}
