namespace Quorvix.Pelmora.Rewards;

/// <summary>A world's badge and name.</summary>
public sealed class WorldRewardEntity : RewardEntity
{
    public enum UiB
    {
        None = 0,
        TitleOutline = 1,
        SpriteRenderer = 2,
    }

    /// <summary>How far along x from its spawn point it moves, making room for the cards.</summary>
    public float MoveLength { get; set; }

    public float MoveDuration { get; set; }

    /// <summary>Not supported: nothing cuts a badge short.</summary>
    public override void Complete() => throw new NotImplementedException("A world reward cannot be completed.");

    public void SetSprite(Sprite? sprite) => Bindings.Get<SpriteRenderer>(UiB.SpriteRenderer).Sprite = sprite;

    public void SetTitle(string title) => Bindings.Get<OutlinedTextField>(UiB.TitleOutline).Text = title;

    public Tween MoveReward() => Transform.TweenLocalPosition(Transform.LocalPosition.WithX(MoveLength), MoveDuration);
}
