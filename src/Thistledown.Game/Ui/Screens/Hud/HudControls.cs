/*
 * The view gives these names to its buttons, and the action buttons show them as captions too.
 * Each constant but Stick takes its value from its own identifier, so renaming one changes the
 * name itself.
 */
namespace Thistledown.Game.Ui.Screens.Hud;

/// <summary>The names by which the canvas finds the controls of the heads-up display.</summary>
public static class HudControls
{
    /// <summary>
    /// Has to equal the name the stick gives itself in its constructor.
    /// </summary>
    public const string Stick = nameof(Joystick);
    public const string Orders = nameof(Orders);
    public const string Map = nameof(Map);
    public const string PlayerWindow = nameof(PlayerWindow);
    public const string Help = nameof(Help);
    public const string Feedback = nameof(Feedback);
    public const string DecorateYard = nameof(DecorateYard);
    public const string DecorateRoom = nameof(DecorateRoom);
    public const string DecorateLandscape = nameof(DecorateLandscape);
    public const string PickUp = nameof(PickUp);
    public const string PutDown = nameof(PutDown);
    public const string ClearTrash = nameof(ClearTrash);
}
