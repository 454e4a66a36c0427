/*
 * Registers a template under the blocking screen's address that builds an overlay canvas with one
 * stretched child, which carries a Touchable and no picture.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>The invisible sheet that lies over everything while a transition runs.</summary>
public static class BlockingScreenContent
{
    public static void Register(ContentCatalog catalog) =>
        catalog.Add(BlockingScreen.Address, () => new Template(BlockingScreen.Address, Build));

    private static SceneObject Build()
    {
        RectTransform root = RectTransform.Create(BlockingScreen.Address);
        // 32767, the most a short can hold, so a canvas with any lower order sorts beneath.
        root.SceneObject.Add(new Canvas { Mode = CanvasMode.Overlay, SortOrder = short.MaxValue });

        RectTransform sheet = RectTransform.Create("Sheet", root);
        sheet.Stretch();
        sheet.SceneObject.Add<Touchable>();
        return root.SceneObject;
    }
}
