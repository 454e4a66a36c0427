/*
 * Binds sound keys to recipes, in one array for each category of the audio scene. The helpers at
 * the end build the key where it follows a pattern, and reach SoundRecipe.Group through Sfx or Ui,
 * which fix the bus. Group supplies volume, pitch spread and join time, and a "with" behind a call
 * overrides them for that key alone. Each read of a property builds new groups around the recipes'
 * own clips, so AudioContent can read them once to register clips and again to build the scene.
 */
using static Quorvix.Pelmora.Content.ImpactSounds;
using VoiceOver = Quorvix.Pelmora.Audio.AudioKeys.Character.VoiceOver;

namespace Quorvix.Pelmora.Content;

/// <summary>Which recipe each sound key plays, and on which bus.</summary>
internal static class SoundSheet
{
    /// <summary>
    /// The keys come from VoiceOver.Type alone, so these recipes are not told apart by character.
    /// </summary>
    public static SoundGroup[] Voices =>
    [
        Voice(VoiceOver.Type.CriticalHit, VoiceSounds.CriticalHit),
        Voice(VoiceOver.Type.CriticalHitHead, VoiceSounds.CriticalHitHead),
        Voice(VoiceOver.Type.Death, VoiceSounds.Death),
        Voice(VoiceOver.Type.HurtShort, VoiceSounds.HurtShort),
        Voice(VoiceOver.Type.HurtMedium, VoiceSounds.HurtMedium),
        Voice(VoiceOver.Type.HurtLong, VoiceSounds.HurtLong),
        Voice(VoiceOver.Type.JumpCharge, VoiceSounds.JumpCharge),
        Voice(VoiceOver.Type.JumpRelease, VoiceSounds.JumpRelease),
        Voice(VoiceOver.Type.Headshot, VoiceSounds.Headshot),
        Voice(VoiceOver.Type.Celebration, VoiceSounds.Celebration),
        Voice(VoiceOver.Type.Dance, VoiceSounds.Dance),
    ];

    /// <summary>
    /// Each call gives two groups, so the twelve materials make twenty-four. None and Default have
    /// the same recipes but need separate keys. Some recipes serve several materials, such as Burst
    /// for rubber and basketballs, and a change to one is heard on all of them. A material left out
    /// here has neither a hit nor a shatter group.
    /// </summary>
    public static SoundGroup[] Impacts =>
    [
        .. Material(GameMaterialType.None, Thud, Crumble),
        .. Material(GameMaterialType.Default, Thud, Crumble),
        .. Material(GameMaterialType.SoftObject, JellyHit, Splat),
        .. Material(GameMaterialType.Ceramic, CeramicHit, CeramicBreak),
        .. Material(GameMaterialType.Glass, GlassHit, GlassBreak),
        .. Material(GameMaterialType.Rubber, RubberHit, Burst),
        .. Material(GameMaterialType.Wood, WoodHit, WoodBreak),
        .. Material(GameMaterialType.HardObject, StoneHit, Crumble),
        .. Material(GameMaterialType.Metal, MetalHit, MetalBreak),
        .. Material(GameMaterialType.MetalCan, CanHit, CanCrush),
        .. Material(GameMaterialType.BasketBall, BasketballHit, Burst),
        .. Material(GameMaterialType.PingPongBall, PingPongHit, CeramicBreak),
    ];

    /// <summary>
    /// Cock and Plop are shared: Cock also sounds under DrawWeaponGunCock and in the gun family of
    /// BulletSounds, and Plop is the loading sound of each bullet. To change the launcher alone,
    /// override its group here and leave the recipe as it is.
    /// </summary>
    public static SoundGroup[] Launcher =>
    [
        Prop(AudioKeys.Weapon.Action.Shot, WeaponSounds.Thoomp),
        Prop(AudioKeys.Weapon.Action.Load, WeaponSounds.Cock),
        Prop(AudioKeys.Weapon.Action.Drop, WeaponSounds.Clatter),
        Prop(AudioKeys.Weapon.Action.PickUp, WeaponSounds.Plop),
    ];

