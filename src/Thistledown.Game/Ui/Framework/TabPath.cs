namespace Thistledown.Game.Ui.Framework;

/// <summary>A path such as "shop/gems", of which each nested tab takes one segment.</summary>
public sealed class TabPath(string path)
{
    private readonly string[] _parts = path.Split('/');
    private int _index;

    public string Part => _parts[_index];
    public bool HasNext => _index + 1 < _parts.Length;
    public bool IsCompleted => _index >= _parts.Length;

    public void Next() => _index++;

    public override string ToString() => $"TabPath: [{string.Join('/', _parts)}]";
}
