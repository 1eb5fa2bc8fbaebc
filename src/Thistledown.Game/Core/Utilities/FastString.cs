namespace Thistledown.Game.Core.Utilities;

/// <summary>A reusable text builder that makes a new string only when it was changed since the last read.</summary>
public sealed class FastString(int capacity)
{
    private char[] _buffer = new char[capacity];
    private int _length;
    private string? _built;

    public int Capacity => _buffer.Length;

    public void Clear()
    {
        _length = 0;
        _built = null;
    }

    public FastString Append(string text)
    {
        if (_length + text.Length > Capacity)
            Array.Resize(ref _buffer, Math.Max(Capacity + text.Length, Capacity * 2));

        text.CopyTo(_buffer.AsSpan(_length));
        _length += text.Length;
        _built = null;
        return this;
    }

    public override string ToString() => _built ??= new string(_buffer, 0, _length);
}
