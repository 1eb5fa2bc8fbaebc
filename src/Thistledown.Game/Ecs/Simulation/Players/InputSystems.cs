using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Players;

/// <summary>Copies the stick and the two item buttons into the input context.</summary>
public sealed class InputEmitSystem(Contexts contexts, IInputService input) : IInitializeSystem, IExecuteSystem
{
    public void Initialize()
    {
        contexts.input.SetVerticalAxis(0f);
        contexts.input.SetHorizontalAxis(0f);
    }

    public void Execute()
    {
        contexts.input.ReplaceVerticalAxis(input.VerticalAxis);
        contexts.input.ReplaceHorizontalAxis(input.HorizontalAxis);
        contexts.input.isPickUpItem = input.PickUpItem;
        contexts.input.isPutDownItem = input.PutDownItem;
    }
}

/// <summary>Hands the input context to the player. The item commands stay until they are served.</summary>
public sealed class ApplyInputSystem(Contexts contexts) : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.PlayerInput))
{
    protected override void Execute(GameEntity player)
    {
        var input = contexts.input;
        player.ReplacePlayerInput(input.horizontalAxis.Value, input.verticalAxis.Value);
        player.isPickUpItemCommand |= input.isPickUpItem;
        player.isPutDownItemCommand |= input.isPutDownItem;
    }
}

/// <summary>Logs the controls in use. Add it to the tree to debug them.</summary>
public sealed class InputDebugSystem(Contexts contexts) : IExecuteSystem
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(InputDebugSystem));

    public void Execute()
    {
        var input = contexts.input;
        if (input.verticalAxis.Value != 0f)
            Log.InfoF("verticalAxis: {0}", input.verticalAxis.Value);
        if (input.horizontalAxis.Value != 0f)
            Log.InfoF("horizontalAxis: {0}", input.horizontalAxis.Value);
        if (input.isPickUpItem)
            Log.Info("PickUpItem");
        if (input.isPutDownItem)
            Log.Info("PutDownItem");
    }
}
