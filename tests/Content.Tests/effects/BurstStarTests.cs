using Quorvix.Engine.Desktop;

namespace Quorvix.Pelmora.Content.Tests.Effects;

public sealed class BurstStarTests
{
    // A white star shaded grey to its rim and tinted gold showed a dull olive rim and outline, which read as mud over the
    // purple behind a chest's loot. Wherever the star bursts, as it will be drawn in its colour, its middle is white and
    // nothing of it out to its rim is darker than a bright colour.
    [Fact]
    public void Every_burst_star_is_white_in_the_middle_and_bright_out_to_its_rim()
    {
        using var test = new TestHost(new HostOptions { Catalog = GameContent.CreateCatalog() });
        var effects = test.Catalog.Library<ParticleEffectPrefabAssetLibrary>();
        var chest = new SceneObject("Chest");
        chest.SetActive(false);
        Chests.Build(chest, ChestLooks.Of(ChestMainType.RegularSmall));
        SceneObject[] sources =
        [
            .. EnumKeys.All<ParticleEffectType>().Select(key => effects.Asset(key).Instantiate()),
            .. chest.Require<SoftbodyChest>().ParticleEffects.FinalePrefabs.Select(effect => effect.Instantiate()),
            .. StageParticles.All().Select(kind => kind.Prefab.Instantiate()),
        ];

        var stars = sources.SelectMany(source => source.FindAllInChildren<ParticleRenderer>(includeInactive: true))
            .Where(drawn => drawn.Material?.Texture?.Name.StartsWith("particles/burst") == true)
            .ToArray();
        Assert.True(stars.Length >= 10, $"Only {stars.Length} burst stars were found.");

        const int Side = 64;
        foreach (ParticleRenderer star in stars)
        {
            byte[] pixels = SvgRaster.Render(star.Material!.Texture!.Svg!, Side, Side);
            Color start = star.ColorOverLife?.Evaluate(0f) ?? Color.White;
            foreach (Color tint in star.SceneObject.Require<ParticleSystem>().Colors)
            {
                Color Seen(int x, int y)
                {
                    int at = (y * Side + x) * Texture.BytesPerPixel;
                    float alpha = pixels[at + 3] / 255f;
                    return new Color(pixels[at] / 255f / alpha * tint.R * start.R, pixels[at + 1] / 255f / alpha * tint.G * start.G,
                        pixels[at + 2] / 255f / alpha * tint.B * start.B, alpha);
                }

                string where = $"{star.SceneObject.Path} in {tint}";
                Assert.True(Seen(Side / 2, Side / 2) is { R: > 0.9f, G: > 0.9f, B: > 0.9f }, $"{where} is {Seen(Side / 2, Side / 2)} in the middle.");
                for (int y = 0; y < Side; y++)
                {
                    for (int x = 0; x < Side; x++)
                    {
                        Color seen = Seen(x, y);
                        Assert.True(seen.A < 0.5f || MathF.Max(seen.R, MathF.Max(seen.G, seen.B)) >= 0.8f, $"{where} is {seen} at ({x}, {y}).");
                    }
                }
            }
        }
    }
}
