namespace Quorvix.Pelmora.Content;

/// <summary>Models as the stage shows them on their own.</summary>
public static class ShowPieces
{
    /// <summary>Centres the model, since the stage turns what it shows about the origin.</summary>
    public static void AddShowPiece(this SceneObject root, Shape model)
    {
        root.Child("Model", -model.Bounds.Center).AddModel(model);
        root.Add<ItemVisuals>();
    }
}
