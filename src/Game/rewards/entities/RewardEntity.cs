namespace Quorvix.Pelmora.Rewards;

/// <summary>The object that stands on the stage while a reward is presented.</summary>
public abstract class RewardEntity : Component, IBindingProvider
{
    private bool initialized;

    public IBindingRegistry Bindings { get; private set; } = null!;

    public void Init()
    {
        if (initialized)
            return;

        Bindings = Require<IBindingRegistry>();
        OnInitialize();
        initialized = true;
    }

    /// <summary>Cuts the entity's entrance short.</summary>
    public abstract void Complete();

    protected virtual void OnInitialize()
    {
    }
}
