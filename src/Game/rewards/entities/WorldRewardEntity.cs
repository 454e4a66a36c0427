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

    /// <summary>The world x that it moves to, making room for the cards.</summary>
    public float MoveLength { get; set; }

    public float MoveDuration { get; set; }

    public void SetSprite(Sprite? sprite) => Bindings.Get<SpriteRenderer>(UiB.SpriteRenderer).Sprite = sprite;

    public void SetTitle(string title) => Bindings.Get<OutlinedTextField>(UiB.TitleOutline).Text = title;

    public Tween MoveReward() =>
        Tween.To(() => Transform.Position.X, x => Transform.Position = Transform.Position.WithX(x), MoveLength, MoveDuration).LinkTo(this);
}
