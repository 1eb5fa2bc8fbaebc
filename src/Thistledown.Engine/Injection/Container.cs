/*
 * Installers fill a table of registrations keyed by type and identifier, and `Build` turns the
 * marked ones into live objects. A request looks for its exact key here and then up the chain of
 * parents; the container that holds the registration creates the object and keeps it if it is
 * shared. Creation resolves constructor arguments first and marked members afterwards, each of
 * which may start further creations. The expected order is `Install`, `Build`, `Initialize`, then
 * the frame hooks, and `Dispose` at the end.
 */
using System.Reflection;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Signals;

namespace Thistledown.Engine.Injection;

/// <summary>
/// Creates objects with their collaborators. What a container does not bind, its parent is asked for.
/// Creation and hooks follow binding order.
/// </summary>
public sealed class Container(Container? parent = null) : IDisposable
{
    private readonly OrderedDictionary<(Type Type, string? Id), Registration> _bindings = [];
    private readonly List<(Type Signal, bool Optional)> _declarations = [];
    private readonly List<Func<SignalBus, IDisposable>> _routes = [];
    private readonly List<IDisposable> _subscriptions = [];
    /// <summary>
    /// Types being created right now, outermost first; a type that turns up here a second time is a
    /// cycle.
    /// </summary>
    private readonly List<Type> _underConstruction = [];
    private object[] _hooked = [];

    public Container Install(params ReadOnlySpan<Installer> installers)
    {
        foreach (var installer in installers) installer.InstallInto(this);
        return this;
    }

    /// <summary>Declares the signals, subscribes the routes and creates every object marked at once.</summary>
    public Container Build()
    {
        // Signals are declared before any route subscribes, and routes are in place before the
        // first eager object exists, so a signal fired from a constructor already reaches them.
        foreach (var (signal, optional) in _declarations) Resolve<SignalBus>().Declare(signal, optional);
        foreach (var route in _routes) _subscriptions.Add(route(Resolve<SignalBus>()));
        foreach (var (key, binding) in _bindings)
        {
            if (binding.IsEager) Get(key.Type, binding);
        }

        // `WithHooks` also makes a binding eager, so the loop above has filled `Instance` for each
        // one picked here.
        _hooked = [.. _bindings.Values.Where(binding => binding.HasHooks).Select(binding => binding.Instance!)];
        return this;
    }

    /// <summary>Runs the start-up hooks. A failure here stops start-up.</summary>
    public void Initialize()
    {
        foreach (var hook in _hooked.OfType<IInitializable>()) hook.Initialize();
    }

    public void Tick() => CallHooks<ITickable>(static hook => hook.Tick());

    public void FixedTick() => CallHooks<IFixedTickable>(static hook => hook.FixedTick());

    public void Quit() => CallHooks<IQuitListener>(static hook => hook.OnQuit());

    /// <summary>Runs the teardown hooks and ends this container's routes.</summary>
    public void Dispose()
    {
        // Hooks run while the routes still stand, so signals fired during teardown are delivered.
        // Emptying the list afterwards keeps a second call from running them again.
        CallHooks<IDisposable>(static hook => hook.Dispose());
        _hooked = [];
        _subscriptions.ForEach(subscription => subscription.Dispose());
        _subscriptions.Clear();
    }

    public T Resolve<T>(string? id = null) where T : class => (T)Resolve(typeof(T), id);

    /// <summary>Constructs and injects a class, whether it is bound or not.</summary>
    public T Create<T>() where T : class => (T)Create(typeof(T));

    /// <inheritdoc cref="Create{T}"/>
    public object Create(Type type)
    {
        var constructor = InjectionPlan.ConstructorOf(type);
        // Without this flag a failing constructor would surface as a `TargetInvocationException`
        // instead of its own exception.
        var created = constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(constructor), null);
        Inject(created);
        return created;
    }

    /// <summary>Fills the marked fields and properties of an object, then calls its marked methods.</summary>
    public void Inject(object target)
    {
        foreach (var (member, id) in InjectionPlan.MembersOf(target.GetType()))
        {
            switch (member)
            {
                case FieldInfo field:
                    field.SetValue(target, Resolve(field.FieldType, id));
                    break;
                case PropertyInfo property:
                    property.SetValue(target, Resolve(property.PropertyType, id));
                    break;
                case MethodInfo method:
                    method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(method), null);
                    break;
            }
        }
    }

    internal Registration Register(Type type, string? id, Registration binding) => _bindings.TryAdd((type, id), binding)
        ? binding
        : throw new InvalidOperationException($"{type.Name} is bound twice");

    internal void Declare(Type signal, bool optional) => _declarations.Add((signal, optional));

    internal void Route(Func<SignalBus, IDisposable> subscribe) => _routes.Add(subscribe);

    private object Resolve(Type type, string? id) =>
        Find(type, id) ?? throw new InvalidOperationException($"Nothing is bound for {PathTo(type)}");

    /// <summary>
    /// A parent creates what it binds with itself as the container, so its objects never receive a
    /// child's bindings. A child may bind a key again to hide the parent's.
    /// </summary>
    private object? Find(Type type, string? id) =>
        _bindings.TryGetValue((type, id), out var binding) ? Get(type, binding) : parent?.Find(type, id);

    private object Get(Type type, Registration binding)
    {
        if (binding.Instance is { } existing) return existing;
        if (_underConstruction.Contains(type)) throw new InvalidOperationException($"Circular dependency: {PathTo(type)}");

        _underConstruction.Add(type);
        try
        {
            var created = binding.Create(this);
            // Stored only once injection is done, so cycles through marked members are caught as
            // well as those through constructors.
            if (binding.IsShared) binding.Instance = created;
            return created;
        }
        finally
        {
            // Runs on failure too; a type left behind would make the next request for it look
            // circular.
            _underConstruction.RemoveAt(_underConstruction.Count - 1);
        }
    }

    /// <summary>
    /// Each parameter must resolve, even one with a default value.
    /// </summary>
    private object[] ArgumentsFor(MethodBase method) => Array.ConvertAll(
        method.GetParameters(),
        parameter => Resolve(parameter.ParameterType, parameter.GetCustomAttribute<InjectAttribute>()?.Id));

    /// <summary>
    /// If A needs B and B needs A, the list holds A, B and the result reads "A -&gt; B -&gt; A".
    /// </summary>
    private string PathTo(Type type) => string.Join(" -> ", _underConstruction.Append(type).Select(step => step.Name));

    private void CallHooks<THook>(Action<THook> call)
    {
        // The loop keeps the array it started with, so a hook that disposes the container does not
        // cut it short.
        foreach (var target in _hooked)
        {
            if (target is THook hook) LogConsole.Guard(hook, call);
        }
    }
}
