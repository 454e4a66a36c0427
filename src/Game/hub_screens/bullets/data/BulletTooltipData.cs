using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Pelmora.HubScreens;

/// <summary>The <see cref="BulletInfo"/> of each kind that has one.</summary>
public sealed class BulletTooltipData : DataAsset
{
    public Dictionary<Projectile, BulletInfo> Tooltips { get; init; } = [];

    public BulletInfo GetTooltip(Projectile kind) => Tooltips[kind];

    public bool TryGetTooltip(Projectile kind, [NotNullWhen(true)] out BulletInfo? info) => Tooltips.TryGetValue(kind, out info);
}
