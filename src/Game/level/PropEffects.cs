namespace Quorvix.Pelmora.Level;

/// <summary>The effects and sounds that hazards have in common.</summary>
internal static class PropEffects
{
    /// <summary>Readies one instance of each effect, as soon as there is a particle service.</summary>
    public static async Task PrewarmAsync(this Component prop, params ParticleEffectType[] effects)
    {
        await Wait.Until(() => ParticleLocator.Service is not null, prop.DestroyToken);
        await Task.WhenAll(
            effects.Except([ParticleEffectType.None]).Select(effect => ParticleLocator.Service!.PrewarmAsync(effect, 1)));
    }

    public static void Prewarm(this Component prop, params ParticleEffectType[] effects) => prop.PrewarmAsync(effects).Forget();

    /// <summary>Plays an effect that its owner will stop.</summary>
    public static IParticleEffect? Begin(this ParticleEffectType effect, Transform at) => effect.Begin(at.Position, at.Rotation);

    public static IParticleEffect? Begin(this ParticleEffectType effect, Vector3 position, Quaternion rotation) =>
        effect == ParticleEffectType.None ? null : ParticleLocator.Service?.PlayAtPosition(effect, position, rotation);

    public static ISound Playing(this ISound sound)
    {
        sound.Play();
        return sound;
    }

    public static void End(this ISound sound)
    {
        sound.Stop();
        sound.Release();
    }

    public static void PlayBang(Vector3 position) =>
        GameAudio.TryPlayProjectileBreak(Projectile.MiniNuke, position, GameMaterialType.Default);

    /// <summary>Stops a flying character dead against something that will hold it for that long.</summary>
    public static void Catch(Avatar avatar, SoftbodyEntityForces forces, float seconds)
    {
        HapticFeedbackCaller.HapticVibration(VibrationIntensity.Light, MathF.Max(seconds - 1f, 0.5f));
        avatar.DisableGroundCheck(seconds + 2f);
        forces.AddForce(-avatar.CenterOfMass.Velocity, ForceMode.Force, convertToSolverSpace: true);
    }
}
