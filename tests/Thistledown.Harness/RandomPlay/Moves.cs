/*
 * Draws one weighted move at a time and turns it into queued input, or for a few moves into a
 * change of clock, screen size or the running game. MakeOne makes the move and then steps frames
 * until the queue is empty, so a move need not step unless its own timing matters. Most moves
 * write to the diary before they act, so that the last lines before a failure name its likely
 * cause. Keys in _held outlast their move, so LetGo must come before anyone else takes over the
 * controls. A new draw from the dice, or a changed order of draws, changes what each seed plays.
 */
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;

namespace Thistledown.Harness.RandomPlay;

/// <summary>All that a player can do to the game. No move waits for the game to be ready for it.</summary>
internal sealed partial class Moves
{
    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];

    private static readonly string[] Words =
        ["Pip", "Ёжик", " ", "0", "{0}", "\"\\<b>", "a@b.cd", "🦔", "e\u0301", new string('W', 40), new string('Щ', 600)];

    private static readonly Vector2[] ScreenSizes =
        [new(960, 540), new(1280, 720), new(1920, 1080), new(1024, 768), new(3440, 1440), new(960, 1600), new(2560, 540)];

    private static readonly TimeSpan[] Absences =
        [TimeSpan.FromSeconds(20), TimeSpan.FromMinutes(10), TimeSpan.FromHours(5), TimeSpan.FromDays(1), TimeSpan.FromDays(400)];

    private readonly Playthrough _game;
    private readonly Random _dice;
    private readonly Diary _diary;
    private readonly Sightings _sightings;
    private readonly (double Weight, Action Make)[] _moves;
    /// <summary>
    /// Counts by name, so controls with the same name share one count. It lasts through restarts.
    /// </summary>
    private readonly Dictionary<string, int> _uses = [];
    private readonly List<Key> _held = [];

    public Moves(Playthrough game, Random dice, Diary diary, Sightings sightings)
    {
        (_game, _dice, _diary, _sightings) = (game, dice, diary, sightings);
        // Some players would rather be outdoors, and some are always in a hurry.
        var (roaming, haste) = (dice.Pick(10, 20, 300), dice.Pick(1, 1, 5));
        // Weights are relative, not percentages. With roaming 10 and haste 1 they add up to
        // 189.15, so a restart comes about once in 1,260 moves; with roaming 300 and haste 1,
        // errands are over 60 percent of the moves.
        _moves =
        [
            (100, ClickControl), (12 * haste, Hammer), (12 * haste, ClickAndPress), (10 * haste, PressShortcuts),
            (8, ClickAnywhere), (8, Drag), (6, TurnWheel), (2, TouchTwice), (4, PressAnyKeys), (5, HoldKey), (4, Type),
            (roaming, RunErrand), (6, Dawdle), (1, Resize), (1, JumpClock), (0.15, Restart),
        ];
    }

    /// <summary>
    /// Read through the engine each time, because a restart replaces the engine and a stored canvas
    /// or queue would belong to the old one.
    /// </summary>
    private UiCanvas Ui => _game.Engine.Ui;
    private InputQueue Queue => _game.Engine.Input.Queue;

    public void MakeOne()
    {
        _dice.PickByWeight(_moves, move => move.Weight).Make();
        // At least one frame runs, even for a move that queued nothing, and no input is left over
        // for the next move.
        do _game.Step();
        while (!Queue.IsEmpty);
        if (_dice.OneIn(2)) _game.Wait(_dice.NextSingle() * 0.3f);
    }

    public void LetGo()
    {
        // A key held twice is in the list twice and is released twice.
        _held.ForEach(Queue.ReleaseKey);
        _held.Clear();
    }

    private void ClickControl()
    {
        if (PickControl() is not { } control) return;
        Note($"click {NameOf(control)}");
        Click(control.CanvasCenter);
    }

    /// <summary>Clicks one spot over and over, whatever comes to lie under it.</summary>
    private void Hammer()
    {
        if (PickControl() is not { } control) return;
        var times = _dice.Next(2, 12);
        Note($"click {NameOf(control)} {times} times");
        // All 2 to 11 clicks are queued with no frame between them, so the control is not picked
        // again once the first click takes effect.
        for (var click = 0; click < times; click++)
            Click(control.CanvasCenter);
    }

    /// <summary>Works two controls within a frame or so of each other.</summary>
    private void ClickAndPress()
    {
        if (PickControl() is not { } control || Shortcuts() is not { Length: > 0 } shortcuts) return;
        var key = _dice.Pick(shortcuts);
        // With first 1 and framesApart 2, the key is tapped while the mouse button is down, two
        // frames go by, and the release then completes the click.
        Action[] deeds = [() => Queue.ReleaseMouse(), () => Tap(key)];
        var (first, framesApart) = (_dice.Next(2), _dice.Next(3));
        Note($"click {NameOf(control)} {framesApart} frames {(first == 0 ? "before" : "after")} pressing {key}");
        Queue.MoveMouse(Ui.ToScreen(control.CanvasCenter));
        Queue.PressMouse();
        // The press gets a frame of its own, so that the two deeds compete over a button already
        // held down.
        _game.Step();
        deeds[first]();
        _game.Step(framesApart);
        deeds[1 - first]();
    }

    private void ClickAnywhere()
    {
        var (point, button) = (_dice.PointWithin(Ui.Size), _dice.OneIn(8) ? MouseButton.Secondary : MouseButton.Primary);
        Note($"click {point:0} ({button}) on {Ui.HitTest(point)}");
        Click(point, button);
    }

    private void Drag()
    {
        // All three points are worked out before one is picked, so a control counts as used even
        // if the drag starts elsewhere. With no control in reach, the first point is the corner
        // (0, 0).
        var from = _dice.Pick(PickControl()?.CanvasCenter ?? default, _dice.PointWithin(Ui.Size), Ui.Size / 2);
        // Some drags leave the window.
        var to = _dice.PointWithin(Ui.Size * 1.2f) - Ui.Size * 0.1f;
        var frames = _dice.Next(1, 15);
        Note($"drag from {from:0} on {Ui.HitTest(from)} to {to:0}");
        Queue.MoveMouse(Ui.ToScreen(from));
        Queue.PressMouse();
        // Counting from 1 makes the last step land exactly on the end point: four frames go
        // through 0.25, 0.5, 0.75 and 1.
        for (var frame = 1; frame <= frames; frame++)
        {
            Queue.MoveMouse(Ui.ToScreen(Vector2.Lerp(from, to, (float)frame / frames)));
            if (_dice.OneIn(30)) PressShortcuts();
            _game.Step();
        }

        Queue.ReleaseMouse();
    }

    private void TurnWheel()
    {
        // The upper bound is exclusive, so the wheel turns by -12 to 12 notches, and zero is
        // possible.
        var (point, notches) = (PickControl()?.CanvasCenter ?? Ui.Size / 2, _dice.Next(-12, 13));
        Note($"turn the wheel by {notches} on {Ui.HitTest(point)}");
        Queue.MoveMouse(Ui.ToScreen(point));
        Queue.TurnWheel(notches);
    }

    private void TouchTwice()
    {
        if ((PickControl(), PickControl()) is not ({ } one, { } other)) return;
        Note($"touch {NameOf(one)} and {NameOf(other)} at once");
        // Both touches begin before either ends, so the two fingers are down together. The two
        // picks may be the same control.
        foreach (var phase in (TouchPhase[])[TouchPhase.Began, TouchPhase.Ended])
        {
            Queue.Touch(1, phase, Ui.ToScreen(one.CanvasCenter));
            Queue.Touch(2, phase, Ui.ToScreen(other.CanvasCenter));
        }
    }

    private void PressShortcuts() => PressSome(Shortcuts());

    private void PressAnyKeys() => PressSome(Keys);

    private void PressSome(Key[] choices)
    {
        if (choices.Length == 0) return;
        // Draws one to three keys with repeats allowed, so the same key may be tapped twice in a
        // row.
        var keys = _dice.GetItems(choices, _dice.Next(1, 4));
        var modifiers = _dice.OneIn(4) ? _dice.Pick(KeyModifiers.Shift, KeyModifiers.Control) : KeyModifiers.None;
        Note($"press {string.Join('+', keys)} ({modifiers})");
        foreach (var key in keys)
        {
            Tap(key, modifiers);
            _game.Step(_dice.Next(2));
        }
    }

    /// <summary>Steers, and goes on steering through the moves that follow.</summary>
    private void HoldKey()
    {
        // Half the time the earlier keys stay down, so W and then D steers with both.
        if (_dice.OneIn(2)) LetGo();
        // W is listed twice to make it two draws in five.
        _held.Add(_dice.Pick(Key.W, Key.W, Key.A, Key.S, Key.D));
        Note($"hold {string.Join('+', _held)}");
        Queue.PressKey(_held[^1]);
    }

    private void Type()
    {
        if (_game.Shown<TextField>().Where(field => field.IsReachable).ToArray() is not { Length: > 0 } fields) return;
        var (field, words) = (_dice.Pick(fields), _dice.Pick(Words));
        Note($"type \"{words[..Math.Min(words.Length, 10)]}\" into {field}");
        // The click goes into the queue ahead of the words, to give the field the focus before
        // they arrive.
        Click(field.CanvasCenter);
        Queue.Type(words);
    }

    private void Dawdle() => _game.Wait(_dice.NextSingle());

    private void Resize()
    {
        _game.Engine.Screen.Size = _dice.Pick(ScreenSizes);
        Note($"resize to {_game.Engine.Screen.Size}");
    }

    private void JumpClock()
    {
        // One jump in three goes back: five hours times -1 sets the clock five hours earlier.
        var jump = _dice.Pick(Absences) * _dice.Pick(1, 1, -1);
        Note($"move the clock by {jump}");
        // A clock set back finds the order board's times still to come, and says so.
        if (jump < TimeSpan.Zero) _game.ExpectError("The clock is behind the order board's times");
        _game.Time.AdjustTime(_game.Time.GetUtcNow() + jump);
    }

    private void Restart()
    {
        Note("restart");
        _game.Quit();
        // Between quitting and starting, the jump acts as time spent away from the game.
        if (_dice.OneIn(2)) JumpClock();
        _game.Start();
    }

    /// <summary>Prefers what it has seldom used, and is slow to close things, so that it gets deep into the windows.</summary>
    private Control? PickControl()
    {
        var controls = _game.Shown<Control>().Where(each => each.IsReachable).Select(each => (Control: each, Name: NameOf(each)));
        if (controls.ToList() is not { Count: > 0 } choices) return null;

        // A control used three times weighs 1 / √4 = 0.5. One that closes something stays at 0.3,
        // since its uses are not counted, and so outweighs another control only after that one's
        // eleventh use.
        var (control, name) = _dice.PickByWeight(choices, choice =>
            (WayBack.Closes(choice.Control) ? 0.3 : 1) / Math.Sqrt(1 + _uses.GetValueOrDefault(choice.Name)));
        if (!WayBack.Closes(control)) _uses[name] = _uses.GetValueOrDefault(name) + 1;
        _sightings.Add("Controls", name);
        return control;
    }

    /// <summary>
    /// Falls back from the control's own name to the key of its first label, then to its type. The
    /// diary, the use counts and the sightings all go by this name.
    /// </summary>
    private static string NameOf(Control control) =>
        control.Name ?? control.SelfAndDescendants().OfType<Label>().FirstOrDefault()?.Text.CurrentKey ?? control.GetType().Name;

    /// <summary>
    /// Takes in shown buttons that are out of reach too, so a key may be pressed for a button that
    /// something covers.
    /// </summary>
    private Key[] Shortcuts() => [.. _game.Shown<Button>().SelectMany(button => button.Keys).Distinct()];

    /// <summary>
    /// Takes a canvas point and only queues the click; nothing happens until a frame is stepped.
    /// </summary>
    private void Click(Vector2 point, MouseButton button = MouseButton.Primary)
    {
        Queue.MoveMouse(Ui.ToScreen(point));
        Queue.PressMouse(button);
        Queue.ReleaseMouse(button);
    }

    private void Tap(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Queue.PressKey(key, modifiers);
        Queue.ReleaseKey(key);
    }

    private void Note(string move) => _diary.Note(move);
}
