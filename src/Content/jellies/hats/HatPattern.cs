namespace Quorvix.Pelmora.Content;

/// <summary>Which hat an accessory is, so that the head that puts it on can have it cut to its ears.</summary>
public sealed class HatPattern : Component
{
    public Accessory Accessory { get; set; }

    public MeshRenderer Model { get; set; } = null!;
}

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
