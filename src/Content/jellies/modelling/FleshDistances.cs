namespace Quorvix.Pelmora.Content;

/// <summary>How far particles are from each other through the body: a hand is near the hip, but not by way of the arm.</summary>
internal sealed class FleshDistances
{
    private readonly float[][] distances;

    /// <param name="reach">Particles within this distance are neighbours when there is no air between them.</param>
    public FleshDistances(Field shape, Vector3[] positions, float reach)
    {
        var all = Enumerable.Range(0, positions.Length).ToArray();
        var neighbours = all.Select(a => all.Where(b => a != b && AreJoined(positions[a], positions[b])).ToList()).ToArray();

        // A piece that the shape leaves loose, or too thin to hold a particle, is tied to the nearest of the rest.
        while (From(0) is var fromFirst && fromFirst.Contains(float.MaxValue))
        {
            var reached = all.ToLookup(i => fromFirst[i] < float.MaxValue);
            var (a, b) = reached[true].SelectMany(_ => reached[false], (a, b) => (a, b))
                .MinBy(pair => Vector3.DistanceSquared(positions[pair.a], positions[pair.b]));
            neighbours[a].Add(b);
            neighbours[b].Add(a);
        }

        distances = [.. all.Select(From)];

        bool AreJoined(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < reach && shape.Distance((a + b) / 2f) < 0f;

        float[] From(int start)
        {
            var best = Enumerable.Repeat(float.MaxValue, positions.Length).ToArray();
            var open = new PriorityQueue<int, float>([(start, best[start] = 0f)]);
            while (open.TryDequeue(out var at, out var soFar))
            {
                foreach (var next in soFar > best[at] ? [] : neighbours[at])
                {
                    // Capped, so that the ends of a tie still fall into one cluster.
                    var distance = soFar + MathF.Min(Vector3.Distance(positions[at], positions[next]), reach);
                    if (distance < best[next])
                        open.Enqueue(next, best[next] = distance);
                }
            }

            return best;
        }
    }

    public float this[int from, int to] => distances[from][to];
}
