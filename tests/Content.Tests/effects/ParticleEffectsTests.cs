namespace Quorvix.Pelmora.Content.Tests.Effects;

public sealed class ParticleEffectsTests
{
    // Their owners stop them; anything else that looped would never go back to the pool.
    private static readonly string[] Looping =
    [
        "Trail", "Launch", "Fuse", "UiEvo", "DotEvo", "Burning", "Poison", "Curse", "Electrified", "Bleeding", "PetrolSoaked",
        "PlayerSmoke", "Tinnitus", "TrashFire", "Quicksand", "SparksReward", "BonusBackground", "SpecialOffer",
    ];

    private static readonly string[] NeverLooping = ["Explosion", "FluteFire", "Burst"];

    [Fact]
    public void Every_effect_shows_something_and_only_those_that_get_stopped_go_on_for_ever()
    {
        using var test = new TestHost(new HostOptions { Catalog = GameContent.CreateCatalog() });
        foreach (ParticleEffectType key in EnumKeys.All<ParticleEffectType>())
        {
            ParticleEffect effect =
                test.Catalog.Library<ParticleEffectPrefabAssetLibrary>().Asset(key).Instantiate().Add<ParticleEffect>();
            effect.Init(key);
            effect.Play();
            if ($"{key}".EndsWith("Counting"))
                effect.Emit(1);

            ParticleSystem[] systems = effect.FindAllInChildren<ParticleSystem>();
            bool shown = false;
            for (int frame = 0; frame < 80; frame++)
            {
                effect.Transform.Position += Vector3.Right;
                test.Host.Step(0.1);
                shown |= systems.Any(system => system.Particles.Length > 0);
            }

            bool loops = Looping.Any($"{key}".Contains) && !NeverLooping.Any($"{key}".Contains);
            Assert.True(shown, $"{key} shows nothing.");
            Assert.True(loops == effect.IsPlaying(), $"{key} should {(loops ? "loop" : "end")}.");
            effect.SceneObject.DestroyNow();
        }
    }
}
