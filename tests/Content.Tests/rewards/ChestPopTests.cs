namespace Quorvix.Pelmora.Content.Tests;

public sealed class ChestPopTests
{
    // A chest's last hit plays its plus-ones together. They stood a step apart that was narrower than the word's own burst,
    // and each drifted sideways as it rose, so two of them lay over each other above the chest. Through the whole of their
    // life, as wide as they are drawn and turned, none reaches into another.
    [Fact]
    public void The_plus_ones_of_one_burst_never_cover_each_other()
    {
        using var test = new TestHost(new HostOptions { Catalog = GameContent.CreateCatalog() });
        var chest = new SceneObject("Chest");
        chest.SetActive(false);
        Chests.Build(chest, ChestLooks.Of(ChestMainType.RegularLarge));
        ChestParticles effects = chest.Require<SoftbodyChest>().ParticleEffects;
        var source = new SceneObject("Where the chest stands");
        effects.Init(source.Transform, maxHits: 5, colorTexture: null);

        // The fourth hit's pop is still up when the last hit plays its three.
        effects.Play(3);
        test.Step(4);
        for (int pop = 0; pop < 3; pop++)
            effects.Play(4);

        ParticleRenderer[] words = [.. SceneLoader.FindAll<ParticleRenderer>()
            .Where(drawn => drawn.SceneObject.Name == "Word" && drawn.SceneObject.ActiveInHierarchy)];
        Assert.Equal(5, words.Length);
        int seen = 0;
        for (int frame = 0; frame < 40; frame++)
        {
            test.Step(1);
            var boxes = new List<Rect>();
            foreach (ParticleRenderer word in words)
            {
                var system = word.SceneObject.Require<ParticleSystem>();
                foreach (ref readonly Particle particle in system.Particles)
                {
                    float size = particle.Size * (word.SizeOverLife?.Evaluate(particle.Age) ?? 1f);
                    float cos = MathF.Abs(Mathx.CosDeg(particle.Rotation)), sin = MathF.Abs(Mathx.SinDeg(particle.Rotation));
                    var half = new Vector2((size * word.Aspect * cos) + (size * sin), (size * word.Aspect * sin) + (size * cos)) / 2f;
                    Vector3 at = system.Space == ParticleSpace.World ? particle.Position : word.Transform.PointToWorld(particle.Position);
                    boxes.Add(Rect.FromCorners(at.XY - half, at.XY + half));
                }
            }

            seen = Math.Max(seen, boxes.Count);
            for (int i = 0; i < boxes.Count; i++)
            {
                for (int j = i + 1; j < boxes.Count; j++)
                    Assert.False(boxes[i].Overlaps(boxes[j]), $"At frame {frame} the pops over {boxes[i]} and {boxes[j]} overlap.");
            }
        }

        Assert.Equal(4, seen);
    }
}
