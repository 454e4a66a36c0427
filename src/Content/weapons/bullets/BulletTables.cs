/*
 * Loads the bullet, look, status effect and evolution tables and ties them together by name, so
 * that each entry's Data is complete once the constructor returns. The initializers read the files
 * first; then Link goes through the entries, resolving names with Find and building the evolution
 * steps with Steps. Later callers use the indexer, which also accepts evolved looks, and
 * Connections, which works out the levels each look covers. A name that a table lacks ends in a
 * ContentException. Perfect executions stand apart and are read by a static method.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>The tables of <c>content/weapons</c>, read and joined into each kind's data.</summary>
public sealed class BulletTables
{
    private const string Folder = "weapons";

    /// <summary>
    /// Holds descriptions, not effects: Create makes a new effect object at each request, so two
    /// bullets that name the same status do not share one.
    /// </summary>
    private readonly OrderedDictionary<string, Status> statuses =
        ContentJson.ReadTable<string, Status>($"{Folder}/status_effects.json");
    /// <summary>
    /// Keyed by track name, then by level. A level that a track leaves out becomes NoUpgrade in
    /// Steps.
    /// </summary>
    private readonly OrderedDictionary<string, Dictionary<BulletLevel, Step>> tracks =
        ContentJson.ReadTable<string, Dictionary<BulletLevel, Step>>($"{Folder}/evolutions.json");

    public BulletTables(GeneralProjectileData flight)
    {
        // The order of entries does not matter. A gun may be linked before the bullet it fires,
        // because Link stores a reference to that bullet's Data object, which is filled when its
        // own turn comes.
        foreach (var (kind, entry) in Entries)
            Link(kind, entry, flight);
    }

    public OrderedDictionary<Projectile, BulletEntry> Entries { get; } =
        ContentJson.ReadTable<Projectile, BulletEntry>($"{Folder}/bullets.json");

    /// <summary>
    /// Keyed by the evolved kind. The looks of one base must stand in rising order of From, because
    /// Connections takes the last one that has begun: with looks from levels 2 and 4, levels 2 and
    /// 3 go to the first and 4 onwards to the second.
    /// </summary>
    public OrderedDictionary<Projectile, Look> Looks { get; } =
        ContentJson.ReadTable<Projectile, Look>($"{Folder}/evolved_looks.json");

    /// <summary>The entry of a kind, or of its base if it is an evolved look.</summary>
    public BulletEntry this[Projectile kind] => Find(Entries, Looks.GetValueOrDefault(kind)?.Of ?? kind, "bullets");

    /// <summary>Each look lasts from its level until the next one's.</summary>
    public IEnumerable<EvolutionConnections> Connections => Looks.Select(pair => new EvolutionConnections(
        pair.Value.Of,
        pair.Key,
        Enum.GetValues<BulletLevel>()
            .Where(level => Looks.Values.LastOrDefault(look => look.Of == pair.Value.Of && look.From <= level) == pair.Value)
            .Aggregate(default(BulletLevelFlags), (flags, level) => flags | level.ToBulletLevelFlag())));

    public static PerfectTable ReadPerfectExecutions() => ContentJson.Read<PerfectTable>($"{Folder}/perfect_executions.json");

    public StatusEffectData StatusEffect(string name) => Find(statuses, name, "status_effects").Create();

    /// <summary>
    /// Turns a misspelt name into an error that tells the file and the key, where a plain lookup
    /// would name neither file nor table.
    /// </summary>
    private static T Find<TKey, T>(OrderedDictionary<TKey, T> table, TKey key, string file)
        where TKey : notnull =>
        table.TryGetValue(key, out var found) ? found : throw new ContentException($"content/{Folder}/{file}.json has no '{key}'.");

    private void Link(Projectile kind, BulletEntry entry, GeneralProjectileData flight)
    {
        var data = entry.Data;
        data.Name = $"{kind}";
        data.GeneralProjectileData = flight;
        data.StatusEffects = [.. entry.StatusEffects.Select(StatusEffect)];
        data.Attractions = entry.Lures is null ? [] : [entry.Lures];
        // Needs an existing track whenever one is named. Steps returns an element for each level,
        // so an entry with a track also gets ShowEvolutions, even if some of its levels bring
        // nothing.
        data.Evolutions = entry.Evolutions is null ? [] : Steps(kind, entry, Find(tracks, entry.Evolutions, "evolutions"));
        data.ShowEvolutions = data.Evolutions.Length > 0;
        if (entry.Fires != Projectile.None)
            data.SecondaryProjectileData = this[entry.Fires].Data;
        // Comes after the Fires branch, so a kind that both fires and splits ends up with its
        // pieces' data as secondary.
        if (!data.CanSplit)
            return;
        // The model must have at least one piece. The first one's kind stands for all of them in
        // the secondary data, while BulletRecipe still gives each piece its own template.
        var pieces = BulletModels.Pieces(kind);
        (data.NumberOfSplits, data.SecondaryProjectileData) = (pieces.Count, this[pieces[0].Kind].Data);
    }

    /// <summary>
    /// A status effect is shown at the level that really brings it: the first, or that of the look which carries it.
    /// </summary>
    private EvolutionData[] Steps(Projectile kind, BulletEntry entry, Dictionary<BulletLevel, Step> track) =>
    [
        .. Enum.GetValues<BulletLevel>().Select(level =>
        {
            // The first level looks only at the entry's own effects, and a later level only at a
            // look that begins exactly there. A look that began two levels earlier does not count
            // again.
            IEnumerable<string?> gained = level == BulletLevel.One
                ? [.. entry.StatusEffects]
                : [Looks.Values.FirstOrDefault(look => look.Of == kind && look.From == level)?.StatusEffect];
            // Drops the null of a level without a look, and passes over a status whose ShownAs is
            // None, which leaves that level to the track.
            var shown = gained.OfType<string>().Select(name => Find(statuses, name, "status_effects"))
                .FirstOrDefault(status => status.ShownAs != EvoType.None);
            // A shown status beats the track's step for the same level, and that step beats
            // NoUpgrade, so no element is ever null.
            return shown is not null
                ? new EvolutionStatusEffect(shown.Create(), shown.ShownAs)
                : track.GetValueOrDefault(level)?.Create() ?? new NoUpgrade();
        }),
    ];

    /// <summary>How a base kind looks from a level on, and the status effect that comes with the look.</summary>
    public sealed record Look(Projectile Of, BulletLevel From, BulletEffects? Effects = null, string? StatusEffect = null);

    /// <summary>
    /// One dictionary per type of data, so that each can be read with its own fields. A kind
    /// belongs in just one of them, because Of stops at the first match.
    /// </summary>
    public sealed record PerfectTable(
        Dictionary<Projectile, ExplodePerfectExecutionData> Explode,
        Dictionary<Projectile, ReturnPerfectExecutionData> Return,
        Dictionary<Projectile, SpeedBoostPerfectExecutionData> SpeedBoost,
        Dictionary<Projectile, GunPerfectExecutionData> Gun,
        PerfectExecutionData BuildUp)
    {
        public IEnumerable<Projectile> Kinds => [.. Explode.Keys, .. Return.Keys, .. SpeedBoost.Keys, .. Gun.Keys];

        /// <summary>A kind's distances, with the build-up that all share.</summary>
        public PerfectExecutionData Of(Projectile kind)
        {
            // The cast gives the whole chain the base type. Gun comes last with a plain indexer,
            // so a kind found in none of the four throws here instead of returning null.
            var data = Explode.GetValueOrDefault(kind) ?? Return.GetValueOrDefault(kind) ?? SpeedBoost.GetValueOrDefault(kind)
                ?? (PerfectExecutionData)Gun[kind];
            (data.TransitionInDuration, data.BuildUpDuration, data.TransitionOutDuration) =
                (BuildUp.TransitionInDuration, BuildUp.BuildUpDuration, BuildUp.TransitionOutDuration);
            (data.BuildUpShakeData, data.BuildUpEase, data.BuildUpInverted, data.BuildUpEffect) =
                (BuildUp.BuildUpShakeData, BuildUp.BuildUpEase, BuildUp.BuildUpInverted, BuildUp.BuildUpEffect);
            // This is the table's own object with the shared fields written into it, not a copy.
            // Asking again gives the same object with the same values.
            return data;
        }
    }

    private sealed record Step(EvoType Type, int Value)
    {
        /// <summary>
        /// Takes only the upgrades that are a single number. Steps calls it while the tables are
        /// being linked, so a wrong type in evolutions.json stops the loading.
        /// </summary>
        public EvolutionData Create() => Type switch
        {
            EvoType.Damage => new DamageBoost(Value),
            EvoType.Perfect => new PerfectHit(Value),
            EvoType.Lifesteal => new LifeSteal(Value),
            EvoType.Radius => new RadiusBoost(Value),
            EvoType.AdditionalSecondaryCharges => new AdditionalSecondaryCharges(Value),
            _ => throw new ContentException($"content/{Folder}/evolutions.json: {Type} is not a step with a value."),
        };
    }

    /// <param name="Type">None sets fire to whoever is soaked in fuel.</param>
    private sealed record Status(StatusEffectType Type, int Damage = 0, int Ticks = 0, EvoType ShownAs = EvoType.None)
    {
        /// <summary>
        /// Ignite uses neither number and smoke only its ticks. Heavy burning is the burning effect
        /// at another level, so it is spelt out here, while plain damage over time shares OverTime.
        /// </summary>
        public StatusEffectData Create() => Type switch
        {
            StatusEffectType.None => new IgniteEffectData(),
            StatusEffectType.Flammable => new FlammableEffectData { Damage = Damage, Ticks = Ticks },
            StatusEffectType.Smoking => new SmokedEffectData { Ticks = Ticks },
            StatusEffectType.Burning => OverTime<BurningEffectData>(),
            StatusEffectType.HeavyBurning =>
                new BurningEffectData { Damage = Damage, Ticks = Ticks, BurningLevel = BurningEffectData.Level.Heavy },
            StatusEffectType.Bleed => OverTime<BleedEffectData>(),
            StatusEffectType.Poison => OverTime<PoisonEffectData>(),
            StatusEffectType.Curse => OverTime<CurseEffectData>(),
            StatusEffectType.Electrified => OverTime<ElectrifiedEffectData>(),
            StatusEffectType.ArrowFluteEvo4 => OverTime<ArrowFluteEvo4EffectData>(),
            StatusEffectType.ArrowFluteEvo5 => OverTime<ArrowFluteEvo5EffectData>(),
            StatusEffectType.BombEvo4 => OverTime<BombEvo4EffectData>(),
            StatusEffectType.BombEvo5 => OverTime<BombEvo5EffectData>(),
            StatusEffectType.MiniNukeEvo4 => OverTime<MiniNukeEvo4EffectData>(),
            StatusEffectType.MiniNukeEvo5 => OverTime<MiniNukeEvo5EffectData>(),
            StatusEffectType.MjolnirEvo4 => OverTime<MjolnirEvo4EffectData>(),
            StatusEffectType.MjolnirEvo5 => OverTime<MjolnirEvo5EffectData>(),
            _ => throw new ContentException($"content/{Folder}/status_effects.json: no bullet can cause {Type}."),
        };

        private T OverTime<T>()
            where T : DamageOverTimeData, new() => new() { Damage = Damage, Ticks = Ticks };
    }
}
