/*
 * Registers the backdrop sprites by type, and builds the canvas whose one stretched image is
 * handed to the BackdropService.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>The pictures behind the menus, and the canvas that shows them.</summary>
public static class Backdrops
{
    /// <summary>
    /// The path comes from the enum name in lower case, so renaming a member means renaming its
    /// picture.
    /// </summary>
    public static void Register(ContentCatalog catalog) => catalog.Library<BackdropSpriteLibrary>()
        .AddAll(EnumKeys.All<BackdropType>(), type => Art.Load($"backdrops/{type.ToString().ToLowerInvariant()}"));

    public static BackdropService Build()
    {
        // Order matters: the first entry becomes the default colour and the rest the list, so an
        // empty array throws at colors[0].
        var colors = ContentJson.Read<BackdropColor[]>("stage/backdrop.json");
        SceneObject canvas = RectTransform.Create("Backdrop", null).SceneObject;
        canvas.Add<Canvas>();
        canvas.Add(new UICanvasSource { StackType = CameraStackType.Backdrop });
        RectTransform picture = RectTransform.Create("Picture", canvas.Transform);
        picture.Stretch();
        return canvas.Add(new BackdropService
        {
            Image = picture.SceneObject.Add(new Image { RaycastTarget = false }),
            DefaultColor = colors[0],
            BackdropColor = colors[1..],
        });
    }
}
