/*
 * Checks which voice lines a damaged character plays, and in what order. The constructor builds
 * one sound group per voice type and records the name of each group that the audio engine plays in
 * a shared list. A test stands up an avatar, clears the list, sends damage straight to the
 * receiver and compares the names.
 */
using VoiceOver = Quorvix.Pelmora.Audio.AudioKeys.Character.VoiceOver;

namespace Quorvix.Pelmora.Tests;

public sealed class DamageAudioTests : DamageFixture
{
    private readonly List<string> said = [];

    public DamageAudioTests()
    {
        var voices = Enum.GetValues<VoiceOver.Type>()
            .Select(type => new SoundGroup(VoiceOver.Get(type), "Sfx", [new AudioClip($"Test {type}", 1, _ => { })]))
            .ToArray();
        // The clips are put in the catalog under their own names.
        foreach (var clip in voices.SelectMany(group => group.Variations))
            Game.Catalog.Add(clip.Name, () => clip);
        var root = new SceneObject("Audio");
        root.Add(new SoundBank());
        root.Add(new SoundGroupContainer { Groups = voices });
        root.Add<AudioService>();
        AudioEngine.Current.Played += (group, _) => said.Add(group.Name);
    }

    [Theory]
    [InlineData(ParticleGroupType.Chest, 30f, new[] { VoiceOver.Type.HurtLong })]
    [InlineData(ParticleGroupType.Chest, 10f, new[] { VoiceOver.Type.HurtMedium })]
    [InlineData(ParticleGroupType.Head, 9f, new[] { VoiceOver.Type.HurtShort, VoiceOver.Type.Headshot })]
    [InlineData(ParticleGroupType.Head, 100f, new[] { VoiceOver.Type.Death, VoiceOver.Type.CriticalHitHead })]
    [InlineData(ParticleGroupType.Leg, 250f, new[] { VoiceOver.Type.Death, VoiceOver.Type.CriticalHit })]
    public void A_character_cries_by_the_share_of_its_health_that_a_hit_takes_and_where_the_last_one_lands(
        ParticleGroupType zone, float damage, VoiceOver.Type[] voices)
    {
        var avatar = Stand();
        // Clearing after the avatar stands keeps sounds from its spawning out of the comparison.
        said.Clear();

        // Health starts at 100, so damage reads as a percentage: 30 draws the long cry, 10 the
        // medium one and 9 the short one. A head hit adds its own line, and a fatal hit swaps the
        // cry for the death one.
        avatar.Require<IDamageReceiver>().SendDamage(damage, ParticleOf(avatar, zone), Color.White);

        Assert.Equal(voices.Select(VoiceOver.Get), said);
    }

    // Each blow cries for itself, one frame or not; the same cry started twice at once joins into one in the mix.
    [Fact]
    public void Every_blow_draws_its_cry_and_a_blow_to_the_dead_draws_the_last_cries_again()
    {
        var avatar = Stand();
        var receiver = avatar.Require<IDamageReceiver>();
        said.Clear();

        receiver.SendDamage(9, ParticleOf(avatar, ParticleGroupType.Head), Color.White);
        // The blow of 20 draws the medium cry although 29 is lost by now: the blow's own share
        // counts, not the total.
        receiver.SendDamage(20, ParticleOf(avatar, ParticleGroupType.Chest), Color.White);
        Assert.Equal(
            [VoiceOver.Get(VoiceOver.Type.HurtShort), VoiceOver.Get(VoiceOver.Type.Headshot), VoiceOver.Get(VoiceOver.Type.HurtMedium)],
            said);

        receiver.SendDamage(100, ParticleOf(avatar, ParticleGroupType.Chest), Color.White);
        Game.Run(0.5f);
        said.Clear();
        receiver.SendDamage(40, ParticleOf(avatar, ParticleGroupType.Head), Color.White);
        Assert.Equal([VoiceOver.Get(VoiceOver.Type.Death), VoiceOver.Get(VoiceOver.Type.CriticalHitHead)], said);
    }
}
