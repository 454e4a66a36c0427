using System.Text.Json;

namespace Quorvix.Pelmora.Content;

/// <summary>The picture of each status effect, from content/art/status.</summary>
public static class StatusIcons
{
    public static Sprite Of(StatusEffectType type) => Art.Load($"status/{JsonNamingPolicy.SnakeCaseLower.ConvertName($"{type}")}");
}
