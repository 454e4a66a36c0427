namespace Quorvix.Pelmora.Content;

/// <summary>What stands on the stage for each kind of reward. The camera looks along +Z and sees 4 m from top to bottom.</summary>
internal static class RewardEntities
{
    private const string Mount = "Pop/Sway";

    /// <summary>
    /// The lowest order a reward's pictures are drawn in: after the flat pictures of a chest's burst and of the stage's pop,
    /// which are drawn in order 0 and lower, so that what came out stands in front of the flash it came out of.
    /// </summary>
    public const int FirstPictureOrder = 1;

    private static readonly Tone CommonCard = new(0xB5D6FF, 0x6FA3E8, 0x3C6CC0);

    public static void Register(ContentCatalog catalog)
    {
        var library = catalog.Library<RewardEntityPrefabLibrary>();
        library.AddTemplate(UnlockableType.Currency, Heap);
        library.AddTemplate(UnlockableType.Xp, Heap);
        library.AddTemplate(UnlockableType.EvolutionCard, Card);
        library.AddTemplate(UnlockableType.World, Badge);
        library.AddTemplate(UnlockableType.SpecialProjectile, root =>
            Holder(root, new BulletRewardEntity(), 2.3f, 115f, Vector3.Zero));
        library.AddTemplate(UnlockableType.Weapon, root =>
            Holder(root, new WeaponRewardEntity(), 2.4f, 100f, new Vector3(0f, -0.1f, -0.2f)));
        library.AddTemplate(UnlockableType.Accessory, root =>
            Holder(root, new AccessoryRewardEntity(), 1.6f, 200f, Vector3.Down * 0.2f));
    }

    private static void Heap(SceneObject root)
    {
        SceneObject mount = Animate(root, Bounce(), sway: new Vector3(0f, 0f, 2.5f));
        SpriteRenderer shadow =
            Picture(mount, "Shadow", new Vector2(2.1f), order: 0, CurrencyRewardEntity.UiB.SpriteRendererShadow);
        shadow.Color = Palette.Ink.WithAlpha(0.3f);
        shadow.Transform.LocalPosition = new Vector3(0.04f, -0.08f, 0.02f);
        Picture(mount, "Heap", new Vector2(2.1f), order: 1, CurrencyRewardEntity.UiB.SpriteRenderer);
        root.Run(new CurrencyRewardEntity());
    }

    private static void Card(SceneObject root)
    {
        AnimationClip flip = Bounce().Turn("Pop", (0f, 0f, -540f, 24f), (0.65f, 0f, 0f, 0f, Ease.OutCubic));
        SceneObject mount = Animate(root, flip, sway: new Vector3(0f, 12f, 1.5f));
        Picture(mount, "Frame", new Vector2(1.56f, 2f), order: 1, CardRewardEntity.UiB.EvolutionCardSprite);
        Picture(mount, "Bullet", new Vector2(1.3f), order: 2, CardRewardEntity.UiB.BulletSprite)
            .Transform.LocalPosition = new Vector3(0f, 0.14f, -0.06f);
        Color[] flames = [Palette.Legendary.Light, Palette.Legendary.Base, Palette.Rare.Base];
        SceneObject fire = root.Child("Legendary Fire", Vector3.Forward * 0.9f);
        fire.AddEffect(new EffectStyle { Recipe = EffectRecipe.Twinkle, Size = 1.2f, Amount = 2.5f, Colors = flames });
        fire.AddEffect(new EffectStyle
        {
            Recipe = EffectRecipe.Twinkle,
            Size = 1.1f,
            Amount = 2f,
            Colors = flames,
            Picture = EffectArt.Flame
        });
        // The common card is a deeper blue than the common rarity's, which white rays and the sky behind wash out to grey.
        Tone[] tones = [CommonCard, Palette.Rare, Palette.Epic, Palette.Legendary];
        root.Run(new CardRewardEntity
        {
            CardSprites = [.. tones.Select(tone => Art.Toned("rewards/card", tone))],
            LegendaryFire = fire
        });
    }

    private static void Badge(SceneObject root)
    {
        SceneObject mount = Animate(root, Bounce(), sway: new Vector3(0f, 0f, 1.5f));
        Picture(mount, "Badge", new Vector2(2.2f), order: 1, WorldRewardEntity.UiB.SpriteRenderer)
            .Transform.LocalPosition = Vector3.Down * 0.3f;
        SceneObject name =
            Skin.InWorld(0.37f, Skin.Value(size: Skin.TitleText).Size(680f, 100f).Bind(WorldRewardEntity.UiB.TitleOutline));
        name.Transform.SetParent(mount.Transform, keepWorldPose: false);
        name.Transform.LocalPosition = new Vector3(0f, -1.62f, -0.05f);
        // Across the middle from the bullet cards of the reward screen.
        root.Run(new WorldRewardEntity { MoveLength = -1.38f, MoveDuration = 0.45f });
    }

    // It grows from the model's own size, since a bullet keeps the size that it has when it is put in. It spins once
    // round from the side it ends on, so the first look is at its face and never at the base the model stands on.
    private static void Holder(SceneObject root, ModelRewardEntity entity, float scale, float yaw, Vector3 offset)
    {
        AnimationClip grow = new AnimationClip("Enter", 1f)
            .Scale("Pop", (0f, 1f), (0.05f, 1f), (0.5f, scale, Ease.OutBack))
            .Turn("Pop", (0f, -10f, yaw - 360f, 0f), (0.05f, -10f, yaw - 360f, 0f), (1f, -10f, yaw, 0f, Ease.OutCubic));
        Animate(root, grow, sway: new Vector3(0f, 20f, 3f)).Child("Content", offset).Bind(ModelRewardEntity.UiB.Content);
        root.Run(entity);
    }

    private static AnimationClip Bounce() => new AnimationClip("Enter", 0.7f).Scale("Pop",
        (0f, 0.01f, 0.01f, 0.01f), (0.2f, 1.05f, 1.3f, 1f, Ease.OutQuad), (0.34f, 1.16f, 0.88f, 1f, Ease.InOutSine),
        (0.5f, 0.96f, 1.05f, 1f, Ease.InOutSine), (0.7f, 1f, 1f, 1f, Ease.InOutSine));

    /// <summary>Answers the object that enters and then sways.</summary>
    private static SceneObject Animate(SceneObject root, AnimationClip entrance, Vector3 sway)
    {
        const float period = 3.2f;
        AnimationClip idle = new AnimationClip("Idle", period, loop: true)
            .Turn(Mount, seconds => sway * MathF.Sin(seconds / period * MathF.Tau))
            .Move(Mount, seconds => Vector3.Up * 0.04f * MathF.Sin(seconds / period * MathF.Tau * 2f));
        root.Add(new Animator { Controller = new AnimatorController().State(entrance).Layer("Sway").State(idle) });
        return root.Child("Pop").Child("Sway");
    }

    private static SpriteRenderer Picture(SceneObject parent, string name, Vector2 size, int order, Enum key) =>
        parent.Child(name).Bind(key).Add(new SpriteRenderer { Fit = size, SortingOrder = FirstPictureOrder + order });
}
