using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Engine;

/// <summary>The one test for "is it still there", also through interfaces: a destroyed object counts as none.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this object? thing) => thing is not (null or IMortal { IsDestroyed: true });

    /// <summary>The thing, or null once it is destroyed; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? thing)
        where T : class => thing.IsAlive() ? thing : null;
}