    /// <summary>
    /// A Volume given here replaces the recipe's level and doesn't scale it. FireLoop is written at
    /// 0.3 and burning plays it at 0.18, while fiery bullets keep 0.3 for their flight.
    /// DrawWeaponGunCock has its entry here because it belongs on the effects bus, though the
    /// interface's DrawWeaponSwipe names it as a child.
    /// </summary>
    public static SoundGroup[] Arena =>
    [
        Sfx(AudioKeys.Character.Impact.Base, BodyBlow),
        Sfx(AudioKeys.Character.Impact.Ground, BodyFlop) with { MaxVoices = 2 },
        Sfx(AudioKeys.StatusEffects.Get(AudioKeys.StatusEffects.Action.Burning), ArenaSounds.FireLoop) with { Volume = 0.18f },
        Sfx(AudioKeys.Gameplay.Hazards.FireLoop, WeaponSounds.FuseLoop) with { Volume = 0.3f },
        Sfx(AudioKeys.Gameplay.Hazards.QuicksandLoop, ArenaSounds.MudLoop),
        Sfx(AudioKeys.Gameplay.Hazards.QuicksandExit, ArenaSounds.MudExit),
        Sfx(AudioKeys.Gameplay.Dome.CollisionLoop, ArenaSounds.ShockLoop),
        Sfx(AudioKeys.Gameplay.Dome.CollisionExit, ArenaSounds.ShockExit),
        Sfx(AudioKeys.PerfectExecution.BuildUp, ArenaSounds.BuildUp),
        Sfx(AudioKeys.Gameplay.DeathCamera, ArenaSounds.Knockout),
        Sfx(AudioKeys.Weapon.DrawWeaponGunCock, WeaponSounds.Cock),
    ];

    // A match mutes the effects bus while it is set up, so what plays across that moment is on the interface's bus.
    public static SoundGroup[] Interface =>
    [
        Ui(AudioKeys.Gameplay.SuspenseStart, ArenaSounds.DrumFill) with
        {
            MaxVoices = 1,
            EndLinkedGroups = [AudioKeys.Gameplay.SuspenseStop],
        },
        Ui(AudioKeys.Gameplay.SuspenseStop, ArenaSounds.DrumRoll) with { MaxVoices = 1 },
        Ui(AudioKeys.Weapon.DrawWeaponSwipe, WeaponSounds.Unsheathe) with { ChildGroups = [AudioKeys.Weapon.DrawWeaponGunCock] },

        // The result screen and the rewards after it each end on the fanfare: the second call joins the one still
        // sounding instead of cutting it off a second in and starting it over.
        Ui(AudioKeys.Gameplay.Winner, InterfaceSounds.Fanfare) with { MaxVoices = 1, JoinSeconds = float.PositiveInfinity },
        Ui(AudioKeys.Gameplay.Defeated, InterfaceSounds.Lament),
        Ui(AudioKeys.Ui.Button.Get(AudioKeys.Ui.Button.Type.Default), InterfaceSounds.Click),
        Ui(AudioKeys.Ui.Button.Get(AudioKeys.Ui.Button.Type.Play), InterfaceSounds.PlayClick),
        Ui(AudioKeys.Ui.Button.Get(AudioKeys.Ui.Button.Type.SwapCharacter), InterfaceSounds.Swap),
        Ui(AudioKeys.Ui.SkipBullet, InterfaceSounds.Skip),
        Ui(AudioKeys.Ui.Quorvix, InterfaceSounds.MakerJingle),
        Ui(AudioKeys.Ui.JellbrawlSplash, InterfaceSounds.TitleJingle),
        Ui(AudioKeys.Ui.AimWeapon, ArenaSounds.Ratchet) with { MaxVoices = 1 },
        Ui(AudioKeys.Ui.StartAimWeapon, ArenaSounds.AimStart),
        Ui(AudioKeys.Ui.StopAimWeapon, ArenaSounds.AimStop),
        Ui(AudioKeys.Ui.Coins, InterfaceSounds.CoinLoop) with { MaxVoices = 1 },
        Ui(AudioKeys.Ui.CoinsStop, InterfaceSounds.CoinsSettle),
        Ui(AudioKeys.Ui.Transitions.InfoBox, InterfaceSounds.Popup),
        Ui(AudioKeys.Ui.Rewards.Progress, InterfaceSounds.Progress),
        Ui(AudioKeys.Ui.Rewards.Reward, InterfaceSounds.Reward),
        Ui(AudioKeys.Ui.Rewards.Enter, InterfaceSounds.Unveil),
        Ui(AudioKeys.Ui.Crowd.Yay, VoiceSounds.CrowdYay) with { MaxVoices = 2 },
        Ui(AudioKeys.Ui.Crowd.Aww, VoiceSounds.CrowdAww),
        Ui(AudioKeys.Ui.Energy.FillUp, InterfaceSounds.FillUp),
        Ui(AudioKeys.Ui.Energy.Drain, InterfaceSounds.Drain),
        Ui(AudioKeys.Ui.Chests.Hit, InterfaceSounds.ChestHit),
        Ui(AudioKeys.Ui.Chests.Boost, InterfaceSounds.ChestBoost),
        Ui(AudioKeys.Ui.Chests.Shatter, InterfaceSounds.ChestBurst),
        Ui(AudioKeys.Ui.Evolution.Unfold, InterfaceSounds.CardFlip),
        Ui(AudioKeys.Ui.Evolution.EvolutionButton, InterfaceSounds.Evolve),
        Ui(AudioKeys.Ui.MatchResult.StarAdded, InterfaceSounds.Star),
        Ui(AudioKeys.Ui.MatchResult.StarAddedSpecial, InterfaceSounds.SpecialStar),
        Ui(AudioKeys.Ui.MatchResult.WinstreakComplete, InterfaceSounds.Streak),
    ];

