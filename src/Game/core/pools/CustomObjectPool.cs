namespace Quorvix.Pools;

/// <summary>Parks returned items inactive under its own object and hands them out again, oldest first.</summary>
public abstract class CustomObjectPool<T> : Component
    where T : class
{
    private const int Growth = 2;

    private readonly Queue<T> freeItems = [];
    private bool setupComplete;
    // Every item the pool has made, ahead of need or on the spot: a filling over frames counts both towards its amount.
    private int made;

    /// <summary>Whether <see cref="PrewarmCount"/> items are made as soon as the pool is created.</summary>
    public bool AutoInitialize { get; set; }

    public int PrewarmCount { get; set; } = 2;

    /// <summary>The name that the pool's object had when the pool was set up.</summary>
    public string Identifier { get; private set; } = "";

    protected int FreeCount => freeItems.Count;

    public void Setup()
    {
        if (setupComplete)
        {
            return;
        }

        Identifier = SceneObject.Name;
        setupComplete = true;
        if (AutoInitialize)
        {
            Initialize();
        }
    }

    /// <summary>Makes items ahead of need. On a pool that is not set up yet it only runs the set-up.</summary>
    public virtual void Initialize(int? count = null)
    {
        if (!setupComplete)
        {
            Setup();
            return;
        }

        Increase(count ?? PrewarmCount);
        SceneObject.Name = Identifier;
    }

    /// <summary>An active item: the last child of <paramref name="parent"/>, or without one where it was parked.</summary>
    public virtual T Fetch(Transform? parent = null)
    {
        Setup();

        // A parked item can be destroyed from outside.
        while (freeItems.TryPeek(out var first) && !first.IsAlive())
        {
            freeItems.Dequeue();
        }

        if (freeItems.Count == 0)
        {
            Increase(Growth);
        }

        var item = freeItems.Dequeue();
        if (parent.IsAlive())
        {
            OnFetch(item, parent);
        }
        else
        {
            OnFetch(item);
        }

        return item;
    }

    /// <summary>Takes back an item that was fetched from this pool, once.</summary>
    public virtual void Return(T item)
    {
        OnReturn(item);
        freeItems.Enqueue(item);
    }

    protected override void OnCreate() => Setup();

    protected void Increase(int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            Create();
        }
    }

    /// <summary>
    /// Makes this many items more, as a set-up pool's <see cref="Initialize"/> does, but in the frames after this one, as
    /// many in each as the filling shares out. An item fetched meanwhile is made at once, as from an empty pool, and counts
    /// towards the amount, so that a screen opened early does not end with its cells made twice; a pool destroyed meanwhile
    /// makes no more.
    /// </summary>
    public async Task IncreaseOverFramesAsync(int amount, PoolFilling filling)
    {
        int target = made + amount;
        while (made < target)
        {
            await filling.TurnAsync();
            if (!this.IsAlive())
            {
                return;
            }

            if (made < target)
            {
                Create();
            }
        }
    }

    /// <summary>Makes a new, inactive item.</summary>
    protected abstract T OnCreateItem();

    private void Create()
    {
        freeItems.Enqueue(OnCreateItem());
        made++;
    }

    protected abstract SceneObject ObjectOf(T item);

    protected virtual void OnFetch(T item) => ObjectOf(item).SetActive(true);

    protected virtual void OnFetch(T item, Transform parent)
    {
        var fetched = ObjectOf(item);
        fetched.SetActive(true);
        fetched.Transform.SetParent(parent, keepWorldPose: false);
        fetched.Transform.SiblingIndex = parent.ChildCount - 1;
    }

    protected virtual void OnReturn(T item)
    {
        var returned = ObjectOf(item);
        if (returned.Transform.Parent != Transform)
        {
            returned.Transform.SetParent(Transform, keepWorldPose: true);
        }

        returned.SetActive(false);
    }

    protected SceneObject InstantiateParked(Template template)
    {
        var instance = template.Instantiate(Transform);
        instance.SetActive(false);
        return instance;
    }
}
