namespace Quorvix.Pelmora.Content;

/// <summary>The expressions of content/art/faces, each with a figure's own marks drawn over it.</summary>
public static class Faces
{
    private const int Pixels = 512;

    private static readonly Dictionary<string, Texture> textures = [];

    public static Texture Texture(Figure figure, FaceExpression expression)
    {
        var file = expression == FaceExpression.OnDamaged ? "damaged" : $"{expression}".ToLowerInvariant();
        var name = $"{figure.FaceMarks} {file}";
        if (textures.TryGetValue(name, out var known))
            return known;

        var marks = figure.FaceMarks is null ? "" : ContentFiles.ReadText($"art/faces/marks/{figure.FaceMarks}.svg");
        var svg = ContentFiles.ReadText($"art/faces/{file}.svg").Replace("</svg>", $"{marks}</svg>");
        return textures[name] = Engine.Rendering.Texture.FromSvg(name, svg, Pixels, Pixels);
    }

    public static FaceExpressionDataLibrary Of(Figure figure)
    {
        var library = new FaceExpressionDataLibrary();
        foreach (var expression in EnumKeys.All<FaceExpression>())
        {
            // A winner beams from the deciding death through its close-up and the banner, which take about seven seconds.
            var seconds = expression switch { FaceExpression.OnDamaged => 1.6f, FaceExpression.Celebration => 8f, _ => 0f };
            library.Add(expression, new FaceExpressionData
            {
                Texture = Texture(figure, expression),
                IsTemporary = seconds > 0f,
                SecondsDuration = seconds,
            });
        }

        return library;
    }
}
