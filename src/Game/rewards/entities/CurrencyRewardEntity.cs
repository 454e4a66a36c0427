namespace Quorvix.Pelmora.Rewards;

/// <summary>A heap of a currency, or of experience, with its shadow.</summary>
public sealed class CurrencyRewardEntity : RewardEntity
{
    public enum UiB
    {
        None = 0,
        SpriteRendererShadow = 1,
        ShadowSprite = 2,
        SpriteRenderer = 3,
    }

    /// <summary>Not supported: nothing cuts a heap short.</summary>
    public override void Complete() => throw new NotImplementedException("A currency reward cannot be completed.");

    public void SetSprite(Sprite? sprite)
    {
        Bindings.Get<SpriteRenderer>(UiB.SpriteRenderer).Sprite = sprite;
        Bindings.Get<SpriteRenderer>(UiB.SpriteRendererShadow).Sprite = sprite;
    }
}
