using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;

namespace Thistledown.Game.Ui.Features.Tutorial;

/// <summary>What the tutorial teaches. A step's click fires the same signal as the control it points at.</summary>
internal sealed partial class TutorialSteps(
    SignalBus bus,
    TutorialUiContext window,
    TutorialUiInputController input,
    TutorialController tutorial,
    GiftsController gifts,
    PlayerStateController player,
    MapContext map,
    MainThreadDispatcher dispatcher,
    RoutineScheduler routines)
{
    public const string Hat = "1_Headband";
    public const string Hay = "hay_1";
    public const string Rug = "Carpet2_Round_Grey";

    private const int ShipOrderIndex = 9;
    private const int ClaimRewardIndex = 12;
    private const int OpenGiftIndex = 14;

    private static readonly CustomChestItem[] ChestItems =
        [new(Hat, GameItemType.Hat), new(Hay, GameItemType.OutsideObjects), new(Rug, GameItemType.Rugs)];

    /// <summary>Saves hold a place in this list, so its order is fixed.</summary>
    public IReadOnlyList<TutorialBlock> InOrder()
    {
        var (selectOrder, closeOrders, place, closeDecor) = (SelectOrder(), CloseOrders(), PlaceDecorItem(), CloseDecorWindow());
        return
        [
            Joystick(), OpenOrders(), selectOrder, CheckResources(), closeOrders,
            PickUpItem(), DropItem(), OpenOrdersToClaim(), selectOrder, ClaimOrder(), closeOrders,
            OpenPlayerWindow(), ClaimReward(), OpenShop(), OpenGift(), OpenChestsTab(), BuyChest(),
            OpenPlayerDecor(), OpenHatsTab(), SelectHat(), ClosePlayerWindow(),
            OpenMap(), SelectHome(), TeleportHome(),
            OpenDecor(), SelectDecorItem("selectDecorItem", "TutorialSelectIDecorItem", Hay), place, closeDecor,
            RunToDoor(),
            OpenInsideDecor(), SelectDecorItem("selectInsideDecorItem", "TutorialSelectFurnitureItem", Rug), place, closeDecor,
            OpenHelpWindow(),
        ];
    }

    /// <summary>A deed and the step after it are saved apart, and these three deeds cannot be done a second time.</summary>
    public int IndexToResumeAt()
    {
        var saved = tutorial.Data.TutorialIndex;
        var isDone = saved switch
        {
            ShipOrderIndex => tutorial.Data.OrderFulfiled,
            ClaimRewardIndex => player.PlayerData.LastClaimedReward >= 0,
            OpenGiftIndex => !gifts.FirstTime,
            _ => false,
        };
        return isDone ? saved + 1 : saved;
    }

    /// <summary>The chest is handed over a frame after its step is saved, and later steps need what it holds.</summary>
    public void GrantMissingChestItems(int resumedAt)
    {
        var missing = ChestItems.Select(item => item.Id).Where(id => !player.PlayerData.Owns(id)).ToList();
        if (resumedAt > TutorialController.BuyChestIndex && missing.Count > 0) bus.Fire(new RewardSignal { Decor = [.. missing] });
    }

    /// <summary>A step that has the input from its setup until its click. Without a message it only points.</summary>
    private TutorialBlock Step(string name, string? messageKey, Property<bool> highlight, Action click, Action? setup = null) =>
        new()
        {
            StepName = name,
            MessageKey = messageKey,
            HideMessage = messageKey is null,
            SetupAction = setup + input.EnableInput + (() => highlight.Value = true),
            ClickAction = input.DisableInput + click,
            ClearAction = () => highlight.Value = false,
        };

    /// <summary>A step whose click does something and moves straight on.</summary>
    private TutorialBlock Deed(string name, string? messageKey, Property<bool> highlight, Action deed, Action? setup = null) =>
        Step(name, messageKey, highlight, deed + window.NextBlock, setup);

    /// <summary>A deed that only changes what is on screen, so a restart does it again.</summary>
    private TutorialBlock Move(string name, string? messageKey, Property<bool> highlight, Action move, Action? setup = null) =>
        Deed(name, messageKey, highlight, move, setup) with { ReplayAction = setup + move };

    /// <summary>A step that steps aside on OK, and leaves the player to follow an arrow.</summary>
    private TutorialBlock Walk(string name, string messageKey, Property<bool> highlight, Arrow arrow, Action setup)
    {
        var step = Step(name, messageKey, highlight, window.CloseWindowCommand, setup);
        return step with
        {
            OkButton = true,
            SetupAction = step.SetupAction + (() => window.ShowDirectionArrow(arrow.Id, arrow.Destination)),
            ClearAction = step.ClearAction + (() => window.DestroyDirectionArrow(arrow.Id)),
        };
    }

    private sealed record Arrow(string Id, Vector3 Destination);
}
