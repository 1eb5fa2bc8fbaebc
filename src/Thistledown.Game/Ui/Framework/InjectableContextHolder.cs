using Thistledown.Engine.Binding;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Ui.Framework;

/// <summary>Receives the container's context and keeps its view on the canvas for as long as the scene lives.</summary>
public abstract class InjectableContextHolder<T>(UiLayer layer = UiLayer.Windows) : Script where T : DataContext
{
    private T? _context;
    private Widget? _view;

    [Inject]
    public void Construct(T context)
    {
        _context = context;
        _view = BuildView(context);
        Host.Ui.Add(_view, (int)layer);
        context.Activate();
    }

    protected abstract Widget BuildView(T context);

    protected override void OnDestroy()
    {
        _context?.Deactivate();
        _view?.Destroy();
    }
}
