/*
 * Makes the callback pairs for sprites: a get wraps its key in a closure that, when invoked, waits
 * for the library of that kind of art and loads the key, and the matching release gives the
 * reference back to the same library. Calling one of these methods loads nothing by itself, so a
 * holder such as AddressableImage can be handed both callbacks and run them as it shows and
 * replaces pictures. ExpectAsync runs a pair itself to start a picture early. A missing sprite
 * comes back as null, while a library missing from the catalogue makes the callback's task fail.
 */
namespace Quorvix.Pelmora.AssetManagement;

public static partial class Assets
{
    /// <summary>
    /// The key is captured when the callback is made, so the callback can be kept and invoked
    /// again; two invocations take two references and need two releases.
    /// </summary>
    public static SpriteCallback GetLargeCharacterPortraitAsync(Character character) =>
        async () => await (await Library<CharacterLargePortraitLibrary>()).LoadAssetAsync(character);

    /// <summary>
    /// The answer of TryReleaseAsset is dropped, so the finished task does not tell whether this
    /// was the last reference.
    /// </summary>
    public static ReleaseCallback ReleaseLargeCharacterPortraitAsync(Character character) =>
        async () => (await Library<CharacterLargePortraitLibrary>()).TryReleaseAsset(character, ReleaseDelay);

    /// <summary>
    /// Has a picture made ahead of the screen that will show it, which then need not wait for it; the model that it is
    /// taken of is then worked out too, for the stage that shows the same character.
    /// </summary>
    /// <param name="shownSide">The logical pixels across that the picture will show at, where that is known, as for a grid's
    /// tile: it is then taken at that size rather than at its framing's.</param>
    public static async Task ExpectAsync(SpriteCallback get, ReleaseCallback release, float shownSide = float.PositiveInfinity)
    {
        // If the get throws, control goes straight to the catch and nothing is released. A get
        // that answers null still reaches the release, because a failed load takes a reference
        // too.
        try
        {
            // The texture is asked for while the reference is still held. Infinity stands for a
            // size that is not known, as it does in AddressableImage.
            if (await get() is { } picture)
                ModelPicture.Expect(picture.Texture, shownSide);
            // The reference goes back at once, but the sprite outlasts it by ReleaseDelay: a
            // screen that invokes its own get within those 1000 ms finds the sprite still loaded.
            await release();
        }
        catch (Exception)
        {
            // Only a head start: the screen's own load of the picture fails on it again, and reports it.
        }
    }

    /// <summary>
    /// Takes the same key as the large portrait but from another library, so the two are counted
    /// apart and releasing one leaves the other loaded.
    /// </summary>
    public static SpriteCallback GetSmallCharacterPortraitAsync(Character character) =>
        async () => await (await Library<CharacterPortraitLibrary>()).LoadAssetAsync(character);

    public static ReleaseCallback ReleaseSmallCharacterPortraitAsync(Character character) =>
        async () => (await Library<CharacterPortraitLibrary>()).TryReleaseAsset(character, ReleaseDelay);

    public static SpriteCallback GetCharacterStickerAsync(Character character) =>
        async () => await (await Library<CharacterStickerLibrary>()).LoadAssetAsync(character);

    public static ReleaseCallback ReleaseCharacterStickerAsync(Character character) =>
        async () => (await Library<CharacterStickerLibrary>()).TryReleaseAsset(character, ReleaseDelay);

    /// <summary>
    /// Keyed by the group and not by a character, so views of different characters in one group
    /// share a sprite and its count.
    /// </summary>
    public static SpriteCallback GetCharacterGroupPortraitAsync(CharacterGroup group) =>
        async () => await (await Library<CharacterGroupPortraitLibrary>()).LoadAssetAsync(group);

    public static ReleaseCallback ReleaseCharacterGroupPortraitAsync(CharacterGroup group) =>
        async () => (await Library<CharacterGroupPortraitLibrary>()).TryReleaseAsset(group, ReleaseDelay);

    public static SpriteCallback GetWorldBadgePortraitAsync(World world) =>
        async () => await (await Library<WorldBadgeLibrary>()).LoadAssetAsync(world);

    public static ReleaseCallback ReleaseWorldBadgePortraitAsync(World world) =>
        async () => (await Library<WorldBadgeLibrary>()).TryReleaseAsset(world, ReleaseDelay);

