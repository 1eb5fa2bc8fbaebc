using Thistledown.Engine.Scenes;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Ui.Screens.Hud;

/// <summary>Keeps the stick in the bottom left corner of the screen.</summary>
public sealed class JoystickHolder : Component
{
    private readonly Joystick _joystick = new() { Anchor = Anchor.BottomLeft, Margin = 56f };

    protected override void OnCreate() => Host.Ui.Add(_joystick, (int)UiLayer.Hud);

    protected override void OnDestroy() => _joystick.Destroy();
}
