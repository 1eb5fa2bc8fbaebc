/*
 * Checks the container's order of creation, hooks, signal routes, member injection and error
 * messages. ProjectBindings sets up a root container and SceneBindings a child of it. Classes
 * derived from Noted write their creation and hook calls to one list, which is bound as an
 * instance and so reaches them through their constructors. The tests compare that list with the
 * expected sequence.
 */
using Thistledown.Engine.Injection;
using Thistledown.Engine.Signals;

namespace Thistledown.Engine.Tests.Injection;

public sealed class ContainerTests
{
    private readonly List<string> _seen = [];

    [Fact]
    public void Creation_and_hooks_follow_binding_order_with_arguments_first()
    {
        var container = Project();
        container.Initialize();
        container.Tick();
        container.Dispose();

        // Oven comes first because Baker needs it, and has no hook entries as it was bound without
        // WithHooks. Cat is missing since no Bell was fired.
        Assert.Equal(
            "new Oven, new Baker, new Miller, start Baker, start Miller, tick Baker, tick Miller, end Baker, end Miller",
            string.Join(", ", _seen));
    }

    [Fact]
    public void A_route_creates_its_target_on_first_fire_and_a_scenes_route_ends_with_it()
    {
        var project = Project();
        var scene = new Container(project).Install(new SceneBindings()).Build();
        // Drops whatever building has noted, so that only the effects of firing are compared.
        _seen.Clear();

        project.Resolve<SignalBus>().Fire<Bell>();
        scene.Dispose();
        project.Resolve<SignalBus>().Fire<Bell>();

        // The second Bell wakes the same Cat without a new one, and no Dog, whose route went with
        // the scene.
        Assert.Equal("new Cat, wake Cat, new Dog, wake Dog, wake Cat", string.Join(", ", _seen));
    }

    [Fact]
    public void Members_are_injected_by_kind_of_binding()
    {
        var container = Project();
        // Shop has no binding of its own; Create builds it and fills its members from the
        // container.
        var shop = container.Create<Shop>();

        Assert.Same(container.Resolve<IWarm>(), shop.Warmth);
        Assert.NotSame(shop.First, shop.Second);
        Assert.Equal("Crumbs", shop.Name);
    }

    [Fact]
    public void Wrong_wiring_is_named()
    {
        // The circle is bound in every project container, yet shows only when one of its members
        // is resolved.
        Assert.Contains("Hen -> Egg -> Hen", Assert.Throws<InvalidOperationException>(() => Project().Resolve<Hen>()).Message);
        // Dog is bound in the scene alone, so the project container cannot supply it.
        Assert.Contains("Dog", Assert.Throws<InvalidOperationException>(() => Project().Resolve<Dog>()).Message);
    }

    private Container Project() => new Container().Install(new ProjectBindings(_seen)).Build();

    private sealed class ProjectBindings(List<string> seen) : Installer
    {
        public override void InstallBindings()
        {
            // Comes before the bindings of Cat and the bus and the declaration of Bell, so a route
            // must not need them until installation is complete.
            Route<Bell, Cat>(cat => cat.Note("wake"));
            Single<Baker>().WithHooks();
            Single<Miller>().WithHooks();
            Single<IWarm, Oven>();
            Single<Cat>();
            Single<Hen>();
            Single<Egg>();
            Transient<Loaf>();
            // The test's own list, not a copy, must be bound here, or the notes would never reach
            // the assertions.
            Instance(seen);
            Instance("Crumbs", id: "name");
            Install(new SignalBusInstaller());
            Declare<Bell>();
        }
    }

    private sealed class SceneBindings : Installer
    {
        public override void InstallBindings()
        {
            Single<Dog>();
            Route<Bell, Dog>(dog => dog.Note("wake"));
        }
    }

    private abstract class Noted : IInitializable, ITickable, IDisposable
    {
        private readonly List<string> _seen;

        protected Noted(List<string> seen)
        {
            // Must precede Note, which uses the field. GetType already gives the derived class
            // during the base constructor.
            _seen = seen;
            Note("new");
        }

        public void Note(string what) => _seen.Add($"{what} {GetType().Name}");
        public void Initialize() => Note("start");
        public void Tick() => Note("tick");
        public void Dispose() => Note("end");
    }

    private interface IWarm;

    private sealed class Oven(List<string> seen) : Noted(seen), IWarm;

    private sealed class Baker(List<string> seen, IWarm oven) : Noted(seen)
    {
        public IWarm Oven => oven;
    }

    private sealed class Miller(List<string> seen) : Noted(seen);

    private sealed class Cat(List<string> seen) : Noted(seen);

    private sealed class Dog(List<string> seen) : Noted(seen);

    private sealed class Shop
    {
        [Inject] public IWarm? Warmth { get; set; }
        [Inject] public Loaf? First { get; set; }
        [Inject] public Loaf? Second { get; set; }
        public string? Name { get; private set; }

        /// <summary>
        /// Name has no attribute and a private setter, so it shows that methods are injected too,
        /// with the id choosing the string.
        /// </summary>
        [Inject]
        public void Construct([Inject("name")] string name) => Name = name;
    }

    private sealed class Loaf;

    private sealed class Bell;

    /// <summary>
    /// Hen and Egg need each other in their constructors, so neither can be made first.
    /// </summary>
    private sealed record Hen(Egg Egg);

    private sealed record Egg(Hen Hen);
}
