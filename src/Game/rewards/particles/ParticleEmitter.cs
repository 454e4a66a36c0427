/*
 * Streams the particles of a pooled effect from a start to an end, both of which may move, and
 * reports births and deaths to the caller. In each frame EmitAsync emits what the spawn ease makes
 * due, reads the particles into the buffers of EmitData, and rewrites their positions.
 * ParticleEventHandler then compares the seeds with those of the frame before. The two public
 * conversions give points for the overlay camera that the particles are drawn by.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Flies a stream of pooled particles over the interface, such as coins into their counter.</summary>
public static class ParticleEmitter
{
    private const CameraStackType Stack = CameraStackType.UI3DOverlay;
    private const float Overshoot = 1f;

    public static int ParticleRenderLayer { get; } = CameraStackUtils.StackToRenderLayers[Stack];

    public static Vector3 ConvertUIWorldPositionToParticleCameraPoint(Vector3 worldPosition, float z) =>
        CameraStackUtils.ConvertWorldPosition(CameraStackType.UI, Stack, worldPosition, z);

    /// <summary>
    /// Without a camera for the stack, the viewport point comes back unconverted.
    /// </summary>
    public static Vector3 GetParticleCameraViewportToWorldPoint(Vector3 viewportPoint) =>
        CameraLocator.Service.GetCamera(Stack)?.ViewportToWorld(viewportPoint) ?? viewportPoint;

    public static Task EmitAsync(
        ParticleEffectType effectType, int amount, float secondsDuration, Vector3 start, Vector3 end, Ease spawnEase,
        Ease moveEase,
        Action? onParticleSpawn = null, Action? onParticleDeath = null) =>
        EmitAsync(effectType, amount, secondsDuration, _ => start, _ => end, spawnEase, moveEase, onParticleSpawn,
            onParticleDeath);

    /// <summary>
    /// Ends when the last particle has arrived. The two ends are asked for by the time of a particle's birth and of its death,
    /// from 0 to 1 over the duration. No more particles fly than the effect has room for.
    /// </summary>
    public static async Task EmitAsync(
        ParticleEffectType effectType, int amount, float secondsDuration, Func<float, Vector3> getStart, Func<float,
        Vector3> getEnd,
        Ease spawnEase, Ease moveEase, Action? onParticleSpawn = null, Action? onParticleDeath = null)
    {
        float startTime = Time.Elapsed;
        IParticleService service =
            ParticleLocator.Service ?? throw new InvalidOperationException("There is no particle service.");
        await service.PrewarmAsync(effectType, 1);
        // Without an effect the task ends quietly, and neither callback is called.
        if (service.GetParticleEffect(effectType) is not { } effect)
            return;

        // From here on the effect is borrowed, and the finally block gives it back even if a
        // callback or one of the point functions throws.
        try
        {
            effect.SetRenderLayer(ParticleRenderLayer);
            effect.SetPosition(getStart(0f));
            var data = new EmitData(effect);
            // Asking for 50 particles with room for 30 emits 30. The end of the loop is judged by
            // this reduced amount.
            amount = Math.Clamp(amount, 0, data.Capacity);
            var handler = new ParticleEventHandler(amount, onParticleSpawn, onParticleDeath);
            int emitted = 0;
            float elapsed = 0f;

            // A change of scene destroys the effect under a flight.
            while (effect.IsAlive())
            {
                elapsed += Time.Delta;
                // Once the duration is over the share is exactly 1, whatever the ease ends on, so
                // that the whole amount comes due. This also keeps a duration of 0 out of the
                // division.
                float share = elapsed < secondsDuration ? Eased(spawnEase, elapsed / secondsDuration) : 1f;
                // Rounding up makes the first particle due as soon as the share leaves 0; of 10
                // particles, a share of 0.25 makes 3 due. Max keeps an ease that dips from asking
                // for a negative number.
                int due = Math.Max(emitted, (int)MathF.Ceiling(share * amount));
                effect.Emit(due - emitted);
                emitted = due;

                int living = data.Read();
                MoveParticles(data, handler);
                // Comes before the check below, so that the last deaths are reported. That check
                // needs both halves: a gap between two births also has nothing alive, and the last
                // birth still has its flight ahead.
                handler.Step();
                if (living == 0 && emitted == amount)
                    break;
                await Wait.NextFrame();
            }
        }
        finally
        {
            service.ReturnParticleEffect(effect.IfAlive());
        }

        // Clamps a moment, given relative to now, to 0 to 1 of the duration. At 1.5 s of 2 s, a
        // particle 0.5 s old was born at 0.5, and one with 1 s left dies at 1.25, held to 1.
        float Normalized(float secondsFromNow) =>
            secondsDuration > 0f ? Math.Clamp((Time.Elapsed + secondsFromNow - startTime) / secondsDuration, 0f, 1f) : 0f;

        void MoveParticles(EmitData data, ParticleEventHandler handler)
        {
            for (int system = 0; system < data.Counts.Length; system++)
            {
                // Taken by reference, so that the new position lands in the buffer that
                // SetParticles writes back. Entries beyond the count may be left from earlier
                // frames and are skipped.
                foreach (ref Particle particle in data.Particles[system].AsSpan(0, data.Counts[system]))
                {
                    float age = particle.StartLifetime - particle.RemainingLifetime;
                    // The offset from the custom data applies to the start only, so particles that
                    // set out scattered still meet at one end.
                    Vector3 from = getStart(Normalized(-age)) + new Vector3(particle.CustomData.X, particle.CustomData.Y, 0f);
                    Vector3 to = getEnd(Normalized(particle.RemainingLifetime));
                    particle.Position =
                        effect.GetLocalPoint(Vector3.Lerp(from, to, Eased(moveEase, age / particle.StartLifetime)));
                    handler.See(particle.Seed);
                }
            }

            effect.SetParticles(data.Particles, data.Counts);
        }
    }

    /// <summary>
    /// Some eases leave the range from 0 to 1. Clamping keeps a particle between its two ends and
    /// the number due within the amount.
    /// </summary>
    private static float Eased(Ease ease, float t) => Math.Clamp(ease.Evaluate(t, Overshoot), 0f, 1f);

    /// <summary>Buffers for all of an effect's particles, sized once.</summary>
    private sealed class EmitData
    {
        private readonly IParticleEffect effect;

        public EmitData(IParticleEffect effect)
        {
            this.effect = effect;
            int[] maxParticles = effect.GetMaxParticles();
            // The tightest system sets the limit: with room for 100 and for 40, the capacity is
            // 40.
            Capacity = maxParticles.Min();
            Particles = Array.ConvertAll(maxParticles, max => new Particle[max]);
            Counts = new int[maxParticles.Length];
        }

        public int Capacity { get; }

        public Particle[][] Particles { get; }

        public int[] Counts { get; }

        /// <summary>Answers how many are alive.</summary>
        public int Read()
        {
            effect.GetParticles(Particles, Counts);
            return Counts.Sum();
        }
    }

    /// <summary>Tells births and deaths from the seeds that it sees in one frame and the next.</summary>
    private sealed class ParticleEventHandler(int amount, Action? onSpawn, Action? onDeath)
    {
        /// <summary>
        /// Holds the seeds of the current frame, while active holds those of the frame before.
        /// </summary>
        private HashSet<uint> buffer = new(amount);
        private HashSet<uint> active = new(amount);

        public void See(uint seed) => buffer.Add(seed);

        public void Step()
        {
            // With 1 and 2 in active and 2 and 3 in buffer, 3 is a birth and 1 a death. The sets
            // then swap, and the older one is emptied for reuse.
            ReportMissing(buffer, active, onSpawn);
            ReportMissing(active, buffer, onDeath);
            (active, buffer) = (buffer, active);
            buffer.Clear();
        }

        private static void ReportMissing(HashSet<uint> seeds, HashSet<uint> from, Action? report)
        {
            foreach (uint seed in seeds)
            {
                if (!from.Contains(seed))
                    report?.Invoke();
            }
        }
    }
}
