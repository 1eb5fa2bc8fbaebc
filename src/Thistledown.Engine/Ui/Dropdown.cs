using Thistledown.Engine.Binding;

namespace Thistledown.Engine.Ui;

/// <summary>The head of a choice among texts. Its look, and the <see cref="Popup"/> that lists them, are the theme's.</summary>
public sealed class Dropdown(Property<int> selected) : Button
{
    public BoundCollection<string> Options { get; } = [];

    /// <summary>The index of the chosen option.</summary>
    public Property<int> Selected => selected;

    public Property<bool> IsOpen { get; } = new();

    public string SelectedText => Options.ElementAtOrDefault(selected.Value) ?? "";

    public void Choose(int index)
    {
        selected.Value = index;
        IsOpen.Value = false;
    }

    internal override void Click()
    {
        IsOpen.Value = true;
        base.Click();
    }
}
