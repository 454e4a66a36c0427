namespace Quorvix.Pelmora.Rewards;

/// <summary>The one payload of every grant: shop products, road steps, offers, events and quests all carry these.</summary>
public interface IUnlockable
{
    UnlockableType UnlockableType { get; }
}
