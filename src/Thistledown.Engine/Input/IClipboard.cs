namespace Thistledown.Engine.Input;

/// <summary>Where text fields copy to and paste from.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>A clipboard that only this process sees, for running without a window.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