    /// <summary>
    /// The bus travels as text, the name of the enum member, so renaming Sfx in Bus changes the
    /// string that every group here carries. Pitch is left at Group's default of 1.
    /// </summary>
    private static SoundGroup Sfx(string key, SoundRecipe recipe) => recipe.Group(key, nameof(AudioKeys.Control.Bus.Sfx));

    /// <summary>
    /// Group gives a one-shot a JoinSeconds of 0.05 and a loop 0. An entry above that needs another
    /// value must set it after this call, as Winner does with infinity; DrumRoll, a loop, keeps 0
    /// and is held to one voice by MaxVoices.
    /// </summary>
    private static SoundGroup Ui(string key, SoundRecipe recipe) => recipe.Group(key, nameof(AudioKeys.Control.Bus.Ui));

    /// <summary>
    /// The "with" applies to the finished group, not to the recipe. Its PitchSpread replaces the
    /// 0.05 or 0 that Group derives from the number of takes, so even a voice with a single take
    /// varies in pitch.
    /// </summary>
    private static SoundGroup Voice(VoiceOver.Type type, SoundRecipe recipe) =>
        Sfx(VoiceOver.Get(type), recipe) with { MaxVoices = 2, PitchSpread = 0.09f };

    /// <summary>
    /// The type fills the template's first placeholder and the action its second, so the two can't
    /// be swapped here without changing the keys. Only the Prop type gets groups.
    /// </summary>
    private static SoundGroup Prop(AudioKeys.Weapon.Action action, SoundRecipe recipe) =>
        Sfx(string.Format(AudioKeys.Weapon.Template, AudioKeys.Weapon.Type.Prop, action), recipe);

    /// <summary>
    /// Both groups go on the effects bus, the hit first.
    /// </summary>
    private static SoundGroup[] Material(GameMaterialType material, SoundRecipe hit, SoundRecipe shatter) =>
        [Sfx(AudioKeys.Impact.Hit(material), hit), Sfx(AudioKeys.Impact.Shatter(material), shatter)];
}
