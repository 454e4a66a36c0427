namespace Quorvix.Pelmora.Content;

/// <summary>Pictures of the characters, photographed from their models when first drawn.</summary>
public static class Portraits
{
    private static readonly PictureFraming Bust = new()
    {
        Resolution = 320,
        Yaw = 16f,
        Pitch = 6f,
        Margin = 0f,
        Focus = Bounds.Around(new Vector3(0f, 1.8f, 0f), new Vector3(1.65f, 1.65f, 0.4f)),

        // An antenna, a bunch of arrows or a cone stands taller than the head and shoulders: the picture takes it in whole.
        Headroom = true,
    };

    private static readonly PictureFraming FullLength = new() { Resolution = 512, Yaw = 20f, Pitch = 8f, Margin = 0.03f, OutlineWidth = 0.01f };

    public static void Register(ContentCatalog catalog)
    {
        var characters = catalog.Library<CharacterDataAssetLibrary>();
        var busts = catalog.Library<CharacterPortraitLibrary>();
        busts.AddAll(Figures.Keys, key => Of(key, characters.Asset(key).DefaultAccessory, Bust));
        catalog.Library<CharacterLargePortraitLibrary>().AddAll(Figures.Keys, key => Of(key, characters.Asset(key).DefaultAccessory, FullLength));
        catalog.Library<CharacterStickerLibrary>().AddAll(Figures.Keys, busts.Asset);
        catalog.Library<CharacterGroupPortraitLibrary>().AddAll(EnumKeys.All<CharacterGroup>(), group =>
            busts.Asset(catalog.Library<CharacterGroupLibrary>().Shared.Objects.First(family => family.Group == group).Variants[0]));
    }

    private static Sprite Of(Character character, Accessory hat, PictureFraming framing)
    {
        // The model, the hat cut to its ears and the skin with the hair pressed under it that the groundwork made are held
        // until the picture is taken, as the caches may let them go before then; cutting a hat to ears or pressing hair under
        // it takes up to a tenth of a second, too long for the frame.
        (SoftModel Model, Shape? Hat, Mesh? Skin)? made = null;
        return ModelPicture.Icon($"{character} Portrait {framing.Resolution}", () => Parts(character, hat, Take(ref made)), framing,
            groundwork: () => made = Made(character, hat));

        (SoftModel, Shape?, Mesh?) Take(ref (SoftModel Model, Shape? Hat, Mesh? Skin)? held)
        {
            var model = held ?? (Characters.ModelOf(character), null, null);
            held = null;
            return model;
        }
    }

    private static (SoftModel, Shape?, Mesh?) Made(Character character, Accessory hat)
    {
        var model = Characters.ModelOf(character);
        if (hat == Accessory.None)
            return (model, null, model.Skin.Value.RestMesh);

        return (model, Hats.WornBy(Figures.Of(character), hat), Skin(character, hat, model));
    }

    private static Mesh Skin(Character character, Accessory hat, SoftModel model) =>
        (Hats.PressedSkin(character, hat, model.Skin.Value, model.Blueprint) ?? model.Skin.Value).RestMesh;

    private static IEnumerable<ModelPart> Parts(
        Character character, Accessory hat, (SoftModel Model, Shape? Hat, Mesh? Skin) made)
    {
        var model = made.Model;
        Figure figure = Figures.Of(character);
        Material jelly = Characters.JellyOf(character);
        jelly.SetTexture("_Face_Texture", Faces.Texture(figure, FaceExpression.Healthy));
        var skin = made.Skin ?? (hat == Accessory.None ? model.Skin.Value.RestMesh : Skin(character, hat, model));
        yield return new ModelPart(skin, jelly);
        if (hat != Accessory.None)
            yield return new ModelPart(made.Hat ?? Hats.WornBy(figure, hat), Materials.Toy);
    }
}