    /// <summary>
    /// The two badge sizes share their key type but not their library. A get from here needs the
    /// small release; the other one would lower the count of a sprite that this get never took.
    /// </summary>
    public static SpriteCallback GetSmallWorldBadgePortraitAsync(World world) =>
        async () => await (await Library<SmallWorldBadgeLibrary>()).LoadAssetAsync(world);

    public static ReleaseCallback ReleaseSmallWorldBadgePortraitAsync(World world) =>
        async () => (await Library<SmallWorldBadgeLibrary>()).TryReleaseAsset(world, ReleaseDelay);

    public static SpriteCallback GetProjectileTypePortraitAsync(ProjectileType type) =>
        async () => await (await Library<ProjectileTypeSpriteLibrary>()).LoadAssetAsync(type);

    public static ReleaseCallback ReleaseProjectileTypePortraitAsync(ProjectileType type) =>
        async () => (await Library<ProjectileTypeSpriteLibrary>()).TryReleaseAsset(type, ReleaseDelay);

    /// <summary>
    /// Only the icon: the accessory's templates come from two further libraries with counts of
    /// their own.
    /// </summary>
    public static SpriteCallback GetAccessoryPortraitAsync(Accessory accessory) =>
        async () => await (await Library<AccessoryIconSpriteLibrary>()).LoadAssetAsync(accessory);

    public static ReleaseCallback ReleaseAccessoryPortraitAsync(Accessory accessory) =>
        async () => (await Library<AccessoryIconSpriteLibrary>()).TryReleaseAsset(accessory, ReleaseDelay);

    /// <summary>
    /// Reads the same library as GetWeaponSpriteAsync, so both share one sprite and one count for a
    /// weapon: a get through each makes two references, and a single release leaves the sprite
    /// held.
    /// </summary>
    public static SpriteCallback GetCharacterItemPortraitAsync(Weapon weapon) =>
        async () => await (await Library<WeaponIconSpriteLibrary>()).LoadAssetAsync(weapon);

    public static ReleaseCallback ReleaseCharacterItemPortraitAsync(Weapon weapon) =>
        async () => (await Library<WeaponIconSpriteLibrary>()).TryReleaseAsset(weapon, ReleaseDelay);

    public static SpriteCallback GetWeaponSpriteAsync(Weapon weapon) =>
        async () => await (await Library<WeaponIconSpriteLibrary>()).LoadAssetAsync(weapon);

    public static ReleaseCallback ReleaseWeaponSpriteAsync(Weapon weapon) =>
        async () => (await Library<WeaponIconSpriteLibrary>()).TryReleaseAsset(weapon, ReleaseDelay);

    /// <summary>
    /// GetEvolutionBulletSpriteAsync ends here too, with the evolved projectile as the key, so an
    /// icon reached both ways is loaded once and counted together.
    /// </summary>
    public static SpriteCallback GetBulletSpriteAsync(Projectile bullet) =>
        async () => await (await Library<ProjectileSpriteLibrary>()).LoadAssetAsync(bullet);

    public static ReleaseCallback ReleaseBulletSpriteAsync(Projectile bullet) =>
        async () => (await Library<ProjectileSpriteLibrary>()).TryReleaseAsset(bullet, ReleaseDelay);

    public static SpriteCallback GetChestSpriteAsync(ChestMainType chest) =>
        async () => await (await Library<ChestSpriteLibrary>()).LoadAssetAsync(chest);

    public static ReleaseCallback ReleaseChestSpriteAsync(ChestMainType chest) =>
        async () => (await Library<ChestSpriteLibrary>()).TryReleaseAsset(chest, ReleaseDelay);

    /// <summary>
    /// The parameter is called currency, but the key is a ShopSprites value; the currency templates
    /// are keyed by CurrencyType instead.
    /// </summary>
    public static SpriteCallback GetShopSpriteAsync(ShopSprites currency) =>
        async () => await (await Library<ShopSpriteLibrary>()).LoadAssetAsync(currency);

    public static ReleaseCallback ReleaseShopSpriteAsync(ShopSprites currency) =>
        async () => (await Library<ShopSpriteLibrary>()).TryReleaseAsset(currency, ReleaseDelay);

    public static SpriteCallback GetEvoCardPileSpriteAsync(EvoCardPileType type) =>
        async () => await (await Library<EvoCardPileSpriteLibrary>()).LoadAssetAsync(type);

