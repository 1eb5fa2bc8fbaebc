namespace Thistledown.Harness.RandomPlay;

/// <summary>The last things a random player did, and the windows that opened, each with its frame.</summary>
internal sealed class Diary
{
    private const int Length = 80;

    private readonly Queue<string> _lines = [];
    private string? _last;

    public int Frame { get; set; }

    public void Note(string move)
    {
        if (move == _last) return;
        _last = move;
        _lines.Enqueue($"{Frame,7} {move}");
        if (_lines.Count > Length) _lines.Dequeue();
    }

    public override string ToString() => string.Join('\n', _lines);
}
