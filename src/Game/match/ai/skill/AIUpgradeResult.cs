namespace Quorvix.Pelmora.Match;

/// <summary>The levels an opponent has bought, all counted from 0; the bullets' are in slot order.</summary>
public readonly record struct AIUpgradeResult(int[] BulletLevels, int HealthLevel)
{
    public override string ToString() => $"AIUpgradesResult: HealthLevel = {HealthLevel}"
        + string.Concat(BulletLevels.Select((level, slot) => $", BulletLevel({slot}) = {level}"));
}