    public static ReleaseCallback ReleaseEvoCardPileSpriteAsync(EvoCardPileType type) =>
        async () => (await Library<EvoCardPileSpriteLibrary>()).TryReleaseAsset(type, ReleaseDelay);

    /// <summary>
    /// Chosen by the reward's size alone, where GetEvoCardPileSpriteAsync goes by the type of pile.
    /// </summary>
    public static SpriteCallback GetGenericEvoCardPileSpriteAsync(RewardSize size) =>
        async () => await (await Library<EvoCardGenericPileSpriteLibrary>()).LoadAssetAsync(size);

    public static ReleaseCallback ReleaseGenericEvoCardPileSpriteAsync(RewardSize size) =>
        async () => (await Library<EvoCardGenericPileSpriteLibrary>()).TryReleaseAsset(size, ReleaseDelay);

    /// <summary>
    /// A rarity has four card sprites, each in a library of its own. A view that shows two of them
    /// for one rarity holds two separate references and gives each back through its own release.
    /// </summary>
    public static SpriteCallback GetProjectileCardRarityAsync(ProjectileRarity rarity) =>
        async () => await (await Library<RarityCardSpriteLibrary>()).LoadAssetAsync(rarity);

    public static ReleaseCallback ReleaseProjectileCardRarityAsync(ProjectileRarity rarity) =>
        async () => (await Library<RarityCardSpriteLibrary>()).TryReleaseAsset(rarity, ReleaseDelay);

    public static SpriteCallback GetProjectileCardSmallAsync(ProjectileRarity rarity) =>
        async () => await (await Library<RarityCardSmallSpriteLibrary>()).LoadAssetAsync(rarity);

    public static ReleaseCallback ReleaseProjectileCardSmallAsync(ProjectileRarity rarity) =>
        async () => (await Library<RarityCardSmallSpriteLibrary>()).TryReleaseAsset(rarity, ReleaseDelay);

    public static SpriteCallback GetProjectileCardIconAsync(ProjectileRarity rarity) =>
        async () => await (await Library<RarityCardIconSpriteLibrary>()).LoadAssetAsync(rarity);

    public static ReleaseCallback ReleaseProjectileCardIconAsync(ProjectileRarity rarity) =>
        async () => (await Library<RarityCardIconSpriteLibrary>()).TryReleaseAsset(rarity, ReleaseDelay);

    public static SpriteCallback GetProjectileCardMediumAsync(ProjectileRarity rarity) =>
        async () => await (await Library<RarityCardMediumSpriteLibrary>()).LoadAssetAsync(rarity);

    public static ReleaseCallback ReleaseProjectileCardMediumAsync(ProjectileRarity rarity) =>
        async () => (await Library<RarityCardMediumSpriteLibrary>()).TryReleaseAsset(rarity, ReleaseDelay);

    /// <summary>
    /// The key is text and not an enum, so the compiler cannot catch a wrong id; it shows only once
    /// the callback runs.
    /// </summary>
    public static SpriteCallback GetOfferSpriteAssetAsync(string id) =>
        async () => await (await Library<OfferSpriteLibrary>()).LoadAssetAsync(id);

    public static ReleaseCallback ReleaseOfferSpriteAssetAsync(string id) =>
        async () => (await Library<OfferSpriteLibrary>()).TryReleaseAsset(id, ReleaseDelay);

    public static SpriteCallback GetBackdropAsync(BackdropType backdrop) =>
        async () => await (await Library<BackdropSpriteLibrary>()).LoadAssetAsync(backdrop);

    public static ReleaseCallback ReleaseBackdropAsync(BackdropType backdrop) =>
        async () => (await Library<BackdropSpriteLibrary>()).TryReleaseAsset(backdrop, ReleaseDelay);

    public static SpriteCallback GetCountryFlagSpriteAssetAsync(CountryFlags countryFlag) =>
        async () => await (await Library<CountryFlagSpriteLibrary>()).LoadAssetAsync(countryFlag);

    /// <summary>
    /// Views that show the same flag share one sprite, which goes only after the last of them has
    /// released it and nobody has asked again within the delay.
    /// </summary>
    public static ReleaseCallback ReleaseCountryFlagSpriteAssetAsync(CountryFlags countryFlag) =>
        async () => (await Library<CountryFlagSpriteLibrary>()).TryReleaseAsset(countryFlag, ReleaseDelay);
}
