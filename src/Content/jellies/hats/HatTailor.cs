namespace Quorvix.Pelmora.Content;

/// <summary>On a character with ears: puts each hat on cut to them.</summary>
public sealed class HatTailor : Component, IAccessoryTailor
{
    public Character Character { get; set; }

    public void Fit(AccessoryEntity accessory)
    {
        if (accessory.SceneObject.Find<HatPattern>() is { } pattern && Hats.TailoredModel(Character, pattern.Accessory) is { } model)
            pattern.Model.Mesh = model;
    }
}
