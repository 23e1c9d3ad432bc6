/*
 * Tests the life of scene objects: the order of component callbacks, parenting across scene loads,
 * pooling, injection and the release of a scene that was left. Probes write their callbacks to a
 * list, which Take empties between phases so that each comparison covers one phase. The release
 * test builds and leaves a scene in PlayAndLeave, which hands back just a weak reference, and then
 * checks that the garbage collector could free its root.
 */
using System.Runtime.CompilerServices;
using BistroLane.Engine.Navigation;
using BistroLane.Engine.UI;

namespace BistroLane.Engine.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_tree_is_created_whole_before_it_is_enabled_and_starts_just_before_its_first_tick()
    {
        var tree = new SceneObject("A").With(new Probe("a", _calls));
        // Switched off before the tree is spawned, so this child is created and destroyed but
        // never enabled, started or ticked.
        tree.Child("B").With(new Probe("b", _calls)).Active = false;

        _test.World.Spawn(tree);
        Assert.Equal(["a create", "b create", "a enable"], Take());

        _test.World.Tick(0.04f);
        // The tick of 0.04 s holds two physics steps, and both come after the start and before the
        // frame.
        Assert.Equal(["a start", "a step", "a step", "a frame", "a late"], Take());

        tree.Destroy();
        _test.World.Tick(0);
        // Destruction waits for the end of the tick: the object still gets its frame and late
        // frame. The child goes without a disable, as it was never enabled.
        Assert.Equal(["a frame", "a late", "a disable", "a destroy", "b destroy"], Take());
    }

    [Fact]
    public void A_failing_component_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        // Added ahead of the probe, so the exception is thrown before the probe's turn if
        // components run in the order they were added.
        _test.Add(new Faulty());
        _test.Add(new Probe("a", _calls));

        _test.Step();

        Assert.Contains("a frame", _calls);
        // The method's name can be found here because the stack trace is logged, and there must be
        // exactly one error.
        Assert.Contains("Faulty.OnFrame", Assert.Single(_test.Platform.Log.TakeErrors()));
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_be_moved_out_where_it_stands()
    {
        var parent = _test.World.Spawn(new SceneObject("Parent").At(1, 0, 0).Scaled(2));
        var child = parent.Child("Child", new(0, 0, 1));
        // The parent's scale of 2 doubles the local offset: (1, 0, 0) + 2 × (0, 0, 1).
        Assert.Equal(new Vector3(1, 0, 2), child.Position);

        parent.Turned(90);
        // Lifts the child out of the parent, which the next load destroys. Its place (3, 0, 0),
        // turn of 90 and scale of 2 came from the parent and must now be its own local values.
        child.SurviveSceneLoads();
        _test.World.Scenes.LoadNow(new SceneDefinition("Next", _ => { }));

        Assert.True(parent.IsDestroyed && child.IsActiveInHierarchy);
        Assert.InRange(Vector3.Distance(new(3, 0, 0), child.Position), 0, 1e-5f);
        Assert.InRange(Vector3.Distance(new(0, 90, 0), child.LocalEulerAngles), 0, 1e-3f);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void A_pooled_object_begins_its_next_life_clean()
    {
        // The probe gets a list of its own, so the only thing that could write to _calls is the
        // old alarm.
        Template<Probe> template = () => new SceneObject("Coin").At(0, 1, 0).Add(new Probe("coin", []));
        var first = Pool.Take(template, position: new Vector3(5));
        // Due after 0.1 s, but bound to the lifetime that ends when the object is returned. The
        // run of 1 s below would let it sound if it survived, and would let the tween grow the
        // scale.
        Time.After(0.1f, () => _calls.Add("old alarm"), first.Lifetime);
        first.Owner.TweenScale(9, 1);
        _test.Step();

        Pool.Return(first);
        // Returned twice on purpose: were it stored twice, the two takes below would yield the
        // same object.
        Pool.Return(first);
        var (second, third) = (Pool.Take(template), Pool.Take(template));
        _test.Run(1);

        Assert.Same(first, second);
        Assert.NotSame(first, third);
        // Position and scale are the template's again, not the 5 of the first take or a scale the
        // tween had reached.
        Assert.Equal((Vector3.Up, Vector3.One), (second.Owner.Position, second.Owner.LocalScale));
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_scene_sees_its_own_bindings_over_the_projects_and_may_refer_to_itself_in_circles()
    {
        _test.World.InstallProject(new SceneObject("Project").With(new Installer(bindings =>
        {
            bindings.Instance("project");
            bindings.Instance("named", id: "Player");
            bindings.Single<Helper>();
        })));
        // Resolved before the scene exists, so the helper gets the project's text and the scene's
        // later binding must not reach it.
        var shared = _test.World.Scope.Resolve<Helper>();
        var needy = new Needy();

        _test.World.Scenes.LoadNow(new SceneDefinition("Level", root => root.With(needy, new Installer(bindings =>
        {
            bindings.Instance("scene");
            bindings.Instance(needy);
        }))));

        // The name bound for the player is found in the project, since the scene binds none under
        // that id, while the plain text comes from the scene.
        Assert.Equal(("scene", "named", needy, shared), (needy.Text, needy.Named, needy.Self, needy.Helper));
        Assert.Equal(("project", shared), (shared.Text, shared.Self));
    }

    private string[] Take()
    {
        // Copied before clearing, because the list is reused and the caller needs the old entries.
        string[] calls = [.. _calls];
        _calls.Clear();
        return calls;
    }

    [Theory]
    [InlineData("an alarm it set for later")]
    [InlineData("two of its people who stepped round each other")]
    [InlineData("a hat from its pool on a cook who goes on")]
    [InlineData("a press on its screen")]
    public void A_scene_that_was_left_is_let_go_of(string holder)
    {
        var left = PlayAndLeave(holder);

        // The second collection frees what was kept reachable until its finalizer had run in
        // between.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(left.TryGetTarget(out _), $"The town is still held by {holder}.");
    }

    // Apart, so that no local of the test keeps the scene alive itself.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<SceneObject> PlayAndLeave(string holder)
    {
        _test.World.Scenes.LoadNow(new SceneDefinition("Town", root =>
        {
            // The holder's opening words choose what the scene contains, so renaming a case
            // changes which branch it takes.
            if (holder.StartsWith("an alarm", StringComparison.Ordinal))
            {
                root.Add(new Sleeper());
                return;
            }

            if (holder.StartsWith("a press", StringComparison.Ordinal))
            {
                root.Child("Screen").Add(new Canvas());
                return;
            }

            root.Child("Square").Add(new WalkableArea { Size = new Vector2(20, 6) });
            for (var side = -1; side <= 1; side += 2)
            {
                // They stand at X = -4 and 4, slightly off one line, and are later sent to each
                // other's place, so they meet near the middle.
                var walker = root.Child("Walker", new Vector3(4 * side, 0, 0.1f * side));
                walker.Add(new NavAgent { Speed = 3 });
            }
        }));
        var town = _test.World.Scenes.Active.Root;
        if (holder.StartsWith("a hat", StringComparison.Ordinal))
        {
            // The cook outlives the scene and wears a pooled hat, while a cap taken and returned
            // lies in the pool. Neither may lead back to the scene in which it was made.
            var cook = _test.World.Spawn(new SceneObject("Cook"));
            cook.SurviveSceneLoads();
            Pool.Return(Pool.Take(() => new SceneObject("Cap")));
            Pool.Take(() => new SceneObject("Hat"), parent: cook);
        }

        // Makes the interface look up the screen, so that a reference it keeps from the search
        // would show as a leak.
        _test.World.Ui.ElementAt(Vector2.One);
        foreach (var walker in _test.World.FindAll<NavAgent>())
            walker.SetDestination(-walker.Owner.Position);
        // At speed 3 the walkers have each gone at most 3 of their 8 units, so the scene is left
        // while they are closing in on each other.
        _test.Run(1);

        _test.World.Scenes.LoadNow(new SceneDefinition("Field", _ => { }));
        // Lets the world run on in the new scene, so that references which last just a few frames
        // do not count as leaks.
        _test.Run(0.5f);
        return new WeakReference<SceneObject>(town);
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnPhysicsStep() => calls.Add($"{name} step");

        protected override void OnFrame() => calls.Add($"{name} frame");

        protected override void OnLateFrame() => calls.Add($"{name} late");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }

    private sealed class Sleeper : Component
    {
        /// <summary>
        /// The callback refers to the component, and through it to its scene, for an hour unless
        /// the end of the lifetime drops the alarm.
        /// </summary>
        protected override void OnStart() => Time.After(3600, () => Enabled = false, Lifetime);
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Installer(Action<Bindings> install) : Component, IInstaller
    {
        public void InstallBindings(Bindings bindings) => install(bindings);
    }

    private sealed class Helper
    {
        [Inject] public string? Text { get; set; }

        /// <summary>
        /// Asks for the very object being built, which works only if the instance is known before
        /// its properties are filled.
        /// </summary>
        [Inject] public Helper? Self { get; set; }
    }

    private sealed class Needy : Component
    {
        [Inject] public string? Text { get; set; }

        [Inject(Id = "Player")] public string? Named { get; set; }

        [Inject] public Needy? Self { get; set; }

        [Inject] public Helper? Helper { get; set; }

        /// <summary>
        /// Bound by neither the project nor the scene; being optional, it must not make the load
        /// fail.
        /// </summary>
        [Inject(Optional = true)] public Uri? Missing { get; set; }
    }
}
