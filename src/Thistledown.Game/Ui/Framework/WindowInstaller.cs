using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Framework;

/// <summary>The installer of a window that has an input controller of its own.</summary>
public abstract class WindowInstaller : Installer
{
    /// <summary>Binds the input controller and routes the window's opening and closing signals to it.</summary>
    protected void RouteInput<TController, TOpen, TClose>()
        where TController : WindowInputController
        where TOpen : class
        where TClose : class
    {
        Single<TController>();
        Route<TOpen, TController>(input => input.OnOpenWindow());
        Route<TClose, TController>(input => input.OnCloseWindow());
    }
}
