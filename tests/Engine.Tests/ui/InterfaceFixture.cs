/*
 * Gives a test its own host and canvas, made on construction and torn down by Dispose. Tests hang
 * elements under Root with Add and compare the resulting rectangles through AssertNear.
 */
using Quorvix.Engine.UI;

namespace Quorvix.Engine.Tests;

/// <summary>A host with one overlay canvas to build on.</summary>
public abstract class InterfaceFixture : IDisposable
{
    protected static readonly Vector2 Middle = Screen.Size / 2f;

    protected InterfaceFixture() => Root = RectTransform.Create("Canvas").SceneObject.Add<Canvas>().RectTransform;

    /// <summary>
    /// Initialisers run before the constructor body, so the host exists by the time the canvas is
    /// created.
    /// </summary>
    protected TestHost Game { get; } = new();
    protected RectTransform Root { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static RectTransform Add(Transform parent, float width, float height, params Component[] components)
    {
        var rect = RectTransform.Create("Element", parent);
        rect.Size = new Vector2(width, height);
        foreach (Component component in components)
            rect.SceneObject.Add(component);
        return rect;
    }

    /// <summary>
    /// Sums the drift of two opposite corners, so a wrong position or a wrong size fails alike.
    /// </summary>
    protected static void AssertNear(Rect expected, Rect actual) =>
        Assert.True(Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.05f, $"{actual}");
}
