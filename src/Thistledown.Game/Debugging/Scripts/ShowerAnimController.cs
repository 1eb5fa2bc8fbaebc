/*
 * Sends one of two animator triggers at each press of space, with _showerOn remembering which
 * comes next.
 */
using Thistledown.Engine.Animation;
using Thistledown.Engine.Input;
using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Debugging.Scripts;

/// <summary>Switches its object's animation off and on with the space key.</summary>
public sealed class ShowerAnimController : Script
{
    private Animator? _animator;
    /// <summary>
    /// Starts true, so the first press sends OffTrigger; the animation is expected to begin
    /// switched on.
    /// </summary>
    private bool _showerOn = true;

    protected override void OnStart() => _animator = Owner.Get<Animator>();

    protected override void OnUpdate()
    {
        if (!Host.Input.WasPressed(Key.Space)) return;

        _animator?.SetTrigger(_showerOn ? "OffTrigger" : "OnTrigger");
        _showerOn = !_showerOn;
    }
}
