namespace Quorvix.Engine.Desktop;

/// <summary>Counts the samples that pass the depth test between <see cref="Begin"/> and <see cref="End"/>: what that drawing filled.</summary>
public sealed unsafe class FillQuery : IDisposable
{
    private readonly uint query = Gl.Make(Gl.GenQueries);

    public void Begin() => Gl.BeginQuery(Gl.SamplesPassed, query);

    /// <summary>Ends the count and waits for the drawing to be done.</summary>
    public long End()
    {
        Gl.EndQuery(Gl.SamplesPassed);
        ulong samples;
        Gl.GetQueryObjectui64v(query, Gl.QueryResult, &samples);
        return (long)samples;
    }

    public void Dispose() => Gl.Free(Gl.DeleteQueries, query);
}
