/*
 * Binds a health bar to a Health that keys damage, heal, empty or restore; setup hands it over
 * through the widget's data, then applies the time scale.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>Drives a health bar from a health that belongs to nobody.</summary>
public sealed class HealthBarWorkbench : AbstractWorkbench
{
    private const float Full = 100f;
    private const float Step = 10f;

    public float TimeScale { get; set; } = 1f;
    public HealthBarWidget HealthBar { get; set; } = null!;
    public IHealth Health { get; } = new Health(Full, Full);

    public override WorkbenchAction[] Actions =>
    [
        new(Key.D, "Damage", () => Health.AddHealth(-Step)),
        new(Key.H, "Heal", () => Health.AddHealth(Step)),
        new(Key.K, "Kill", () => Health.AddHealth(-Full)),
        new(Key.R, "Restore", Health.Reset),
    ];

    /// <summary>
    /// A new TimeScale has no effect until this copies it to the global time scale, as setup does
    /// once.
    /// </summary>
    public void UpdateTimeScale()
    {
        Time.Scale = TimeScale;
        Log.Info($"{Time.Scale}");
    }

    protected override Task SetupAsync()
    {
        var data = new HealthBarWidgetData();
        // Filled in before SetData and Subscribe, so the bar has a health from the start.
        data.Health.Value = Health;
        HealthBar.SetData(data);
        HealthBar.Subscribe();
        HealthBar.SetHealthTextVisibility(true);
        UpdateTimeScale();
        return Task.CompletedTask;
    }
}
