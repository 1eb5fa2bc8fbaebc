using Thistledown.Engine.Binding;

namespace Thistledown.Engine.Ui;

/// <summary>
/// A retained piece of the interface. A plain widget draws nothing and lays its children over one another, each by its anchor.
/// Lengths are canvas units, from the top left, y down.
/// </summary>
public partial class Widget
{
    private readonly List<Widget> _children = [];
    private Action? _unbind;

    public Widget(params ReadOnlySpan<Widget> children)
    {
        foreach (var child in children)
            Add(child);
    }

    /// <summary>Raised when <see cref="IsShown"/> changes.</summary>
    public event Action<bool>? ShownChanged;

    /// <summary>Raised every frame while shown, with the frame's seconds.</summary>
    public event Action<float>? Updated;

    /// <summary>What <see cref="UiCanvas.Find"/> knows this widget by.</summary>
    public string? Name { get; set; }

    public Widget? Parent { get; private set; }
    public UiCanvas? Canvas { get; private set; }

    /// <summary>In drawing order: later children lie over earlier ones.</summary>
    public IReadOnlyList<Widget> Children => _children;

    /// <summary>Among siblings, a higher layer is always on top.</summary>
    public int Layer { get; internal set; }

    /// <summary>A widget that is not visible takes no room and no input.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.InvalidateLayout();
            RefreshShown();
        }
    } = true;

    /// <summary>Whether it is on a canvas, and it and all its ancestors are visible.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The ancestor that sits directly on the canvas.</summary>
    public Widget TopLevel => Parent?.Parent is null ? this : Parent.TopLevel;

    /// <summary>Adds a child on top of its layer, taking it from any parent it had.</summary>
    public void Add(Widget child)
    {
        var index = _children.Count(sibling => sibling != child && sibling.Layer <= child.Layer);
        Insert(index, child);
    }

    public void Insert(int index, Widget child)
    {
        child.Parent?._children.Remove(child);
        child.Parent?.InvalidateLayout();
        _children.Insert(index, child);
        child.Parent = this;
        child.Attach(Canvas);
        child.RefreshShown();
        InvalidateLayout();
    }

    public void BringToFront() => Parent?.Add(this);

    /// <summary>Takes this widget out for good, ending its bindings and those of its descendants.</summary>
    public void Destroy()
    {
        Visible = false;
        while (_children.Count > 0)
            _children[^1].Destroy();
        _unbind?.Invoke();
        _unbind = null;
        Parent?._children.Remove(this);
        Parent = null;
        Attach(null);
    }

    /// <summary>Applies a bound value now and at every change, until this widget is destroyed.</summary>
    public void Follow<T>(IBindable<T> source, Action<T> apply)
    {
        void Apply() => apply(source.Value);
        source.Changed += Apply;
        _unbind += () => source.Changed -= Apply;
        Apply();
    }

    /// <summary>This widget and everything under it, in drawing order.</summary>
    public IEnumerable<Widget> SelfAndDescendants() => _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public bool IsWithin(Widget ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Name ?? GetType().Name;

    protected virtual void OnUpdate(float deltaTime) { }

    protected virtual void OnHidden() { }

    /// <summary>Called on joining a canvas and when its language changes.</summary>
    protected internal virtual void OnLanguageChanged() { }

    internal void Attach(UiCanvas? canvas)
    {
        if (Canvas == canvas) return;
        Canvas = canvas;
        if (canvas is not null) OnLanguageChanged();
        foreach (var child in _children)
            child.Attach(canvas);
    }

    internal void RefreshShown()
    {
        var shown = Visible && (Parent?.IsShown ?? Canvas?.Root == this);
        if (shown == IsShown) return;
        IsShown = shown;
        if (!shown) OnHidden();
        ShownChanged?.Invoke(shown);
        for (var i = 0; i < _children.Count; i++)
            _children[i].RefreshShown();
    }

    internal void CollectShown(List<Widget> shown)
    {
        if (!Visible) return;
        shown.Add(this);
        foreach (var child in _children)
            child.CollectShown(shown);
    }

    internal void Update(float deltaTime)
    {
        OnUpdate(deltaTime);
        Updated?.Invoke(deltaTime);
    }
}
