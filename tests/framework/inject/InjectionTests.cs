/*
 * Checks the injection container: what it shares, which marked members it fills and in which
 * order, how failures read, and when the scene's bootstrapper runs. Most tests register small
 * private types on a container and resolve or inject them. Recorder overrides Resolve to write
 * down requests, nested ones included. The last test goes through TamInject and a scene template,
 * where creation order matters.
 */
using Tamrel.Inject;

namespace Tamrel.Tests;

public class InjectionTests : FrameworkTest
{
    private readonly TamInjectContainer _container = new();

    private interface ITool;

    [Fact]
    public void RegistrationsDecideWhatIsSharedAndWhatIsInjected()
    {
        _container.Register<ITool, Hammer>();
        _container.RegisterSingleton<ITool, Saw>("saw");
        var given = new Bench();
        _container.RegisterSingleton(given, "given");

        // A plain registration makes a new object per request, and a missing key and an empty one
        // find the same registration.
        Assert.NotSame(_container.Resolve<ITool>(), _container.Resolve<ITool>(""));
        Assert.Same(_container.Resolve<ITool>("saw"), _container.Resolve<ITool>("saw"));
        // Hammer's locator is filled though none was registered: the container supplies itself.
        Assert.Same(_container, ((Hammer)_container.Resolve<ITool>()).Locator);
        Assert.Same(given, _container.Resolve<Bench>("given"));
        // An instance handed in ready-made is stored as it is, so its marked members stay empty
        // even though saw is registered.
        Assert.Null(given.Saw);
    }

    [Fact]
    public void MarkedMembersOfTheNamedTypeAreFilledFieldsFirstOwnFirst()
    {
        var recorder = new Recorder(Journal);
        recorder.RegisterSingleton<ITool, Saw>("saw");
        recorder.Register<ITool, Hammer>("inherited");

        var bench = recorder.Inject(new Bench());
        // Bench's own field comes first, then the inherited field, then the property. The first
        // locator request belongs to the Hammer made for the inherited field, the second to the
        // bench.
        Assert.Equal("ITool:saw ITool:inherited IServiceLocator: IServiceLocator:", Drain());
        Assert.IsType<Saw>(bench.Saw);
        Assert.Same(recorder, bench.Locator);
        // The type argument decides which members are seen, so injecting as Table leaves Bench's
        // own field alone.
        Assert.Null(((Bench)recorder.Inject<Table>(new Bench())).Saw);
    }

    [Fact]
    public void FailuresSayWhatIsWrong()
    {
        _container.Register<ITool, Hammer>();
        _container.Register<Snake>();
        // Saw has nothing to inject, so this passes quietly, but the container knows the type
        // afterwards and refuses to register it below.
        _container.Inject(new Saw());

        Assert.Equal("The type `Bench` is not registered.", Failure(() => _container.Resolve<Bench>()));
        Assert.Equal(
            $"There is no implementation registered with the key `x` for the type `{typeof(ITool).FullName}`.",
            Failure(() => _container.Resolve<ITool>("x")));
        // Making a Snake needs another Snake; the loop is detected and reported instead of running
        // until the stack overflows.
        Assert.Equal("The type `Snake` depends on itself.", Failure(() => _container.Resolve<Snake>()));
        Assert.All<Action>(
            [() => _container.Register<ITool, Hammer>("other"), _container.RegisterSingleton<Saw>],
            register => Assert.Equal("Register type is failed!", Failure(register)));

        static string Failure(Action action) => Assert.Throws<InvalidOperationException>(action).Message;
    }

    [Fact]
    public void TheBootstrapperIsCreatedBeforeComponentsThatInjectThemselves()
    {
        Assert.Null(TamInject.Container);
        var made = new Template("Scene", root =>
        {
            // Worker is added first, sits higher and has a very low creation order, yet Boot must
            // be set up before it.
            root.Add<Worker>();
            root.AddChild("Boot").Add<Boot>();
        }).Instantiate();

        Assert.Same(made.GetInChildren<Boot>(), made.Require<Worker>().boot);
    }

    private sealed class Hammer : ITool
    {
        [Inject]
        public IServiceLocator? Locator { get; set; }
    }

    private sealed class Saw : ITool;

    private sealed class Snake
    {
        [Inject]
        public Snake? Tail { get; set; }
    }

    private class Table
    {
        [Inject("inherited")]
        protected ITool _inherited = null!;

        [Inject]
        public IServiceLocator? Locator { get; private set; }
    }

    private sealed class Bench : Table
    {
        /// <summary>
        /// Private and readonly, and still filled by the container.
        /// </summary>
        [Inject("saw")]
        private readonly ITool? _saw = null;

        public ITool? Saw => _saw;
    }

    private sealed class Recorder(List<string> journal) : TamInjectContainer
    {
        public override object Resolve(Type aType, string? aKey = null)
        {
            // Written before the base call, so an outer request stands ahead of those its creation
            // triggers.
            journal.Add($"{aType.Name}:{aKey}");
            return base.Resolve(aType, aKey);
        }
    }

    private sealed class Boot : TamAbstractBootstrapper
    {
        /// <summary>
        /// Registers the component itself, which is how Worker receives the very instance in the
        /// scene.
        /// </summary>
        public override void Configure(IInjectContainer aContainer) => aContainer.RegisterSingleton(this);
    }

    private sealed class Worker : Component
    {
        [Inject]
        public Boot? boot = null;

        public override int CreationOrder => -999;

        /// <summary>
        /// Injection happens during creation, so the container must already exist and be configured
        /// by this point.
        /// </summary>
        protected override void OnCreated() => TamInject.InjectMono(this);
    }
}
