using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ui.Features.Tutorial;

// The steps that the player carries out in the world or in a real window: what guides them, and what ends them.
public sealed partial class TutorialUiContext
{
    private static readonly Vector3 ArrowOffset = new(0, 3.5f, 0);

    private readonly GameContext _world;
    private readonly Group<GameEntity> _resources;
    private readonly Group<GameEntity> _playerGroup;
    private IDisposable? _awaited;

    public void ShowDirectionArrow(string id, Vector3 destination) =>
        _world.CreateEntity().AddDirectionArrow(id, destination, _playerGroup.GetSingleEntity()!, ArrowOffset);

    public void DestroyDirectionArrow(string id) => _world.GetEntityWithId(id)?.isDestroyed = true;

    public void UnlockResources()
    {
        foreach (var item in _resources)
            item.collider.Collider.Enabled = true;
    }

    /// <summary>Listens for the one signal that ends the step, until it has.</summary>
    public void Await<TSignal>(Action<TSignal> handler) where TSignal : class
    {
        _awaited?.Dispose();
        _awaited = Bus.Subscribe(handler);
    }

    /// <inheritdoc cref="Await{TSignal}(Action{TSignal})"/>
    public void Await<TSignal>(Action handler) where TSignal : class => Await<TSignal>(_ => handler());

    public void ShowNextStep()
    {
        CurrentBlockIndex++;
        Reopen();
    }

    public void OnCircleReached() => ShowNextStep();

    public void OnItemPickedUp() => ShowNextStep();

    public void OnItemCollected() => ShowNextStep();

    public void OnChangeRegion() => ShowNextStep();

    public void OnGameStart() => ShowNextStep();

    public void OnOrdersClosed() => ShowNextStep();

    public void OnOpenGameUiWindow() => ShowNextStep();

    /// <summary>Opening the board ends no step: the step that opens it has moved on by itself.</summary>
    public static void OnOpenOrders() { }

    public void OnSelectOrder(SelectOrderSignal signal)
    {
        if (signal.Index == OrdersController.TutorialSlot) ShowNextStep();
    }

    public void OnShipOrder(ShipOrderSignal signal)
    {
        if (signal.Index == OrdersController.TutorialSlot) ShowNextStep();
    }

    /// <summary>
    /// New orders clear the board's selection, as when the clock passes the hour that brings them. Two steps point into the
    /// tutorial's own order, and would be left pointing at nothing the player could click.
    /// </summary>
    public void OnOrdersGenerated()
    {
        if (CheckResources.Value || ShipOrder.Value)
            _dispatcher.Dispatch(() => Bus.Fire(new SelectOrderSignal { Index = OrdersController.TutorialSlot }));
    }

    public void OnItemWindowClosed() => Reopen();

    public void OnGiftWindowClosed() => Reopen();

    // On the next tick, when everyone else has heard the signal too.
    private void Reopen()
    {
        _awaited?.Dispose();
        _dispatcher.Dispatch(Bus.Fire<OpenTutorialUiAction>);
    }
}
