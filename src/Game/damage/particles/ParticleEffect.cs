/*
 * Drives all the particle systems, trails and renderers found under one scene object as a single
 * effect that a pool can use again. Init gathers them and has to run first, since until then the
 * arrays are empty and the other calls reach nothing. The placing forms of play set the pose,
 * start the systems and leave one routine watching, which ends in Complete and so in OnComplete; a
 * bare Play starts no watch. Material, layer and scale belong to the object and outlast a play
 * unless something puts them back.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>Plays the particle systems and trails on and below its object as one effect.</summary>
public sealed class ParticleEffect : Component, IParticleEffect
{
    private ParticleSystem[] particleSystems = [];
    private TrailRenderer[] lineRenderers = [];
    private Renderer[] renderers = [];
    /// <summary>
    /// Runs parallel to renderers: entry i is what renderers[i] wore at Init, which may be none.
    /// </summary>
    private Material?[] ownMaterials = [];
    private int defaultRenderLayer;
    private int currentRenderLayer;
    private Routine? watch;

    /// <summary>Raised when a play has run to its end; never for one that was cut off by disabling the effect.</summary>
    public event Action<ParticleEffect>? OnComplete;

    public ParticleEffectType Key { get; private set; }

    public void Init(ParticleEffectType key)
    {
        Key = key;
        particleSystems = FindAllInChildren<ParticleSystem>(includeInactive: true);
        lineRenderers = FindAllInChildren<TrailRenderer>(includeInactive: true);
        renderers = FindAllInChildren<Renderer>(includeInactive: true);
        // Taken before SetMaterial can have dressed the renderers, or ResetLook would put back a
        // borrowed look.
        ownMaterials = Array.ConvertAll(renderers, static renderer => renderer.Material);
        defaultRenderLayer = currentRenderLayer = SceneObject.Layer;
    }

    public void Clear()
    {
        foreach (ParticleSystem system in particleSystems)
            system.Clear();
    }

    public void Stop()
    {
        foreach (ParticleSystem system in particleSystems)
            system.Stop();
        SetRenderLayer(defaultRenderLayer);
    }

    public void StopEmitting() => SetEmitting(false);

    public void Play()
    {
        // Complete and StopEmitting leave emission off, so without this an instance played a
        // second time would emit nothing.
        SetEmitting(true);
        foreach (ParticleSystem system in particleSystems)
            system.Play();
    }

    public void PlayAtPosition(Vector3 position) => PlayAtPosition(position, Transform.Rotation);

    public void PlayAtPosition(Vector3 position, Quaternion rotation)
    {
        Transform.SetPose(position, rotation);
        PlayWatched(WaitForCompletion());
    }

    public void PlayFollowTransform(Transform target, bool followRotation)
    {
        TakePose();
        // Follow asks whether the target lives before each TakePose, so a destroyed target ends
        // the play instead of being read.
        PlayWatched(Follow(() => target.IsAlive(), TakePose));

        void TakePose() => Transform.SetPose(target.Position, followRotation ? target.Rotation : Transform.Rotation);
    }

    public void PlayUpdatePosition(Func<bool> predicate, Func<Vector3> getPosition)
    {
        // The position is asked for once before the predicate is, so getPosition must have an
        // answer even if the predicate fails at once.
        SetPosition(getPosition());
        PlayWatched(Follow(predicate, () => SetPosition(getPosition())));
    }

    public void PlayFollowSoftbody(
        SoftbodyActor softbody, int particleIndex, Vector3 position, Quaternion rotation, Vector3 localScale,
        Func<bool>? customStopPredicate = null)
    {
        Transform.SetPose(position, rotation);
        Transform.LocalScale = localScale;
        Pose start = ParticlePose();
        // The starting pose as seen from the particle. With an unturned particle at (1,0,0) and
        // the effect at (1,2,0), the offset is (0,2,0); when the particle moves to (4,0,0), the
        // effect goes to (4,2,0).
        var offset = new Pose(start.ToLocal(position), start.Rotation.Inverted * rotation);
        // The custom predicate says when to stop, the reverse of goOn. Without one the comparison
        // is null != true, which holds, and only the body's end or the effect's own stops the
        // play.
        PlayWatched(Follow(() => softbody.IsAlive() && customStopPredicate?.Invoke() != true, TakePose, resetScale: true));

        Pose ParticlePose() => new(softbody.GetParticlePosition(particleIndex), softbody.GetParticleOrientation(particleIndex));

        void TakePose()
        {
            Pose pose = ParticlePose() * offset;
            Transform.Position = pose.Position;
            Transform.Forward = pose.Rotation * Vector3.Forward;
        }
    }

    public void SetMaterial(Material material)
    {
        foreach (Renderer renderer in renderers)
            renderer.Material = material;
    }

    /// <summary>
    /// Puts back the materials and the layer that the effect was made with. A pooled burst that is played without a
    /// material should spray in its own colour, not in the jelly of whoever it was last given.
    /// </summary>
    public void ResetLook()
    {
        for (int i = 0; i < renderers.Length; i++)
            renderers[i].Material = ownMaterials[i];
        SetRenderLayer(defaultRenderLayer);
    }

    public void SetTexture(ShaderProperty shaderPropertyId, Texture? colorTexture)
    {
        foreach (Renderer renderer in renderers)
            renderer.Overrides.SetTexture(shaderPropertyId, colorTexture);
    }

    public void SetRenderLayer(int renderLayer)
    {
        // Stop and ResetLook both ask for the default layer; comparing first spares walking the
        // tree when it is already there.
        if (renderLayer != currentRenderLayer)
            SceneObject.SetLayerOfTree(currentRenderLayer = renderLayer);
    }

    public void SetOrientation(Quaternion orientation) => Transform.Rotation = orientation;

    /// <summary>
    /// One playing system is enough; trails do not count.
    /// </summary>
    public bool IsPlaying() => Array.Exists(particleSystems, static system => system.IsPlaying);

    public SceneObject GetSceneObject() => SceneObject;

    public int[] GetMaxParticles() => Array.ConvertAll(particleSystems, system => system.MaxParticles);

    public void GetParticles(Particle[][] particles, int[] counts)
    {
        for (int i = 0; i < particleSystems.Length; i++)
        {
            Span<Particle> living = particleSystems[i].Particles;
            // Bounded by the caller's buffer: with 50 living particles and room for 32, 32 are
            // copied and counted.
            counts[i] = Math.Min(living.Length, particles[i].Length);
            living[..counts[i]].CopyTo(particles[i]);
        }
    }

    public void SetParticles(Particle[][] particles, int[] counts)
    {
        for (int i = 0; i < particleSystems.Length; i++)
            particleSystems[i].SetParticles(particles[i].AsSpan(0, counts[i]));
    }

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void Emit(int amount)
    {
        foreach (ParticleSystem system in particleSystems)
            system.Emit(amount);
    }

    public Vector3 GetParticleWorldPosition(in Particle particle) => Transform.PointToWorld(particle.Position);

    public Vector3 GetLocalPoint(Vector3 worldPoint) => Transform.PointToLocal(worldPoint);

    public void GetCustomParticleData(List<Vector4>[] customdata, int streamIndex)
    {
        for (int i = 0; i < particleSystems.Length; i++)
        {
            customdata[i].Clear();
            // Another stream still gets one zero per particle, so that entry k belongs to particle
            // k.
            foreach (ref readonly Particle particle in particleSystems[i].Particles)
                customdata[i].Add(streamIndex == 0 ? particle.CustomData : Vector4.Zero);
        }
    }

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnDestroy() => OnComplete = null;

    private void SetEmitting(bool emitting)
    {
        foreach (TrailRenderer trail in lineRenderers)
            trail.Emitting = emitting;
        foreach (ParticleSystem system in particleSystems)
            system.EmissionEnabled = emitting;
    }

    // One watch at a time: dust that is replayed at every contact would otherwise pile up hundreds, each with its own end.
    private void PlayWatched(IEnumerator steps)
    {
        watch?.Stop();
        Play();
        // Started after Play, because Follow checks IsPlaying before its first yield and could
        // otherwise complete at once.
        watch = StartRoutine(steps);
    }

    private IEnumerator WaitForCompletion()
    {
        // Yields before it looks, so even the shortest play completes no sooner than the next
        // frame.
        do
            yield return null;
        while (IsPlaying());
        Complete();
    }

    private IEnumerator Follow(Func<bool> goOn, Action takePose, bool resetScale = false)
    {
        while (IsPlaying() && goOn())
        {
            takePose();
            yield return null;
        }

        // The loop can end through goOn with systems still playing, so they are stopped here;
        // WaitForCompletion ends only when none plays.
        Stop();
        if (resetScale)
            Transform.LocalScale = Vector3.One;
        Complete();
    }

    private void Complete()
    {
        StopEmitting();
        Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        // Raised last, since a listener may give the effect back to the pool, which disables it.
        OnComplete?.Invoke(this);
    }
}
