namespace Quorvix.Engine.Animation;

/// <summary>One state machine of a controller. Its first state is the one it starts in.</summary>
internal sealed record AnimatorLayer(string Name, bool IsAdditive)
{
    public List<State> States { get; } = [];

    public List<Link> LinksFromAny { get; } = [];

    public State? Find(string name) => States.Find(state => state.Name == name);

    public sealed record State(string Name, Motion? Motion, float Speed, string? SpeedParameter)
    {
        public List<Link> Links { get; } = [];
    }

    public sealed record Link(State To, float Fade, bool WaitsForEnd, When[] Conditions);
}
