namespace Quorvix.Pelmora.Match;

/// <summary>A shot that is flown in thought, to see how near it comes to a point. A lower score is nearer.</summary>
/// <param name="Reach">How long a path is followed.</param>
public readonly record struct ImaginedShot(PropProjectileData Data, Vector3 Muzzle, Vector3 Velocity, float Reach)
{
    private const int MostSteps = 5000;
    private const float StepSeconds = Time.PhysicsDelta / 2f;
    private const float WrongSidePenalty = 1f;
    private const float PenaltyPerBounce = 0.3f;
    private const float FactorPerBounce = 1.25f;

    /// <summary>What stops a bullet on its way to a character.</summary>
    public static LayerMask Obstacles { get; } = ~LayerMask.Of(GameLayers.Softbody, GameLayers.Accessory, GameLayers.Projectile);

    public static float RadiusOf(PropProjectileData data) => data.AiPropSizeEstimate switch
    {
        PropProjectileData.PropSizeEstimate.Small => 0.25f,
        PropProjectileData.PropSizeEstimate.Medium => 0.5f,
        PropProjectileData.PropSizeEstimate.Large => 1f,
        _ => 99f,
    };

    /// <summary>The closest approach of a flight through empty space.</summary>
    public float ScoreUnobstructed(Vector3 target)
    {
        var (position, velocity) = (Muzzle, Velocity);
        float travelled = 0f;
        float score = float.PositiveInfinity;
        for (int step = 0; step < MostSteps; step++)
        {
            velocity += StepSeconds * Acceleration(velocity, Data.InitGravity);
            position += StepSeconds * velocity;
            travelled += StepSeconds * velocity.Length();
            score = MathF.Min(score, Vector3.Distance(position, target));
            if (step > 0 && travelled > Reach)
                break;
        }

        return score;
    }

    /// <summary>
    /// The closest approach among the scenery. Bounces count against a path, and so does passing over or behind.
    /// </summary>
    public float ScoreEnvironment(Vector3 target)
    {
        var (position, velocity) = (Muzzle, Velocity);
        float radius = RadiusOf(Data);
        float travelled = 0f;
        float score = float.PositiveInfinity;
        int bounces = 0;
        for (int step = 0; step < MostSteps; step++)
        {
            velocity += StepSeconds * Acceleration(velocity, bounces > 0 ? Data.BounceGravity : Data.InitGravity);
            var path = new Ray(position, velocity.Normalized);
            float length = StepSeconds * velocity.Length();
            position += StepSeconds * velocity;
            travelled += length;
            score = MathF.Min(score, Error(position, target, bounces));
            if (step == 0)
                continue;

            if (PhysicsWorld.CastSphere(path, radius, length, Obstacles, out RayHit hit, triggers: false))
            {
                if (bounces >= Data.Bounces)
                    break;

                bounces++;
                velocity = (Data.Bounciness * Vector3.Reflect(velocity, hit.Normal)).WithZ(0f);
            }

            if (travelled > Reach)
                break;
        }

        return score;
    }

    private static float Error(Vector3 position, Vector3 target, int bounces)
    {
        float error = Vector3.Distance(position, target);
        if (position.Y > target.Y || position.X < target.X)
            error += WrongSidePenalty;

        return bounces == 0 ? error : bounces * (PenaltyPerBounce + FactorPerBounce * error);
    }

    // A weightless bullet feels no drag either.
    private Vector3 Acceleration(Vector3 velocity, float gravity)
    {
        if (gravity == 0f)
            return Vector3.Zero;

        Vector3 level = velocity.WithY(0f);
        return gravity * Vector3.Down - 0.5f * Data.HorizontalDrag * level.Length() * level;
    }
}
