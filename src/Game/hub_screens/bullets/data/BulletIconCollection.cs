namespace Quorvix.Pelmora.HubScreens;

/// <summary>The picture of one kind's trick.</summary>
public sealed record BulletIcon(Projectile Projectile, Sprite Sprite);

/// <summary>The pictures that stand for what is special about each bullet.</summary>
public sealed class BulletIconCollection : DataAsset
{
    public BulletIcon[] Icons { get; init; } = [];
    public required BulletIcon IconFallback { get; init; }

    public Sprite GetSprite(Projectile kind) => (Array.Find(Icons, icon => icon.Projectile == kind) ?? IconFallback).Sprite;
}
