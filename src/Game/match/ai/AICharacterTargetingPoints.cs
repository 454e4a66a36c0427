namespace Quorvix.Pelmora.Match;

/// <summary>Where the opponent aims at this character to hit its head, to hit its body, and to miss it narrowly.</summary>
public sealed class AICharacterTargetingPoints : Component
{
    public Transform? HeadPoint { get; set; }

    public Transform? BodyPoint { get; set; }

    public Transform? MissPoint { get; set; }

    public bool HasPosition(AiAimTarget target) => PointOf(target, "Unknown AiAimTarget") != null;

    public Vector3 GetPosition(AiAimTarget target) => PointOf(target, "Unimplemented AiAimTarget")?.Position ?? Vector3.Zero;

    private Transform? PointOf(AiAimTarget target, string complaint)
    {
        if (!Enum.IsDefined(target))
            Log.Error(complaint);

        return target switch
        {
            AiAimTarget.Head => HeadPoint,
            AiAimTarget.Body => BodyPoint,
            AiAimTarget.Miss => MissPoint,
            _ => null,
        };
    }
}
