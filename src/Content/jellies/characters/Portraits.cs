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
        // The model and the hat cut to its ears that the groundwork made are held until the picture is taken, as the cache
        // may let the model go before then; cutting a hat to ears takes up to a tenth of a second, too long for the frame.
        (SoftModel Model, Shape? Hat)? made = null;
        return ModelPicture.Icon($"{character} Portrait {framing.Resolution}", () => Parts(character, hat, Take(ref made)), framing,
            groundwork: () => made = Made(character, hat));

        (SoftModel, Shape?) Take(ref (SoftModel Model, Shape? Hat)? held)
        {
            var model = held ?? (Characters.ModelOf(character), null);
            held = null;
            return model;
        }
    }

    private static (SoftModel, Shape?) Made(Character character, Accessory hat)
    {
        var model = Characters.ModelOf(character);
        _ = model.Skin.Value;
        return (model, hat == Accessory.None ? null : Hats.WornBy(Figures.Of(character), hat));
    }

    private static IEnumerable<ModelPart> Parts(Character character, Accessory hat, (SoftModel Model, Shape? Hat) made)
    {
        var model = made.Model;
        Figure figure = Figures.Of(character);
        Material jelly = Characters.JellyOf(character);
        jelly.SetTexture("_Face_Texture", Faces.Texture(figure, FaceExpression.Healthy));
        yield return new ModelPart(model.Skin.Value.RestMesh, jelly);
        if (hat != Accessory.None)
            yield return new ModelPart(made.Hat ?? Hats.WornBy(figure, hat), Materials.Toy);
    }
}
