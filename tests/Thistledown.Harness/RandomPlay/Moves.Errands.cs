/*
 * Sends the player to the arrow's end, a basket, an item, the trash or the nearest door. RunErrand
 * draws one of the places that Destinations finds, and WalkTo goes there within the same move.
 * Each leg looks for places afresh, since the one before may have changed what is carried and
 * which door is nearest. Errands stop as soon as the stick is out of reach or another input state
 * is on top.
 */
using Thistledown.Engine.Input;
using Thistledown.Game.Ecs.Content.SceneViews;
using Thistledown.Game.Ui.Screens.Hud;

namespace Thistledown.Harness.RandomPlay;

// Blind steering would seldom find an apple or a door, so now and then the player heads for one.
internal sealed partial class Moves
{
    private const float ErrandSeconds = 12;

    private bool CanSteer => _game.Engine.Ui.Find(HudControls.Stick) is Joystick { IsReachable: true } && _game.IsGameState;

    private void RunErrand()
    {
        for (var legs = _dice.Next(1, 4); legs > 0 && CanSteer; legs--)
        {
            var (name, point) = _dice.Pick([.. Destinations().DefaultIfEmpty(("nowhere", _game.Position))]);
            WalkTo(name, point);
            if (name == "trash") Tap(Key.E);
        }
    }

    private void WalkTo(string name, Vector3 point)
    {
        Note($"walk to {name}");
        LetGo();

        // Stopping a little short leaves the arrival to held keys, in the middle of other moves.
        var stopsShort = _dice.OneIn(4);
        // Both are taken before the walk starts: a change in what is carried ends it, and so do
        // twelve seconds on the game's clock.
        var (carried, giveUp) = (_game.Carried, _game.Time.GetUtcNow().AddSeconds(ErrandSeconds));
        _game.WalkTo(point, within: stopsShort ? 6 : 0.5f, until: () =>
            !CanSteer || _game.Carried != carried || _game.Time.GetUtcNow() > giveUp
            || (name == "trash" && _game.World.hasYardTrashTarget));
        if (!stopsShort) return;
        // This key stays down after the errand is over, until LetGo releases it.
        _held.Add(Key.W);
        Queue.PressKey(_held[^1]);
    }

    private IEnumerable<(string Name, Vector3 Point)> Destinations()
    {
        if (_game.Arrow is { } arrow) yield return ("the arrow's end", arrow.directionArrow.Destination);
        // Something carried with no basket about falls through to the items lying around.
        if (_game is { Carried: not null, Baskets: [var basket, ..] }) yield return ("a basket", basket);
        else if (_game.Lying() is [var item, ..]) yield return (item.itemId.Id, item.transform.Value.Position);
        if (_game.Trash is [var pile, ..]) yield return ("trash", pile.position.Value);

        var doorways = _game.Engine.Scenes.Active!.Roots.SelectMany(root => root.GetInChildren<HomTeleportTriggerView>());
        if (doorways.MinBy(doorway => _game.DistanceTo(doorway.Transform.Position)) is { } door)
            yield return ("the door", door.Transform.Position);
    }
}
