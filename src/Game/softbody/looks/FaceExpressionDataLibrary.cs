/*
 * Passes each face's data asset through unchanged, so the library's value is the asset itself.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>The faces of one character.</summary>
public sealed class FaceExpressionDataLibrary : ResourceLibraryAsset<FaceExpression, FaceExpressionData, FaceExpressionData>
{
    protected override FaceExpressionData CreateLibraryValue(FaceExpressionData value) => value;
}
