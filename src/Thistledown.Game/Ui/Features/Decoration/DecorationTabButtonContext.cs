/*
 * Backs one tab button of the decoration window and passes a click to the action set when the
 * button was built.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;

namespace Thistledown.Game.Ui.Features.Decoration;

public sealed class DecorationTabButtonContext(HomeDecorationType kind, Sprite? icon) : DataContext
{
    public HomeDecorationType Kind => kind;

    public Property<Sprite?> Icon { get; } = new(icon);

    /// <summary>Its page is not the one on show.</summary>
    public Property<bool> Enabled { get; } = new(true);

    /// <summary>
    /// Optional: without it a click does nothing.
    /// </summary>
    public Action? OnClickAction { get; init; }

    public void OnClickCommand() => OnClickAction?.Invoke();
}
