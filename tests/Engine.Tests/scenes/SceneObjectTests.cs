/*
 * Checks the life cycle of scene objects, components, templates and scenes against a test host.
 * Probe makes Recorder components that all write to the one calls list, so a single string shows
 * the order of callbacks across objects. Take returns that string and empties the list, so each
 * check sees only what happened since the last Take. Frames pass only when a test steps the host
 * or has it finish a task.
 */
using System.Runtime.CompilerServices;

namespace Quorvix.Engine.Tests;

public sealed class SceneObjectTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_template_wakes_whole_and_inside_the_call()
    {
        var part = new Template("Part", root => root.Add(Probe("b")));
        var whole = new Template("Whole", root =>
        {
            root.Add(Probe("a"));
            part.Instantiate(root.Transform);
            calls.Add("built");
        });

        // Reading the prototype runs the recipe, nested part included, but wakes no component and
        // adds nothing to the count of scene objects.
        _ = whole.Prototype;
        Assert.Equal("built", Take());
        Assert.Equal(0, SceneLoader.CountObjects());

        whole.Instantiate();
        // The recipe runs again for the instance. The nested part does not wake by itself: every
        // create in the whole tree comes before the first enable, and all of it happens before
        // Instantiate returns.
        Assert.Equal("built a.create b.create a.enable b.enable", Take());
        host.Step();
        Assert.Equal("a.start b.start a.frame b.frame", Take());
    }

    [Fact]
    public void A_prototype_is_shared_while_it_is_held_and_then_let_go()
    {
        var builds = 0;
        // The recipe counts its own runs, so builds tells whether a read of the prototype was
        // shared or built anew.
        var template = new Template("Part", root => root.Add(Probe($"{++builds}")));

        WeakReference<SceneObject> first = ReadPrototypeTwice(template);
        Assert.Equal(1, builds);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // Only the weak reference is left at this point, so the collected prototype shows that the
        // template itself does not keep it alive.
        Assert.False(first.TryGetTarget(out _));
        _ = template.Prototype;
        Assert.Equal(2, builds);
        Assert.Equal(0, SceneLoader.CountObjects());
        Assert.Empty(calls);
    }

    // Groundwork asked for ahead that fails is no failure of the step that asks, also where a shell without a window does
    // it at once: the recipe meets the failure again, and it is reported where the instance is built.
    [Fact]
    public void Groundwork_that_fails_ahead_fails_only_where_the_instance_is_built()
    {
        host.Host.Shell = new Windowless();
        var template = new Template("Part", _ => Ground()) { Groundwork = Ground };

        // This call stands outside any assertion, so an exception that escaped from it would fail
        // the test.
        template.PrepareAhead();
        Assert.Throws<InvalidOperationException>(() => template.Instantiate());

        static void Ground() => throw new InvalidOperationException("The groundwork cannot be done.");
    }

    [Fact]
    public void Own_activity_inherited_activity_and_enabled_are_separate()
    {
        var parent = new SceneObject("Parent");
        SceneObject child = parent.Child("Child");
        parent.SetActive(false);
        Recorder probe = child.Add(Probe("a"));
        probe.Enabled = false;
        Assert.True(child.ActiveSelf);
        // The search finds the probe although it is disabled and its parent is inactive. Further
        // down, the child's own inactivity is what hides it.
        Assert.Same(probe, parent.FindInChildren<Recorder>());

        // Leaving the inactive parent makes the child active for the first time, so the probe is
        // created only now. It is not enabled, because its own flag is still off.
        child.Transform.SetParent(null);
        Assert.Equal("a.create", Take());
        probe.Enabled = true;
        child.Transform.SetParent(parent.Transform);
        host.Step();
        // Going back under the inactive parent disables the probe before a frame has passed, so
        // neither a start nor a frame is recorded.
        Assert.Equal("a.enable a.disable", Take());

        child.SetActive(false);
        Assert.Null(parent.FindInChildren<Recorder>());
        Assert.Same(probe, parent.FindInChildren<Recorder>(includeInactive: true));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_cancels_the_token()
    {
        var parent = new SceneObject("Parent");
        Recorder probe = parent.Child("Child").Add(Probe("a"));
        Task waiting = Wait.Seconds(10f, probe.DestroyToken);
        host.Step();
        Take();

        parent.Destroy();
        // The second call must change nothing: the record below holds a single disable and a
        // single destroy.
        parent.Destroy();
        Assert.True(probe.IsAlive());
        host.Step();

        // The doomed object still gets its frame, and is taken down only after it.
        Assert.Equal("a.frame a.disable a.destroy", Take());
        // The cast makes the call bind to the static type object, where the check above binds to
        // Recorder.
        Assert.False(((object)probe).IsAlive());
        Assert.True(waiting.IsCanceled);
        Assert.Equal(0, SceneLoader.CountObjects());
    }

    [Fact]
    public void A_frame_survives_callbacks_that_throw_leave_and_rejoin()
    {
        var holder = new SceneObject("Holder");
        Recorder first = holder.Add(Probe("a"));
        Recorder second = holder.Add(Probe("b"));
        holder.Add(Probe("c"));
        host.Step();
        Take();
        first.EachFrame = () =>
        {
            // The assignment runs from right to left, so a is disabled before b. Enabling a again
            // must not give it a second frame in the same step, b must lose its turn, and c must
            // still run after the exception.
            second.Enabled = first.Enabled = false;
            first.Enabled = true;
            throw new InvalidOperationException();
        };

        host.Step();

        Assert.Equal("a.frame a.disable b.disable a.enable c.frame", Take());
        Assert.Single(host.TakeErrors());
    }

    [Fact]
    public void Unloading_takes_what_joined_the_scene_and_loading_again_builds_anew()
    {
        host.Catalog.AddScene("Room", () => new SceneObject("Chair").Add(Probe("a")));
        Scene room = host.Finish(SceneLoader.LoadAsync("Room"));
        SceneObject chair = room.Roots[0];
        // Guest is created after the room has loaded and is never placed anywhere by hand, yet it
        // goes with the room. Keeper is spared only by KeepAcrossScenes.
        var guest = new SceneObject("Guest");
        var keeper = new SceneObject("Keeper");
        keeper.KeepAcrossScenes();

        host.Finish(SceneLoader.UnloadAsync(room));

        Assert.Equal([false, false, true], new[] { chair, guest, keeper }.Select(item => item.IsAlive()));
        Assert.NotSame(chair, host.Finish(SceneLoader.LoadAsync("Room")).Roots[0]);
        Assert.Throws<ContentException>(() => host.Finish(SceneLoader.LoadAsync("Nowhere")));
    }

    /// <summary>
    /// The three scales have the same size on each axis and differ only in sign. Uneven sizes would
    /// shear a rotated child, and no position, rotation and scale of its own could then keep its
    /// pose.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, 2f)]
    [InlineData(-1f, 1f, 1f)]
    [InlineData(3f, -3f, -3f)]
    public void Reparenting_keeps_the_pose_also_under_a_mirror(float x, float y, float z)
    {
        Transform parent = new SceneObject("Parent").Transform;
        parent.SetPose(new Vector3(1f, 2f, 3f), Quaternion.Euler(10f, 70f, 30f));
        parent.LocalScale = new Vector3(x, y, z);
        Transform child = new SceneObject("Child").Transform;
        child.SetPose(new Vector3(-4f, 0f, 1f), Quaternion.Euler(40f, -20f, 5f));
        Vector3 point = child.PointToWorld(new Vector3(1f, 2f, 3f));

        child.SetParent(parent);

        // Comparing a transformed point covers position, rotation and scale at once, and does not
        // depend on how a mirror is split between rotation and scale.
        Assert.Equal(0f, Vector3.Distance(point, child.PointToWorld(new Vector3(1f, 2f, 3f))), 1e-3f);
        Assert.Equal(0f, Vector3.Distance(new Vector3(1f, 2f, 3f), child.PointToLocal(point)), 1e-3f);
        parent.Position += Vector3.Up;
        // The child stood at height 0, so lifting the parent by 1 must carry it to 1.
        Assert.Equal(1f, child.Position.Y, 1e-3f);
    }

    // Out of line, so that nothing of the caller's frame still holds the prototype.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject> ReadPrototypeTwice(Template template)
    {
        Assert.Same(template.Prototype, template.Prototype);
        return new WeakReference<SceneObject>(template.Prototype);
    }

    private Recorder Probe(string name) => new(name, calls);

    private string Take()
    {
        string all = string.Join(' ', calls);
        calls.Clear();
        return all;
    }

    // Does the work that it is given aside at once, as a shell without a window does.
    private sealed class Windowless : IShell
    {
        public string Clipboard { get; set; } = "";

        public void Minimise()
        {
        }

        public void OpenLink(Uri address)
        {
        }
    }

    private sealed class Recorder(string name, List<string> calls) : Component
    {
        public Action? EachFrame { get; set; }

        protected override void OnCreate() => calls.Add($"{name}.create");

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void OnStart() => calls.Add($"{name}.start");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");

        protected override void OnFrame()
        {
            // The frame is recorded before the hook runs, so it shows up even when the hook
            // throws.
            calls.Add($"{name}.frame");
            EachFrame?.Invoke();
        }
    }
}
