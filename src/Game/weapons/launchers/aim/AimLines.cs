namespace Quorvix.Pelmora.Weapons;

/// <summary>The aim lines in the arena now, for the interface that keeps its buttons off them on the screen.</summary>
public static class AimLines
{
    private static readonly List<LineRenderer> Lines = [];

    /// <summary>Every line whose launcher is in the arena; one with no points is not drawn.</summary>
    public static IReadOnlyList<LineRenderer> Drawn => Lines;

    public static void Add(LineRenderer line)
    {
        if (!Lines.Contains(line))
            Lines.Add(line);
    }

    public static void Remove(LineRenderer line) => Lines.Remove(line);
}
